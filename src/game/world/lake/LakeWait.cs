namespace Tamrek.Game;

/// <summary>The wait before the first crossing of the lake, and the crossing that Gems buy instead.</summary>
public sealed class LakeWait : SceneComponent
{
    public const string OverFlag = "FirstTimeLake";
    public const int Fare = 3;

    /// <summary>Where the boat brings the hero into Rain Town.</summary>
    public static readonly Vector2 RainTownArrival = new(9.6f, -10.75f);

    double totalTime = 660;
    int shownSeconds = -1;

    /// <summary>Holds the countdown, the message and the pay button.</summary>
    public required SceneObject Panel { get; init; }

    public required UiText dispTime { get; init; }

    public required SceneObject btnPay { get; init; }

    /// <summary>Pays the fare and goes straight to Rain Town; with too few Gems it offers the Gem packs instead.</summary>
    public void GetInNextScene()
    {
        var state = SavePlayerData._instacne;
        if (state.totalItems.TotalGems < Fare)
        {
            InGameCurrencyManager._instance.ShowGemPacks();
            return;
        }

        Host.Store.SetInt("Timer", 1);
        state.totalItems.TotalGems -= Fare;
        state.totalItems.SelectedLevel = 7;
        Achievements.Record.TotalUseGems += Fare;
        Achievements.Save();
        StoryFlags.Set(OverFlag);
        StoryFlags.Set("PassLake2");

        ChangeInteriorExterior.HandOver(RainTownArrival, boat: new(9.85f, RainTownArrival.Y), fisherman: new(9.1f, -10.5f));
        ChangeInteriorExterior.RecordTravel("Lake", "Rain Town", RainTownArrival, camera: new(6, -11));
        state.SetPlayerData();
        Stage.Load("Rain Town");
    }

    public void UpdateLevelTimer(float totalSeconds)
    {
        var seconds = (int)MathF.Round(Math.Max(0, totalSeconds));
        if (seconds != shownSeconds)
            dispTime.Text = $"{(seconds / 60).Text("00")}:{(seconds % 60).Text("00")}";
        shownSeconds = seconds;
        if (totalSeconds > 0)
            return;
        Panel.Hide();
        StoryFlags.Set(OverFlag);
    }

    protected override void OnStart() => After(0.3f, waitCall);

    protected override void OnFrame()
    {
        if (!StoryFlags.IsSet(OverFlag))
            UpdateLevelTimer((float)(totalTime -= Clock.Step));
    }

    void waitCall()
    {
        Panel.Shown = !StoryFlags.IsSet(OverFlag);
        if (Panel.Shown)
            Hints.Start(btnPay, Pulse.A);
    }
}
