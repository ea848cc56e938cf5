/*
 * Checks what a place does around the hero as time passes or as he steps into a zone: music,
 * ambience, drawing order, awnings, his width and snow. The zone tests pass a function to
 * InAndOut, which reads the same value with the hero at the zone and again at his starting point.
 */
namespace Tamrek.Tests;

public class AmbienceTests
{
    static CharacterMovement Hero => CharacterMovement.instance;

    [Fact]
    public void ATunePlaysOnThroughADoorAndTheAmbienceComesEveryTenSeconds()
    {
        using var game = Journey.At("Rain Town").Landed();
        var music = Stage.Find<DontDestroySound>()!.Music;
        var plays = music.Plays;
        game.Open("Rain Town", from: "SmokeHouse_1");
        Assert.Equal((music, plays), (Assert.Single(Stage.All<DontDestroySound>()).Music, music.Plays));

        var ambience = Stage.Find<WaitPlaySound>()!.Object.Require<SoundSource>();
        // Each wait adds to the last: silent at 0.4 seconds, played once by 0.6, still once at
        // 10.4, twice by 10.6.
        foreach (var (seconds, count) in new[] { (0.4, 0), (0.2, 1), (9.8, 1), (0.2, 2) })
        {
            game.Wait(seconds);
            Assert.Equal(count, ambience.Plays);
        }
    }

    [Fact]
    public void SceneryIsDrawnInFrontOfTheHeroInItsZoneAndBehindHimAfterwards()
    {
        using var game = Journey.At("Forest");
        var zone = Stage.Find<SpriteOverlapManager>()!;
        Assert.Equal((1, -1), InAndOut(game, zone, () => zone.Scenery.Order - Hero.Figure.playerStopSpriteRender.Order));
    }

    [Fact]
    public void AnAwningIsHiddenWhileTheHeroStandsUnderIt()
    {
        using var game = Journey.At("Provincial Capital");
        var zone = Stage.Find<PlayerChange>()!;
        Assert.Equal((false, true), InAndOut(game, zone, () => zone.player.Enabled));
    }

    [Fact]
    public void TheHeroIsSlimmerInTheArmourysAisle()
    {
        using var game = Journey.At("JinnTownArmoury");
        Assert.Equal((0.1745662f, 0.2687792f), InAndOut(game, Stage.Find<ArmoryColliderScript>()!, () => Hero.Body.Size.X));
    }

    [Fact]
    public void SnowComesInBurstsOfBothKindsAndNoFlakeOutlastsFiveSeconds()
    {
        SnowFlake flake = new(() => new SceneObject("Flake"));
        var rig = new Rig(root => root.Add("Sky").Attach(new RainGenerator { snowFlakes = [flake, flake] }));
        // The steps add up to 30, 330, 390, 690 and 3690. The count grows by 40 at a time and then
        // stands at 120 again after the long last stretch, so flakes must not pile up.
        foreach (var (steps, flakes) in new[] { (30, 40), (300, 40), (60, 80), (300, 120), (3000, 120) })
        {
            rig.Step(steps);
            Assert.Equal(flakes, rig.Root.Child("Sky").Children.Count);
        }
    }

    static (T Inside, T Afterwards) InAndOut<T>(Playing game, SceneComponent zone, Func<T> read)
    {
        // Has to lie outside the zone, or both readings would be taken inside. The short waits
        // give the zone time to notice each move.
        var entrance = Hero.Object.Position;
        Hero.Object.Position = zone.Object.Position;
        game.Peaceful().Wait(0.1);
        var inside = read();
        Hero.Object.Position = entrance;
        game.Wait(0.1);
        return (inside, read());
    }
}
