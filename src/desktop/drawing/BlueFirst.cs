using System.Reflection;
using System.Runtime.InteropServices;

namespace Tamrek.Desktop;

/// <summary>
/// Textures whose pixels are kept blue first, as the window's are. The software rasteriser draws such a texture solid into the
/// window in well under the time of one kept red first, which is all the graphics library makes; so a texture that it makes
/// is given its storage again, blue first, through OpenGL itself. Where that cannot be done, none is made blue first.
/// </summary>
static class BlueFirst
{
    const uint Texture2D = 0x0DE1, TextureBinding2D = 0x8069, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;
    const string OpenGL = "libGL.so.1";

    static readonly FieldInfo? Name = typeof(Texture).GetField("glTexture", BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>What the <see cref="GraphicsResource.Tag"/> of a blue-first texture holds.</summary>
    static readonly object Mark = new();

    static bool? isPossible;

    /// <summary>A texture, blue first where that is possible; its pixels are written by <see cref="Raster.CopyTo"/>.</summary>
    public static Texture2D Create(GraphicsDevice device, int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        if (IsPossible(device))
        {
            Make(texture);
            texture.Tag = Mark;
        }
        return texture;
    }

    public static bool Is(Texture2D texture) => texture.Tag == Mark;

    /// <summary>Whether textures can be made blue first here. It is found out once, with a small one, on the drawing thread.</summary>
    public static bool IsPossible(GraphicsDevice device)
    {
        if (isPossible is { } known)
            return known;
        using var probe = new Texture2D(device, 1, 1);
        try
        {
            Make(probe);
            isPossible = true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or NullReferenceException)
        {
            isPossible = false;
        }
        return isPossible.Value;
    }

    static void Make(Texture2D texture) =>
        Bound(texture, () => TexImage2D(Texture2D, 0, (int)Rgba, texture.Width, texture.Height, 0, Bgra, UnsignedByte, 0));

    /// <summary>Writes blue-first pixels to a part of a blue-first texture.</summary>
    public static void SetData(Texture2D texture, Xna.Rectangle area, uint[] pixels)
    {
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var at = pinned.AddrOfPinnedObject();
            Bound(texture, () => TexSubImage2D(Texture2D, 0, area.X, area.Y, area.Width, area.Height, Bgra, UnsignedByte, at));
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>Swaps red and blue, each way.</summary>
    public static void Swap(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
            pixel = (pixel & 0xff00ff00) | (pixel >> 16 & 0xff) | (pixel & 0xff) << 16;
    }

    /// <summary>Does something to a texture, binding it and then binding again whatever was bound, as the library expects.</summary>
    static void Bound(Texture2D texture, Action act)
    {
        var name = (int)Name!.GetValue(texture)!;
        GetIntegerv(TextureBinding2D, out var before);
        BindTexture(Texture2D, name);
        try
        {
            act();
        }
        finally
        {
            BindTexture(Texture2D, before);
        }
    }

    [DllImport(OpenGL, EntryPoint = "glGetIntegerv")]
    static extern void GetIntegerv(uint name, out int value);

    [DllImport(OpenGL, EntryPoint = "glBindTexture")]
    static extern void BindTexture(uint target, int texture);

    [DllImport(OpenGL, EntryPoint = "glTexImage2D")]
    static extern void TexImage2D(
        uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, nint pixels);

    [DllImport(OpenGL, EntryPoint = "glTexSubImage2D")]
    static extern void TexSubImage2D(
        uint target, int level, int left, int top, int width, int height, uint format, uint type, nint pixels);
}
