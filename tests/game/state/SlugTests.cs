/*
 * Checks Slug.Of on signs that vanish instead of turning into a dash: apostrophes, anything at
 * either end, and the Ç that opens a name.
 */
namespace Tamrek.Tests;

public class SlugTests
{
    [Theory]
    [InlineData("Woodsmen's Hatchet", "woodsmens-hatchet")]
    [InlineData("Rahial’s  Robe!", "rahials-robe")]
    [InlineData(" -Elixir of Life (Large)- ", "elixir-of-life-large")]
    [InlineData("Potion #2", "potion-2")]
    [InlineData("Çelik Kalkan", "elik-kalkan")]
    [InlineData("?!", "")]
    public void ANameIsFiledInLowerCaseWithOneDashForEachRunOfOtherSigns(string name, string filed) =>
        Assert.Equal(filed, Slug.Of(name));
}
