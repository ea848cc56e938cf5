/*
 * Checks delayed calls, routines, the seeded dice and the texts of numbers and dates. Note adds
 * the runtime's step count to each entry, so a log shows in which step a call ran. At 60 steps a
 * second a delay is worth 60 times its seconds in steps, and a fraction of a step waits for the
 * next whole one.
 */
using System.Globalization;

namespace Tamrek.Tests;

public class TimeTests
{
    readonly List<string> log = [];
    readonly Rig rig = new(root => root.Add("owner").With(new Witness([])));

    Witness Owner => rig.Root.Child("owner").Require<Witness>();

    [Fact]
    public void DelayedCallsFireInOrderOfDueTimeEvenWithinAStepAndWhileHidden()
    {
        Owner.After(0.1f, () => Note("third"));
        Owner.After(0.095f, () => Note("first"));
        Owner.After(0.095f, () => Note("second"));
        Owner.Every(0, 0.5f, () => Note("again"));
        Owner.Object.Hide();

        rig.Step(Clock.StepsPerSecond + 1);

        // 0.095 s is 5.7 steps and 0.1 s is 6, so all three fire in step 6, sorted by due time and
        // then by the order they were set. A delay of 0 waits for step 1, and 0.5 s repeats every
        // 30 steps.
        Assert.Equal(["again 1", "first 6", "second 6", "third 6", "again 31", "again 61"], log);
    }

    [Fact]
    public void DelayedCallsEndWhenCancelledOrDestroyed()
    {
        void Cancelled() => Note("cancelled");
        Owner.After(0.01f, Cancelled);
        Owner.Every(0.05f, 0.05f, () => Note("tick"));
        // The method is converted to a delegate a second time here; the two match by method and
        // target, as two separate lambdas would not.
        Owner.Cancel(Cancelled);
        // 0.11 s is 6.6 steps, so the owner is gone before the tick due in step 9.
        Owner.Object.DestroyAfter(0.11f);

        rig.Step(30);

        Assert.Equal(["tick 3", "tick 6"], log);
    }

    [Theory]
    [InlineData("runs on", "leg 0,leg 1,leg 31")]
    [InlineData("blinks", "leg 0,leg 1")]
    [InlineData("is destroyed", "leg 0,leg 1")]
    public void ARoutineRunsItsFirstLegAtOnceAndEndsWithItsObject(string fate, string legs)
    {
        var owner = Owner.Object;
        Owner.Run(Legs());
        rig.Step(5);

        // For 'blinks' the owner is hidden and shown again before any step, which is enough to end
        // the routine.
        owner.Shown = fate == "runs on";
        owner.Show();
        if (fate == "is destroyed")
            owner.Destroy();
        rig.Step(60);

        Assert.Equal(legs.Split(','), log);
    }

    [Fact]
    public void ASeedReplaysExactlyAndSixtyStepsAreASecond()
    {
        static List<int> Play(int seed)
        {
            var rolls = new List<int>();
            var roller = new Witness([]) { EachFrame = () => rolls.Add(Dice.Between(1, 6)) };
            new Rig(root => root.Add("roller").With(roller), seed: seed).Step(60);
            Assert.Equal(1, Clock.Time);
            return rolls;
        }

        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));
        Assert.Equal([1, 2, 3, 4, 5, 6], Play(7).Distinct().Order());
    }

    [Fact]
    public void NumbersAndDatesReadTheSameInEveryLocale()
    {
        var (usual, odd) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign, odd.DateTimeFormat.DateSeparator) = (",", "~", ".");
        CultureInfo.CurrentCulture = odd;
        try
        {
            // A '/' in a date format stands for the culture's separator, so under the odd culture
            // the date would read 07.03.2026.
            Assert.Equal("0.3333333 -7 07/03/2026", $"{(1f / 3).Text()} {(-7).Text()} {new DateTime(2026, 3, 7).Text("dd/MM/yyyy")}");
            Assert.Equal(-7, Numbers.WholeNumber("-7"));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    void Note(string what) => log.Add($"{what} {rig.Runtime.Steps}");

    IEnumerable<Wait> Legs()
    {
        Note("leg");
        yield return Wait.Frame;
        Note("leg");
        yield return Wait.Seconds(0.5f);
        Note("leg");
    }
}
