namespace Tamrek.Scenes;

/// <summary>The interface's colours, and the orders of its canvases.</summary>
public static class Skin
{
    public static readonly Colour Cream = Colour.Hex(0xfff6e0);
    public static readonly Colour Gold = Colour.Hex(0xf5c04e);
    public static readonly Colour Ink = Colour.Hex(0x2a1f2d);

    /// <summary>Lesser text on parchment.</summary>
    public static readonly Colour Brown = Colour.Hex(0x6b4434);

    /// <summary>Lesser text on teal.</summary>
    public static readonly Colour Mist = Colour.Hex(0xa8dcd6);
    public static readonly Colour Teal = Colour.Hex(0x17505a);
    public static readonly Colour Red = Colour.Hex(0xb8463c);
    public static readonly Colour Health = Colour.Hex(0x83b54f);
    public static readonly Colour Emaan = Colour.Hex(0x3c9bb5);

    /// <summary>
    /// The least size of type, in interface units. The smallest window draws the interface at half size at least, so this
    /// is never less than twelve pixels.
    /// </summary>
    public const float SmallestType = 24;

    /// <summary>Dims what lies behind a popup.</summary>
    public static readonly Colour Dusk = Colour.Hex(0x120d16, 0.66f);

    public const int WorldOrder = 0;
    public const int DialogueOrder = 10;
    public const int MenuOrder = 20;
    public const int ShopOrder = 30;
    public const int PopupOrder = 40;
    public const int StoreOrder = 50;
    public const int AwardOrder = 80;
    public const int NoticeOrder = 90;

    /// <summary>A picture of the skin, such as "panel-teal" or "glyph-close".</summary>
    public static Picture Picture(string name) => Host.Content.Picture("ui/" + name);

    public static ButtonFaces Faces(string family) =>
        new(Picture(family), Picture(family + "-hover"), Picture(family + "-pressed"), Picture(family + "-off"));
}
