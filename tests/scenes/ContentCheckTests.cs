/*
 * Checks that ContentCheck accepts a small sound set of scenes and names a fault by its file and
 * line. The tests of faults edit one spot of a fresh ScratchContent and then run the check over
 * it. The line numbers expected here follow the layout of that content, so adding or removing a
 * line there shifts them.
 */
using Tamrek.Check;

namespace Tamrek.Tests;

public sealed class ContentCheckTests : IDisposable
{
    readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Shows that the findings in the other tests come from their edits.
    /// </summary>
    [Fact]
    public void SoundScenesPass() => Assert.Empty(ContentCheck.Run(content.Root));

    /// <summary>
    /// Places are [column, row] counted from 0, so '~?..' in row 6 is wrong at [1, 6]. The enemy
    /// spot moved to [22, 6] is 4 columns and 5 rows from [18, 1], about 6.4 tiles and under the 8
    /// required. Taking away the yard's door is reported in hut.yaml, so the file edited need not
    /// be the file named.
    /// </summary>
    [Theory]
    [InlineData("yard", "~~..", "~?..", "yard.yaml:16: '?' at [1, 6] is not in the legend")]
    [InlineData("yard", "~~..", "~~.", "yard.yaml:16: row 6 is 27 wide")]
    [InlineData("yard", "look:", "looks:", "yard.yaml:21: unknown key 'looks'")]
    [InlineData("yard", "[14, 3]", "[14, 3", "yard.yaml:21: bad YAML")]
    [InlineData("yard", "props/jar", "props/jam", "yard.yaml:19: there is no picture 'props/jam'")]
    [InlineData("yard", "[15, 0]", "[15, 0]\n  - props/doves: [4, 0]", "yard.yaml:20: 'props/doves' at [4, 0] is under 'buildings/forest-hut'")]
    [InlineData("yard", "music: tune", "music: din", "yard.yaml:3: there is no sound 'din'")]
    [InlineData("yard", "Boar", "Bore", "yard.yaml:23: 'Bore' is no enemy kind")]
    [InlineData("yard", "door: Hut", "door: ../Hut", "yard.yaml:18: the door leads to '../Hut', which is no scene")]
    [InlineData("yard", ", door: Hut", "", "hut.yaml:11: the door arrives at the marker 'from Hut'")]
    [InlineData("yard", ", door: Hut", "", "hut.yaml:1: no door leads to 'Hut'")]
    [InlineData("yard", "................", "..........#.....", "yard.yaml:21: 'Keeper' cannot be reached")]
    [InlineData("yard", "[18, 1]", "[10, 4]", "yard.yaml:23: the enemy at [10, 4] cannot be walked round")]
    [InlineData("yard", "[26, 5]", "[22, 6]", "yard.yaml:23: the enemy spot [22, 6] is less than 8 tiles from the enemy spot [18, 1]")]
    [InlineData("yard", "[18, 1]", "[7, 3]", "yard.yaml:23: the enemy spot [7, 3] is less than 8 tiles from the arrival at")]
    [InlineData("yard", ".: grass", ".: road", "yard.yaml:23: the enemy spot [18, 1] is on the road")]
    [InlineData("yard", ".: grass", ".: bridge-dark", "yard.yaml:23: the enemy spot [18, 1] is on the road")]
    [InlineData("yard", "boat: [0, 6]", "boat: [13, 3]", "yard.yaml:25: the marker 'boat' at [13, 3] is in the talking range")]
    [InlineData("yard", "[14, 3]", "[10, 2]", "yard.yaml:21: 'Keeper' stands in a solid")]
    [InlineData("yard", "name: Keeper", "name: Sleeper", "yard.yaml:20: 'Keeper' of the villagers' catalogue is not placed")]
    [InlineData("yard.talk", "0:", "1:", "yard.yaml:21: 'Keeper' starts conversation 0")]
    [InlineData("yard.talk", "He bows.", "Welcome.", "yard.talk.yaml:1: \"Welcome.\" is said more than once")]
    [InlineData("yard.talk", "He bows.", "a\n  - b\n  - c\n  - d", "yard.talk.yaml:1: '0' has 5 lines")]
    [InlineData("hut", "spot: [2, 3]", "spot: [0.5, 3]", "hut.yaml:11: the marker 'from Yard' at [0.5, 3] is in the door")]
    [InlineData("hut", "to: [2, 1]", "to: [8, 3]", "hut.yaml:13: there is no way back")]
    public void AFaultIsNamedByFileAndLine(string file, string from, string to, string expected)
    {
        content.Edit($"scenes/{file}.yaml", from, to);
        // One edit can break several rules, so other findings may come along; the expected one
        // must be an error, and its message may go on after the given text.
        Assert.Contains(ContentCheck.Run(content.Root), finding => !finding.IsWarning && finding.Message.StartsWith($"scenes/{expected}", StringComparison.Ordinal));
    }

    [Fact]
    public void CheckingOneSceneOnlyWarnsOfDoorsToUnwrittenOnes()
    {
        // The edit also leaves Hut without a door to it, which a full run reports, yet the single
        // finding here is a warning.
        content.Edit("scenes/yard.yaml", "door: Hut", "door: Barn");
        Assert.True(Assert.Single(ContentCheck.Run(content.Root, "Yard")).IsWarning);
    }
}
