/*
 * Half a second after the first walk ends, Greet's timer starts dialogue 2 under the name
 * "Grandparents".
 */
namespace Tamrek.Game;

/// <summary>The grandfather, who speaks for both.</summary>
public sealed class OldManMover : GrandparentMover
{
    protected override void Greet() => After(0.5f, waitcall);

    static void waitcall()
    {
        DirectionHandler.chrName = "Grandparents";
        DialogueTrigger.instance.TriggerDialogue(2);
    }
}
