/*
 * Selection sampling over ten entries keeps the picks distinct and in list order.
 */
namespace Tamrek.Game;

/// <summary>Draws a sample of the first ten spawn points.</summary>
public sealed class dasfads : SceneComponent
{
    public required IReadOnlyList<SceneObject> spawnPoints { get; init; }

    public SceneObject?[] ChooseSet(int numRequired)
    {
        var result = new SceneObject?[numRequired];
        // Asking for 3 takes entry 9 with chance 3/10; once numRequired equals left the chance is
        // 1, so the set fills.
        for (var left = 10; left > 0 && numRequired > 0; left--)
            if (Dice.Fraction(0, 1) <= (float)numRequired / left)
                result[--numRequired] = spawnPoints[left - 1];
        return result;
    }
}
