namespace Tamrek.Game;

/// <summary>One page of the menu, with what marks its tab and the title over it while it is open.</summary>
public sealed record MenuPage(string Title, SceneObject Page, SceneObject Mark);

/// <summary>Shows one page of the menu at a time. The menu always opens on its first page, with no popup over it.</summary>
public sealed class MenuTabs : SceneComponent
{
    public required UiText Title { get; init; }

    public List<MenuPage> Pages { get; } = [];

    public List<SceneObject> Popups { get; } = [];

    public void Open(SceneObject page)
    {
        foreach (var each in Pages)
        {
            each.Page.Shown = each.Mark.Shown = each.Page == page;
            if (each.Page == page) Title.Text = each.Title;
        }
    }

    protected override void OnEnabled() => Open(Pages[0].Page);

    protected override void OnDisabled()
    {
        Pages.ForEach(each => each.Page.Hide());
        Popups.ForEach(popup => popup.Hide());
    }
}
