namespace Tamrek.Game;

/// <summary>Removes its object anywhere but on a phone or in a web player.</summary>
public sealed class MobileOnly : SceneComponent
{
    protected override void OnCreated()
    {
        if (!Host.Services.IsMobile)
            Object.Destroy();
    }
}
