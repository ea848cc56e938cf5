/*
 * Checks which button a press, tap or drag reaches, by the names that clicks collects. Input goes
 * to the runtime's PlayerInput and shows in the steps after it, so rig.Click and Tap both end with
 * two steps. Buttons are 100 by 100 at their parent's top left, so (50, 50) hits them unless a
 * list lays them out in rows.
 */
namespace Tamrek.Tests;

public class PointerTests
{
    readonly List<string> clicks = [];
    readonly Rig rig = new(_ => { });

    PlayerInput Input => rig.Runtime.Input;

    [Fact]
    public void APressGoesToTheTopmostShownElementAndSelectsIt()
    {
        var upper = Button(rig.Root.Canvas("high", 5), "upper");
        var low = rig.Root.Canvas("low", 0);
        var lower = Button(low, "lower");
        var veil = low.Veil("veil");

        rig.Click(50, 50);
        Assert.Same(upper.Object, Host.Selected);
        // Disabled, the upper button still takes the press, so the lower one gets none; once it is
        // hidden, the shown veil does the same.
        upper.Interactable = false;
        rig.Click(50, 50);
        upper.Object.Hide();
        veil.Show();
        rig.Click(50, 50);
        veil.Hide();
        rig.Click(50, 50);

        Assert.Equal(["upper", "lower"], clicks);
        Assert.Same(lower.Object, Host.Selected);
        lower.Object.Destroy();
        Assert.Null(Host.Selected);
    }

    [Fact]
    public void AKeyPressesItsButtonOnlyWhenThePointerCould()
    {
        var canvas = rig.Root.Canvas("canvas", 0);
        Button(canvas, "ok").Role = ButtonRole.Main;

        // One click in all: Escape is not the main button's key, and the veil stops the second
        // Space.
        Tap(Key.Escape);
        Tap(Key.Space);
        canvas.Veil("veil").Show();
        Tap(Key.Space);

        Assert.Equal(["ok"], clicks);
    }

    [Fact]
    public void TheQuickestTapIsHeldForAStepAndLosingTheFocusLetsGo()
    {
        var framesHeld = 0;
        rig.Root.Add("walker").With(new Witness([]) { EachFrame = () => framesHeld += Input.IsHeld(Key.Left) ? 1 : 0 });

        Tap(Key.Left);
        Assert.Equal(1, framesHeld);
        Input.KeyDown(Key.Left);
        rig.Step(3);
        rig.Runtime.Pause(true);
        rig.Step(3);

        // One frame comes from the tap and three from the key held down; the three steps after
        // Pause add none.
        Assert.Equal(4, framesHeld);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsRowsAndADragClicksNothing()
    {
        var rows = rig.Root.Canvas("canvas", 0).ScrollList(
            "list", Place.At(Anchor.TopLeft, 0, 0, 300, 200), new UiLayout { RowHeight = 100 });
        for (var i = 0; i < 6; i++)
            Button(rows, $"row {i}");

        // The view is 200 high, so y 250 misses it. Dragging up by 100 puts row 2 (200 to 300)
        // under y 150; the wheel then stops at 600 - 200 = 400, which puts row 5 there.
        rig.Click(50, 250);
        Input.PointerDown(new(50, 150));
        Input.PointerMoved(new(50, 50));
        Input.PointerUp(new(50, 50));
        rig.Click(50, 150);
        rig.Step();
        Input.Wheel(new(50, 50), -99);
        rig.Click(50, 150);

        Assert.Equal(["row 2", "row 5"], clicks);
    }

    /// <summary>
    /// NaN is a case of its own, as Math.Clamp would pass it through.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(7, 1)]
    [InlineData(float.NaN, 0)]
    public void FillAmountsClamp(float given, float kept) => Assert.Equal(kept, new UiImage { FillAmount = given }.FillAmount);

    UiButton Button(SceneObject parent, string name) =>
        parent.Button(name, Place.At(Anchor.TopLeft, 0, 0, 100, 100), name).OnClick(() => clicks.Add(name));

    void Tap(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
        rig.Step(2);
    }
}
