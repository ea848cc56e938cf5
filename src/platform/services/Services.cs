namespace Tamrek.Platform;

/// <summary>The outside services of a run and their settings. The defaults reach nothing outside the process.</summary>
public sealed record Services
{
    public IBilling Billing { get => field ??= new TestStore(ProductIds); init; }

    /// <summary>The identifiers of the three Dirham packs and the three Gem packs, each from smallest to largest.</summary>
    public IReadOnlyList<string> ProductIds { get; init; } = TestStore.DefaultProductIds;

    public IPushService Push { get; init; } = new LocalPushService();

    /// <summary>The identifier that the push service knows the game by.</summary>
    public Guid PushAppId { get; init; }

    public IBrowser? Browser { get; init; }

    /// <summary>The privacy policy's page, if there is one.</summary>
    public Uri? PrivacyPage { get; init; }

    /// <summary>Whether the game runs on a phone or in a web player.</summary>
    public bool IsMobile { get; init; }
}
