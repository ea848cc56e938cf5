namespace Tamrek.Game;

/// <summary>What an assignment popup writes on.</summary>
public sealed class GearPopupView
{
    public required UiImage Icon { get; init; }

    /// <summary>The picked item's name and its stock count.</summary>
    public required UiText Label { get; init; }

    public required UiText Ability { get; init; }

    public required IReadOnlyList<HeroGearCard> Cards { get; init; }

    /// <summary>Makes the popup as wide as that many heroes' cards need.</summary>
    public required Action<int> FitParty { get; init; }

    /// <summary>Says what to do next.</summary>
    public required UiText Advice { get; init; }

    /// <summary>Takes the place of the advice to say why a press did nothing.</summary>
    public required UiText Refusal { get; init; }

    /// <summary>The box that states a broken rule in its "Image/Text" until the player dismisses it.</summary>
    public required SceneObject warningMas { get; init; }

    public required SoundSource RefusalSound { get; init; }

    public void Show(CatalogueItem item, int inStock, string advice)
    {
        Icon.Sprite = Host.Content.Picture(item.Icon);
        (Label.Text, Ability.Text) = (item.Name + " " + Stock.Label(inStock), item.Ability);
        (Advice.Text, Refusal.Text) = (advice, "");
    }

    public void Refuse(string reason)
    {
        (Advice.Text, Refusal.Text) = ("", reason);
        RefusalSound.Play();
    }

    public void Warn(string rule)
    {
        warningMas.Child("Image/Text").Require<UiText>().Text = rule;
        warningMas.Show();
        RefusalSound.Play();
    }
}
