namespace Tamrek.Game;

/// <summary>Makes a list as tall as the rows it has when it starts.</summary>
public sealed class ExpandContentToChildrenSize : SceneComponent
{
    /// <summary>The height of one row with the spacing after it.</summary>
    public float childHeight = 50;

    protected override void OnStart()
    {
        if (Object.Children is [var first, ..]) childHeight = first.Place.Size.Y + Object.Require<UiLayout>().Spacing;
        var corner = Object.Place.Offsets.Min;
        Object.Place = Object.Place with { Offsets = new(corner, corner + new Vector2(0, childHeight * Object.Children.Count)) };
    }
}
