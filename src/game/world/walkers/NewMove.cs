namespace Tamrek.Game;

/// <summary>Turns a standing figure by number: 0 up, 1 down, 2 right, 3 left.</summary>
public sealed class NewMove : SceneComponent
{
    static readonly Facing[] Ways = [Facing.Up, Facing.Down, Facing.Right, Facing.Left];

    public void MoveDirection(int cnt)
    {
        if (cnt >= 0 && cnt < Ways.Length)
            Object.Require<Figure>().Stand(Ways[cnt]);
    }
}
