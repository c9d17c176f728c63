/*
 * Checks side offsets and side lists, the timed wait, random picks, the language suffix and the
 * pointer test. Waits run as routines on a component and advance only when the host steps its
 * world. Random picks take no world argument: they draw from the current world's Random, so a test
 * creates its world with a chosen source before it calls GetRandom.
 */
using Dovelane.Engine;
using Tovik.Utils;
using static Tovik.Utils.Utils;

namespace Dovelane.Tests.Game.Core.Utils;

/// <summary>
/// LanguageOverride is static, so this class joins a shared collection; xUnit does not run tests of
/// one collection in parallel with each other.
/// </summary>
[Collection(ProcessWideState.Name)]
public class UtilsTests
{
    /// <summary>
    /// X grows to the right and Y upwards, and a corner is the sum of its two sides: TopLeft is (0,
    /// 1) + (-1, 0) = (-1, 1). Undefined values such as 9 and -1 give zero instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(Side.Top, 0, 1)]
    [InlineData(Side.Bottom, 0, -1)]
    [InlineData(Side.Right, 1, 0)]
    [InlineData(Side.Left, -1, 0)]
    [InlineData(Side.TopRight, 1, 1)]
    [InlineData(Side.TopLeft, -1, 1)]
    [InlineData(Side.BottomRight, 1, -1)]
    [InlineData(Side.BottomLeft, -1, -1)]
    [InlineData(Side.Null, 0, 0)]
    [InlineData((Side)9, 0, 0)]
    [InlineData((Side)(-1), 0, 0)]
    public void SideOffsetGivesTheNeighboursStepAndZeroOutsideTheTable(Side side, int x, int y) =>
        Assert.Equal(new int2(x, y), SideOffset(side));

    /// <summary>
    /// The comparisons include order: allSides runs clockwise from Top, so neighbours in the list
    /// are neighbours around the cell.
    /// </summary>
    [Fact]
    public void SideListsKeepTheirOrder()
    {
        Assert.Equal([Side.Top, Side.TopRight, Side.Right, Side.BottomRight, Side.Bottom, Side.BottomLeft, Side.Left, Side.TopLeft], allSides);
        Assert.Equal([Side.Top, Side.Bottom, Side.Right, Side.Left], straightSides);
        Assert.Equal([Side.TopLeft, Side.TopRight, Side.BottomRight, Side.BottomLeft], slantedSides);
        Assert.Equal([Side.Top, Side.Right], crossSides);
    }

    [Fact]
    public void WaitForEndsAfterTheConditionHeldLongEnoughAndStartsOverWhenItDrops()
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var holder = new SceneObject(world, "Holder").AddComponent<RoutineHolder>();
        var condition = true;
        var routine = holder.StartRoutine(WaitFor(() => condition, 0.1f));

        // About 0.1 s is six frames; drop the condition for one frame after four.
        host.Step(4);
        condition = false;
        host.Step();
        condition = true;
        // The condition has now held for nine frames in all but only five in a row, about 0.083 s,
        // so the wait must go on. Three more frames make eight in a row, about 0.133 s, which ends
        // it.
        host.Step(5);
        Assert.False(routine.IsDone);

        host.Step(3);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void WaitForNeverEndsWhileTheConditionIsFalse()
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var holder = new SceneObject(world, "Holder").AddComponent<RoutineHolder>();
        // Even a wait of zero seconds needs the condition to be true once.
        var routine = holder.StartRoutine(WaitFor(() => false, 0f));

        host.Step(120);

        Assert.False(routine.IsDone);
    }

    [Fact]
    public void GetRandomPicksEveryItemAndGivesDefaultForNothing()
    {
        // The fixed seed repeats the same 200 picks on every run, so finding all three letters
        // does not depend on luck.
        using var world = new World(new WorldOptions { Random = new SeededRandom(7) });
        var picks = Enumerable.Range(0, 200).Select(_ => GetRandom(new[] { "a", "b", "c" })).ToHashSet();

        Assert.Equal(["a", "b", "c"], picks.Order());
        Assert.Null(GetRandom<string>(null));
        Assert.Null(GetRandom(Array.Empty<string>()));
        // For a value type the default is 0, which a caller cannot tell from a picked 0.
        Assert.Equal(0, GetRandom(Enumerable.Empty<int>()));
        Assert.Equal(5, GetRandom(Enumerable.Repeat(5, 1)));
    }

    [Fact]
    public void GetRandomIndexesInEnumerationOrder()
    {
        // The source returns 2 whatever the bounds, so the pick from 10 to 14 is the item at index
        // 2, which is 12.
        using var world = new World(new WorldOptions { Random = new FixedRandom(2) });

        Assert.Equal(12, GetRandom(Enumerable.Range(10, 5)));
    }

    /// <summary>
    /// Case and the region part after "-" or "_" do not matter, but the language part must match
    /// whole: "kok" begins with "ko" and still gets no suffix.
    /// </summary>
    [Theory]
    [InlineData("ko", "_kr")]
    [InlineData("ko-KR", "_kr")]
    [InlineData("KO_kr", "_kr")]
    [InlineData("en", "")]
    [InlineData("kok", "")]
    [InlineData("", "")]
    public void IsoLanguageSuffixIsKrForKoreanOnly(string language, string expected)
    {
        // The override outlives the test instance, so the finally block clears it even when the
        // assertion fails; otherwise later tests would see this language.
        LanguageOverride = language;
        try
        {
            Assert.Equal(expected, GetISOLanguage());
        }
        finally
        {
            LanguageOverride = null;
        }
    }

    [Fact]
    public void PointerIsNotOverTheInterfaceWhenNothingIsThere()
    {
        using var world = new World();

        Assert.False(IsPointerOverGameObject());
    }

    /// <summary>
    /// Adds nothing to Component; it only gives the routines an object to run on.
    /// </summary>
    private sealed class RoutineHolder : Component
    {
    }

    private sealed class FixedRandom(int value) : IRandom
    {
        public int Next(int maxExclusive) => value;

        public int Next(int minInclusive, int maxExclusive) => value;

        public float NextFloat() => 0f;

        public float Range(float min, float max) => min;
    }
}
