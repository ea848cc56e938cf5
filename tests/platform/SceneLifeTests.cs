/*
 * Checks when objects and components wake, start and vanish as scenes are built, shown, hidden,
 * loaded and unloaded. Some tests read the order from the log that Witness writes, others ask the
 * static Stage about the running rig. Building a rig already starts its first scene, whereas scene
 * changes asked for later wait for the end of a step.
 */
namespace Tamrek.Tests;

public class SceneLifeTests
{
    readonly List<string> log = [];

    [Fact]
    public void ASceneStartsInStagesWithItsStateHoldersFirst()
    {
        _ = new Rig(root =>
        {
            // With returns the object itself, so b becomes a child of a. The log shows each stage
            // finished for the whole scene before the next, with the holder first though it was
            // added last, and nothing from the hidden object.
            root.Add("a").With(new Witness(log)).Add("b").With(new Witness(log));
            root.Add("hidden", shown: false).With(new Witness(log));
            root.Add("holder").With(new Witness(log, holdsState: true));
        });

        Assert.Equal(
            [
                "holder created", "a created", "b created",
                "holder enabled", "a enabled", "b enabled",
                "holder started", "a started", "b started",
            ],
            log);
    }

    [Fact]
    public void WhatIsShownLaterWakesAtOnceAndStartsOnceBeforeItsFirstFrame()
    {
        var rig = new Rig(root => root.Add("late", shown: false).With(new Witness(log) { EachFrame = () => log.Add("frame") }));
        var late = rig.Root.Child("late");

        late.Show();
        Assert.Equal(["late created", "late enabled"], log);
        rig.Step();
        late.Hide();
        rig.Step();
        late.Show();
        rig.Step();

        // The two notes checked above are skipped. Showing the object again notes only 'enabled',
        // as creation and start happen once.
        Assert.Equal(["late started", "frame", "late enabled", "frame"], log[2..]);
    }

    [Fact]
    public void ASceneRequestWaitsForTheEndOfTheStepAndSparesOnlyWhatIsKept()
    {
        var seen = "";
        var rig = new Rig(root =>
        {
            root.Add("asks").With(new Witness(log) { EachFrame = () => Stage.Load("empty") });
            root.Add("later").With(new Witness(log) { EachFrame = () => seen = Stage.SceneName });
            root.Add("kept").KeepAcrossScenes();
        });
        var later = Stage.Find("later")!.Require<Witness>();

        rig.Step();

        // 'later' has its frame after the request in the same step and still sees the old scene's
        // name.
        Assert.Equal(("first", "empty"), (seen, Stage.SceneName));
        Assert.False(later.Exists() || later.Object.Exists());
        Assert.True(Stage.Find("kept").Exists());
    }

    [Fact]
    public void AnAdditiveSceneComesAndGoesBesideTheActiveOne()
    {
        var rig = new Rig(root => root.Add("stays"));
        rig.Scenes.Add("extra", root => root.Add("visitor"));

        Stage.LoadAdditive("extra");
        rig.Step();
        // The scenes' roots are objects too, but Everything leaves them out.
        Assert.Equal(["stays", "visitor"], Stage.Everything.Select(thing => thing.Name));
        Stage.Unload("extra");
        rig.Step();

        Assert.Equal(["stays"], Stage.Everything.Select(thing => thing.Name));
        // A name that is no scene is refused at the call, without waiting for a step.
        Assert.Throws<ArgumentException>(() => Stage.Load("../first"));
    }

    [Fact]
    public void SearchesFindOnlyWhatIsShownButAChildIsFoundHiddenToo()
    {
        var rig = new Rig(root => root.Add("parent").Add(new SceneObject("child") { Tag = "tag" }).With(new Witness(log)));
        var child = rig.Root.Child("parent/child");
        SceneObject?[] Search() => [Stage.Find("child"), Stage.FindTagged("tag"), Stage.Find<Witness>()?.Object];

        // Only the parent is hidden, and that alone takes the child out of the searches.
        child.Parent!.Hide();
        Assert.All(Search(), Assert.Null);
        Assert.Same(child, rig.Root.FindChild("parent/child"));
        child.Parent.Show();
        Assert.All(Search(), found => Assert.Same(child, found));
        child.Parent.Destroy();
        Assert.All(Search(), Assert.Null);
        Assert.False(child.Exists());
    }

    [Fact]
    public void OneCallPutsStaticStateBackAsItWasAtLaunch()
    {
        // Clears what an earlier test may have left, so that the second reset has only this test's
        // change to undo.
        RunWideState.Reset(typeof(Hero).Assembly);
        ResumePoint.HeroPosition = () => Vector2.One;

        RunWideState.Reset(typeof(Hero).Assembly);

        Assert.Null(ResumePoint.HeroPosition);
    }
}
