
/*
 * Checks how ChipArt turns a chain and a level into a sprite name, how many levels each chain has,
 * and which number each ProducerName value keeps. The string and enum overloads are asked the same
 * questions and must agree. Unknown chains and levels out of range must give null or zero, not an
 * exception.
 */
namespace Dovelane.Tests.Content.Art;

public sealed class ChipArtTests
{
    [Theory]
    [InlineData("Tools", 3, "Tools_03")]
    [InlineData("Gold", 6, "Gold_06")]
    [InlineData("Fish", 10, "Fish_10")]
    [InlineData("HiddenBox", 1, "HiddenBox_01")]
    [InlineData("UnlimitedEnergy", 3, "UnlimitedEnergy_03")]
    public void TheSpriteOfALevelIsNamedByItsChipKey(string chipType, int level, string expected)
    {
        Assert.Equal(expected, ChipArt.SpriteName(chipType, level));
        Assert.Equal(expected, ChipArt.SpriteName(Enum.Parse<ProducerName>(chipType), level));
    }

    /// <summary>
    /// Tools ends at level 10 and HiddenBox at 1, so 11 and 2 are just past the end. The lookup
    /// must also reject the wrong letter case and the text "1", which Enum.Parse would accept as a
    /// numeric value.
    /// </summary>
    [Theory]
    [InlineData("Tools", 0)]
    [InlineData("Tools", 11)]
    [InlineData("HiddenBox", 2)]
    [InlineData("Apple", 1)]
    [InlineData("tools", 1)]
    [InlineData("1", 1)]
    [InlineData("", 1)]
    public void ALevelOutsideItsChainOrAnUnknownTypeHasNoSprite(string chipType, int level)
    {
        Assert.Null(ChipArt.SpriteName(chipType, level));
    }

    [Theory]
    [InlineData(ProducerName.ToolBox, 7)]
    [InlineData(ProducerName.Tools, 10)]
    [InlineData(ProducerName.Bank, 5)]
    [InlineData(ProducerName.PurpleChest, 3)]
    [InlineData(ProducerName.Gold, 6)]
    [InlineData(ProducerName.HiddenBox, 1)]
    [InlineData(ProducerName.Halvex, 8)]
    [InlineData(ProducerName.TimeSkip, 9)]
    [InlineData(ProducerName.UnlimitedEnergy, 3)]
    public void EachChainHasItsNumberOfLevels(ProducerName chain, int levels)
    {
        Assert.Equal(levels, ChipArt.LevelCount(chain));
        Assert.Equal(levels, ChipArt.LevelCount(chain.ToString()));
    }

    [Fact]
    public void EveryChainHasLevelsAndUnknownOnesHaveNone()
    {
        Assert.Equal(41, ChipArt.Chains.Count);
        Assert.All(ChipArt.Chains, chain => Assert.InRange(ChipArt.LevelCount(chain), 1, 10));
        // The total catches a changed level count in a chain that the cases above do not list.
        Assert.Equal(266, ChipArt.Chains.Sum(ChipArt.LevelCount));
        // The 41 chains have the values 0 to 40, so 41 is the first one past the end.
        Assert.Equal(0, ChipArt.LevelCount((ProducerName)41));
        Assert.Equal(0, ChipArt.LevelCount("Apple"));
    }

    /// <summary>
    /// Inserting a chain in the middle of the enum would shift the later values and fail here.
    /// </summary>
    [Theory]
    [InlineData(ProducerName.ToolBox, 0)]
    [InlineData(ProducerName.Bank, 10)]
    [InlineData(ProducerName.Gold, 15)]
    [InlineData(ProducerName.HiddenBox, 22)]
    [InlineData(ProducerName.Fish, 29)]
    [InlineData(ProducerName.UnlimitedEnergy, 40)]
    public void ChainValuesKeepTheirFixedOrder(ProducerName chain, int value)
    {
        Assert.Equal(value, (int)chain);
    }

    /// <summary>
    /// Assert.Same compares references, so both overloads must return one stored string; formatting
    /// the name on each call would fail.
    /// </summary>
    [Fact]
    public void AskingAgainGivesTheSameNameWithoutMakingANewOne()
    {
        Assert.Same(ChipArt.SpriteName("Shell", 4), ChipArt.SpriteName(ProducerName.Shell, 4));
    }
}
