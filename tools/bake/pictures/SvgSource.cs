/*
 * Turns the inner svg elements of one XML file into finished drawings. Each picture is first
 * merged with the one it is based on, then recoloured along with the shared definitions, and only
 * then painted. Painting stacks layers onto one set of pixels in document order, and Skia
 * rasterises each layer from a small SVG document built for it. The helpers throw FormatException
 * for bad content, and the private Read turns that into a BakeException with the path and line.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tamrek.Bake;

/// <summary>Reads an SVG file whose root holds shared definitions and one inner <c>svg</c> element to a picture.</summary>
static partial class SvgSource
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// A top-level shape that carries one of these gets a layer of its own, so Finish must act on
    /// every name listed here.
    /// </summary>
    static readonly string[] LayerSettings = ["data-grain", "data-shade", "data-outline"];

    public static IEnumerable<Drawing> Read(string path)
    {
        try
        {
            var root = XElement.Load(path, LoadOptions.SetLineInfo);
            // The spread draws all the pictures here and now; a lazy query would run after this
            // method had returned.
            return [.. root.Elements(Svg + "svg").Select(picture => Read(path, root, picture))];
        }
        catch (XmlException error)
        {
            throw new BakeException($"{path}: {error.Message}");
        }
    }

    static Drawing Read(string path, XElement root, XElement source)
    {
        try
        {
            var picture = Resolve(root, source);
            // Keys lose their prefix, so data-mirror becomes "mirror". The merged picture is read,
            // so settings of the base picture count too.
            var settings = picture.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("data-"))
                .ToDictionary(attribute => attribute.Name.LocalName["data-".Length..], attribute => attribute.Value);
            // The definitions are recoloured afresh for each picture, so that a gradient follows
            // the same swaps as the shapes that use it.
            var definitions = root.Elements(Svg + "defs").Select(defs => Recoloured(defs, picture)).ToList();
            var pixels = Paint(Recoloured(picture, picture), definitions);
            // Only the presence of data-mirror matters, not its value.
            return new Drawing(Required(picture, "id"), settings.ContainsKey("mirror") ? pixels.Mirrored() : pixels, settings).Finished();
        }
        catch (FormatException error)
        {
            // The line comes from the source element, because a merged copy carries no line
            // information.
            throw new BakeException($"{path}:{((IXmlLineInfo)source).LineNumber}: {error.Message}");
        }
    }

    /// <summary>A picture with <c>data-from</c> is the named one with these attributes and shapes laid over it.</summary>
    static XElement Resolve(XElement root, XElement picture)
    {
        if (picture.Attribute("data-from")?.Value is not { } name)
            return picture;
        // The search skips the picture itself, and the first other one with the id wins.
        var parent = root.Elements(Svg + "svg").FirstOrDefault(other => other.Attribute("id")?.Value == name && other != picture)
            ?? throw new FormatException($"no picture '{name}' in this file");
        // Resolve may return an element of the loaded document itself, so the copy keeps these
        // changes out of the base picture. The recursion lets a base have a base of its own.
        var merged = new XElement(Resolve(root, parent));
        foreach (var attribute in picture.Attributes())
            merged.SetAttributeValue(attribute.Name, attribute.Value);
        // Added last, the picture's own shapes are drawn over the inherited ones.
        merged.Add(picture.Elements());
        return merged;
    }

    static XElement Recoloured(XElement shapes, XElement picture)
    {
        if (picture.Attribute("data-swap")?.Value is not { } swaps)
            return shapes;
        // The value "ff0000=00ff00" maps #ff0000 to #00ff00. Keys must be six lowercase digits to
        // meet what HexColour matches.
        var table = swaps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(swap => swap.Split('='))
            .ToDictionary(pair => "#" + pair[0], pair => "#" + pair[^1]);
        // One pass over the text reaches colours in any attribute and never swaps a result again,
        // so "aaaaaa=bbbbbb bbbbbb=aaaaaa" exchanges the two.
        return XElement.Parse(HexColour().Replace(shapes.ToString(), colour => table.GetValueOrDefault(colour.Value, colour.Value)));
    }

    /// <summary>Plain shapes are drawn together; a shape with brushwork is drawn alone, finished, and laid on top.</summary>
    static Pixels Paint(XElement picture, List<XElement> definitions)
    {
        var pixels = new Pixels(int.Parse(Required(picture, "width")), int.Parse(Required(picture, "height")));
        var plain = new List<XElement>();
        Pixels Layer(IEnumerable<XElement> shapes) => Rasterise(picture, definitions.Concat(shapes), pixels.Width, pixels.Height);
        void DrawPlain()
        {
            if (plain.Count > 0)
                pixels.Draw(Layer(plain));
            plain.Clear();
        }

        foreach (var shape in picture.Elements())
        {
            // Only direct children are examined; a setting on a shape inside a group has no
            // effect.
            if (LayerSettings.Any(setting => shape.Attribute(setting) != null))
            {
                // The plain shapes gathered so far lie beneath this one, so they must reach the
                // pixels first.
                DrawPlain();
                pixels.Draw(Finish(Layer([shape]), shape));
            }
            else
                plain.Add(shape);
        }
        DrawPlain();
        return pixels;
    }

    static Pixels Finish(Pixels layer, XElement shape)
    {
        // A missing attribute gives an empty list, which fails the patterns below and skips that
        // step.
        float[] Numbers(string name) => [.. shape.Attribute(name)?.Value.Split(' ').Select(float.Parse) ?? []];
        // For example, "0.5 3" gives share 0.5, width 3 and the default height 1, while "0.5 3 2"
        // sets the height to 2.
        if (Numbers("data-grain") is [var share, .. var stroke])
            layer = Brushwork.Grained(layer, share, stroke is [var wide, ..] ? (int)wide : 2, stroke is [_, var tall] ? (int)tall : 1);
        if (Numbers("data-shade") is [var shade, .. var light])
            layer = Brushwork.Shaded(layer, (int)shade, light is [var band] ? (int)band : 1);
        // The outline goes on last, around the layer as grain and shade have left it.
        return shape.Attribute("data-outline") is { } ink ? Brushwork.Outlined(layer, ink.Value) : layer;
    }

    static Pixels Rasterise(XElement picture, IEnumerable<XElement> shapes, int width, int height)
    {
        // Only these three attributes pass from the picture to the layer, and an absent one is
        // left out. Every layer thus shares one size and coordinate system and lines up with the
        // others.
        var document = new XElement(Svg + "svg", picture.Attribute("width"), picture.Attribute("height"), picture.Attribute("viewBox"), shapes);
        if (picture.Attribute("data-smooth") == null)
            document.SetAttributeValue("shape-rendering", "crispEdges");
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // The layer must start out transparent, or it would hide what lies below it.
        canvas.Clear();
        canvas.DrawPicture(svg.FromSvg(document.ToString()) ?? throw new FormatException("the shapes cannot be drawn"));
        return Pixels.From(bitmap);
    }

    static string Required(XElement picture, string name) =>
        picture.Attribute(name)?.Value ?? throw new FormatException($"the picture has no {name}");

    /// <summary>
    /// The word boundary keeps the first six digits of an eight-digit colour from matching.
    /// </summary>
    [GeneratedRegex(@"#[0-9a-f]{6}\b")]
    private static partial Regex HexColour();
}
