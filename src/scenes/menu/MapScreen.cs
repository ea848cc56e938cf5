/*
 * Builds the map popup: the Province's picture with a marker and a name for each place in
 * MapCatalogue, and a badge for the party. The MapManager on the popup receives the badge and the
 * markers, and the close button goes through it instead of hiding the popup directly.
 */
namespace Tamrek.Scenes;

/// <summary>The sheet over the menu with the map of the Province.</summary>
static class MapScreen
{
    /// <summary>Interface units to a pixel of the map's picture.</summary>
    const float Zoom = 3;

    public static SceneObject Build(SceneObject frame)
    {
        var popup = frame.Veil("PopUpMap");
        var size = Host.Content.Picture("map/province").Size * Zoom;
        var panel = popup.Panel("Image", Place.At(Anchor.Centre, 0, 16, size.X + 110, size.Y + 110));
        var map = panel.Image("Province", Place.At(Anchor.Centre, 0, 0, size.X, size.Y), "map/province").Object;
        panel.Heading("The Province");

        // ToList makes the markers here and once only. Left lazy, Select would run Entry, and so
        // add the objects again, each time the entries were read.
        var entries = MapCatalogue.All.Select(place => Entry(map, place)).ToList();
        var hero = map.Add("PlayerPos");
        hero.Image("Pointer", Place.At(Anchor.Bottom, 0, -18, 52, 52), "ui/pointer");
        hero.Panel("Badge", Place.At(Anchor.Bottom, 0, -52, 76, 76), "card-teal")
            .Image("Portrait", Place.Fill(6), "portraits/tamrek");
        var manager = popup.Attach(new MapManager { PlayerPos = hero, mapSaveDatas = entries });
        panel.CloseButton().OnClick(manager.abc);
        return popup;
    }

    static MapSaveData Entry(SceneObject map, MapPlace place)
    {
        // The marker is 30 wide, so taking off 15 centres it on the place: a place at X 100 gives
        // 300 - 15 = 285, and the marker spans 285 to 315.
        var spot = Place.At(Anchor.TopLeft, place.X * Zoom - 15, place.Y * Zoom - 15, 30, 30);
        var (anchor, x, y, align) = place.Label switch
        {
            LabelSide.Above => (Anchor.Bottom, 0, -30, Anchor.Centre),
            LabelSide.Below => (Anchor.Top, 0, 30, Anchor.Centre),
            LabelSide.Left => (Anchor.Right, -36, 0, Anchor.Right),
            _ => (Anchor.Left, 36, 0, Anchor.Left),
        };
        map.Add(place.Name, spot)
            .Label("Text", Place.At(anchor, x, y, 280, 38), place.Title, 27, align: align, bold: true).Outlined = true;
        // Only the marker goes into the entry. The name sits on a separate object, so it does not
        // depend on the marker being shown.
        return new(place.Name, map.Image(place.Name + " marker", spot, "map/marker").Object);
    }
}
