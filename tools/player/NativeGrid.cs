using System.Runtime.InteropServices;

namespace Tamrek.Player;

/// <summary>
/// Numbers, one a cell, kept outside the collected heap and let go of when disposed of. The player's searches are the measured
/// game's guests, and a grid the size of a town left to the collector would count as the game's for as long as it lay there.
/// </summary>
sealed unsafe class NativeGrid<T>(int length) : IDisposable
    where T : unmanaged
{
    T* cells = (T*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));

    public int Length => length;

    public ref T this[int cell] =>
        ref (uint)cell < (uint)length && cells != null ? ref cells[cell] : ref Refuse(cell);

    public void Clear() => new Span<T>(cells, length).Clear();

    public void Dispose()
    {
        NativeMemory.Free(cells);
        cells = null;
    }

    ref T Refuse(int cell) =>
        throw (cells == null ? new ObjectDisposedException(nameof(NativeGrid<T>)) : new IndexOutOfRangeException($"There is no cell {cell}."));
}
