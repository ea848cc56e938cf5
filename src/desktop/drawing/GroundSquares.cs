namespace Tamrek.Desktop;

/// <summary>
/// Things filed in squares of the ground by the part of it they cover, so that looking up a part visits only the things near it.
/// A thing is filed again whenever it moves.
/// </summary>
sealed class GroundSquares<T>(int side) where T : class
{
    static readonly IReadOnlyList<T> None = [];

    readonly Dictionary<(int Column, int Row), List<T>> squares = [];

    /// <summary>The squares that each thing lies in, from the first to the last.</summary>
    readonly Dictionary<T, (Xna.Point First, Xna.Point Last)> filed = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<T> All => filed.Keys;

    /// <summary>Files a thing under the squares of a part of the ground, counted in its pixels.</summary>
    public void File(T thing, Xna.Rectangle area)
    {
        var squaresOf = SquaresOf(area);
        if (filed.TryGetValue(thing, out var was) && was == squaresOf)
            return;
        Remove(thing);
        filed[thing] = squaresOf;
        for (var row = squaresOf.First.Y; row <= squaresOf.Last.Y; row++)
            for (var column = squaresOf.First.X; column <= squaresOf.Last.X; column++)
                (squares.TryGetValue((column, row), out var there) ? there : squares[(column, row)] = []).Add(thing);
    }

    public void Remove(T thing)
    {
        if (!filed.Remove(thing, out var was))
            return;
        for (var row = was.First.Y; row <= was.Last.Y; row++)
            for (var column = was.First.X; column <= was.Last.X; column++)
                squares[(column, row)].Remove(thing);
    }

    /// <summary>What is filed under one square, in the order it came.</summary>
    public IReadOnlyList<T> At(int column, int row) => squares.TryGetValue((column, row), out var there) ? there : None;

    /// <summary>Adds to a list, once each, the things filed under the squares of a part of the ground.</summary>
    public void Find(Xna.Rectangle area, List<T> into)
    {
        var (first, last) = SquaresOf(area);
        for (var row = first.Y; row <= last.Y; row++)
            for (var column = first.X; column <= last.X; column++)
                if (squares.TryGetValue((column, row), out var there))
                    foreach (var thing in there)
                    {
                        // A thing that lies in several of the squares is taken from the first of them.
                        var from = filed[thing].First;
                        if (Math.Max(from.X, first.X) == column && Math.Max(from.Y, first.Y) == row)
                            into.Add(thing);
                    }
    }

    (Xna.Point First, Xna.Point Last) SquaresOf(Xna.Rectangle area) => (
        new(Square(area.Left), Square(area.Top)), new(Square(Math.Max(area.Right - 1, area.Left)), Square(Math.Max(area.Bottom - 1, area.Top))));

    int Square(int pixel) => (pixel < 0 ? pixel - side + 1 : pixel) / side;
}
