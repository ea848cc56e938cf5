namespace Tamrek.Desktop;

/// <summary>
/// The sprites that are drawn each frame, filed in squares of the ground by where they lie, so that a frame looks only at those
/// in view. A sprite is filed again whenever it changes.
/// </summary>
sealed class SpriteGrid(int side)
{
    readonly Dictionary<(int Column, int Row), List<SpriteView>> squares = [];

    /// <summary>The squares that each sprite lies in, from the first to the last.</summary>
    readonly Dictionary<SpriteView, (Xna.Point First, Xna.Point Last)> filed = [];

    public IEnumerable<SpriteView> All => filed.Keys;

    /// <summary>Files a sprite under the squares of a part of the ground, counted in its pixels.</summary>
    public void File(SpriteView view, Xna.Rectangle area)
    {
        var squaresOf = SquaresOf(area);
        if (filed.TryGetValue(view, out var was) && was == squaresOf)
            return;
        Remove(view);
        filed[view] = squaresOf;
        for (var row = squaresOf.First.Y; row <= squaresOf.Last.Y; row++)
            for (var column = squaresOf.First.X; column <= squaresOf.Last.X; column++)
                (squares.TryGetValue((column, row), out var there) ? there : squares[(column, row)] = []).Add(view);
    }

    public void Remove(SpriteView view)
    {
        if (!filed.Remove(view, out var was))
            return;
        for (var row = was.First.Y; row <= was.Last.Y; row++)
            for (var column = was.First.X; column <= was.Last.X; column++)
                squares[(column, row)].Remove(view);
    }

    /// <summary>Adds to a list, once each, the sprites filed under the squares of a part of the ground.</summary>
    public void Find(Xna.Rectangle area, List<SpriteView> into)
    {
        var (first, last) = SquaresOf(area);
        for (var row = first.Y; row <= last.Y; row++)
            for (var column = first.X; column <= last.X; column++)
                if (squares.TryGetValue((column, row), out var there))
                    foreach (var view in there)
                    {
                        // A sprite that lies in several of the squares is taken from the first of them.
                        var from = filed[view].First;
                        if (Math.Max(from.X, first.X) == column && Math.Max(from.Y, first.Y) == row)
                            into.Add(view);
                    }
    }

    (Xna.Point First, Xna.Point Last) SquaresOf(Xna.Rectangle area) => (
        new(Square(area.Left), Square(area.Top)), new(Square(Math.Max(area.Right - 1, area.Left)), Square(Math.Max(area.Bottom - 1, area.Top))));

    int Square(int pixel) => (pixel < 0 ? pixel - side + 1 : pixel) / side;
}
