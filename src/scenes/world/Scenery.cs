namespace Tamrek.Scenes;

/// <summary>Builds what a world scene's file says about things that never move: its ground, props, lamps and solids.</summary>
public static class Scenery
{
    /// <summary>
    /// Adds one object, "Scenery", that holds it all. Named props stand directly under <paramref name="root"/>.
    /// </summary>
    public static void AddTo(SceneObject root, SceneFile file)
    {
        var scenery = root.Add("Scenery").With(new GroundLayer { Grid = file.Ground });
        var field = scenery.Attach(new SolidField());
        foreach (var solid in FixedSolids(file, Host.Content))
            field.Add(solid);
        foreach (var prop in file.Props)
            (prop.Name == null ? scenery : root).Add(Prop(prop, Host.Content.Picture(prop.Picture)));
    }

    /// <summary>Adds a named prop, which carries its own solids.</summary>
    public static SceneObject AddSolidProp(SceneObject root, PropEntry prop) =>
        root.Add(Prop(prop, Host.Content.Picture(prop.Picture)));

    /// <summary>All that blocks walking for good: solid cells, the props that have no name, and the edge of the map.</summary>
    public static IEnumerable<Box> FixedSolids(SceneFile file, ContentLibrary content)
    {
        var (ground, columns, rows) = (file.Ground, file.Ground.Columns, file.Ground.Rows);
        Box[] edge =
        [
            ground.Area(-1, -1, columns + 2, 1), ground.Area(-1, rows, columns + 2, 1),
            ground.Area(-1, 0, 1, rows), ground.Area(columns, 0, 1, rows),
        ];
        var props = file.Props.Where(prop => prop.Name == null)
            .SelectMany(prop => content.FindPicture(prop.Picture) is { } picture ? prop.Solids(picture) : []);
        return edge.Concat(SolidRuns(file)).Concat(props);
    }

    static IEnumerable<Box> SolidRuns(SceneFile file)
    {
        var columns = file.Ground.Columns;
        for (var row = 0; row < file.Ground.Rows; row++)
        {
            for (int column = 0, start = 0; column <= columns; column++)
            {
                if (column < columns && file.SolidCells[row * columns + column])
                    continue;
                if (column > start)
                    yield return file.Ground.Area(start, row, column - start, 1);
                start = column + 1;
            }
        }
    }

    static SceneObject Prop(PropEntry prop, Picture picture)
    {
        var thing = new SceneObject(prop.Name ?? "Prop") { Position = prop.At }
            .With(new SpriteView
            {
                Sprite = picture,
                Mirrored = prop.Mirrored,
                Order = picture.Flat ? SpriteView.FlatOrder : 0,
                IsStill = true,
            });
        foreach (var glow in picture.Glows)
        {
            var lamp = thing.Add("Lamp").With(new Lamp { Radius = glow.Z / Picture.PixelsPerUnit });
            lamp.Position = prop.Place(picture, new Vector2(glow.X, glow.Y));
        }
        foreach (var solid in prop.Name == null ? [] : prop.Solids(picture))
            thing.Attach(new Collider { Size = solid.Size, Offset = solid.Centre - prop.At });
        return thing;
    }
}
