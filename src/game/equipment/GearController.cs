namespace Tamrek.Game;

/// <summary>Turns the name saved for a hero's slot into the item he holds, 0.02 s into each scene and when asked.</summary>
public abstract class GearController<T>(Hero hero, Func<CatalogueItem, T> create) : SceneComponent where T : Gear
{
    /// <summary>Nothing until the first equip, and when the saved name is not in the catalogue.</summary>
    public T? Equiped { get; private set; }

    protected PlayerDataValue Record => SavePlayerData._instacne.Record(hero);

    public void CostDirhams() => Equiped?.RemoveDirhams();

    protected override void OnStart() => After(0.02f, WaitCall);

    protected abstract void WaitCall();

    /// <summary>Replaces the held item with a new one of the saved name.</summary>
    protected void Hold(IReadOnlyList<CatalogueItem> templates, string savedName)
    {
        Equiped?.Object.Destroy();
        Equiped = templates.LastOrDefault(item => item.Name == savedName) is { } template
            ? Object.Add("Held item").Attach(create(template))
            : null;
    }
}
