namespace Tamrek.Player;

// The game menu.
public sealed partial class Playing
{
    /// <summary>Whether the menu is on the screen.</summary>
    public bool MenuIsOpen => ImageManagerUI.Instance is { Object.IsShown: true };

    /// <summary>Presses the pause button, unless the menu is open already.</summary>
    public void OpenMenu()
    {
        if (!MenuIsOpen)
            Press("btnPause");
    }

    /// <summary>Presses Escape until the menu and whatever lies over it are closed.</summary>
    public void CloseMenu()
    {
        const int deepest = 5;
        for (var presses = 0; MenuIsOpen; presses++)
        {
            if (presses == deepest)
                throw new PlayException($"The menu does not close in {Scene}. Buttons: {string.Join(", ", Buttons)}");
            Hold(Key.Escape);
        }
    }

    /// <summary>Gives a hero as many of the units as he will take, and leaves the menu as open or closed as it was.</summary>
    public void Feed(string item, Hero hero, int count = 1)
    {
        var wasOpen = MenuIsOpen;
        OpenMenu();
        Press("LeftNav/Items");
        Press(item + "/Give");
        for (var unit = 0; unit < count; unit++)
            Press($"{hero}/Bg/Joined/Plus");
        Press("AssignItemPanel/Image/OK");
        Press("AssignItemPanel/Image/btn-close");
        if (!wasOpen)
            CloseMenu();
    }
}
