/*
 * Checks the sound setting, the start of the push service, the privacy button and the tap hint.
 * Services from outside the game are swapped in through the setup before it starts, so that their
 * calls can be read back.
 */
namespace Tamrek.Tests;

public class HomeScreenTests
{
    [Fact]
    public void TheSoundSettingFollowsEitherButtonAndOutlastsTheRun()
    {
        using var game = Journey.At("Path 1");
        (int, float) Sound() => (game.Store.GetInt("sound"), game.Runtime.ListenerVolume);
        game.Press("btnSound");
        game.Restart();
        // After a restart both the stored setting and the live volume must be at zero, so the
        // choice was saved and also applied again.
        Assert.Equal((0, 0f), Sound());
        Assert.True(Stage.Find("btnSound")!.Child("Off").IsShown);

        game.Continue();
        game.OpenMenu();
        game.Press("btnSoundMenu");
        Assert.Equal((1, 1f), Sound());
    }

    [Fact]
    public void ThePushClientStartsInOrderAndThePrivacyButtonOpensItsPage()
    {
        var (outside, appId) = (new OutsideWorld(), Guid.NewGuid());
        using var game = new Playing(adjust: setup => setup with
        {
            Services = new() { Push = outside, PushAppId = appId, Browser = outside, PrivacyPage = new("https://example.org/p") },
        });
        game.Press("btnPrivacy");
        Assert.Equal([$"begin {appId}", "handler", "end", "https://example.org/p"], outside.Calls);
        Assert.Equal(InFrontDisplay.Notification, outside.InFrontDisplay);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTapHintIsForPhonesOnly(bool isMobile)
    {
        using var game = new Playing(adjust: setup => setup with { Services = new() { IsMobile = isMobile } });
        Assert.Equal(isMobile, game.Texts.Contains("Tap Play to begin"));
    }

    /// <summary>
    /// Plays both the push service and the browser and writes to one list, so the order of calls
    /// across the two can be checked.
    /// </summary>
    sealed class OutsideWorld : IPushService, IBrowser
    {
        public List<string> Calls { get; } = [];

        public InFrontDisplay InFrontDisplay { get; set; }

        public void BeginStartUp(Guid appId) => Calls.Add($"begin {appId}");

        public void WhenOpened(Action<string> handler) => Calls.Add("handler");

        public void EndStartUp() => Calls.Add("end");

        public void Open(Uri address) => Calls.Add(address.ToString());
    }
}
