/*
 * Checks that int2 behaves as a value: equality goes by coordinates, equal values find the same
 * dictionary slot, and operators return new results. It also fixes the direction constants, the
 * text form and the difference between int2.Null and a real null.
 */
using Tovik.Utils;

namespace Dovelane.Tests.Game.Core.Utils;

public class int2Tests
{
    [Fact]
    public void EqualsComparesCoordinatesNotReferences()
    {
        Assert.Equal(new int2(2, 3), new int2(2, 3));
        Assert.True(new int2(2, 3) == new int2(2, 3));
        Assert.False(new int2(2, 3) != new int2(2, 3));
        Assert.NotEqual(new int2(2, 3), new int2(3, 2));
        Assert.Equal(new int2(0, 0), new int2());
    }

    /// <summary>
    /// Both pairs add up to 5 and share a hash, so a hash match alone must not count as equality.
    /// </summary>
    [Fact]
    public void PairsWithTheSameSumShareAHashButStayUnequal()
    {
        Assert.Equal(new int2(2, 3).GetHashCode(), new int2(1, 4).GetHashCode());
        Assert.NotEqual(new int2(2, 3), new int2(1, 4));
    }

    [Fact]
    public void WorksAsADictionaryKeyEvenWhenHashesCollide()
    {
        // Both keys have the same hash, so the dictionary can separate them only through Equals.
        // The absent (3, 2) also adds up to 5 and must still miss.
        var slots = new Dictionary<int2, string> { [new int2(2, 3)] = "a", [new int2(1, 4)] = "b" };

        Assert.Equal("a", slots[new int2(2, 3)]);
        Assert.Equal("b", slots[new int2(1, 4)]);
        Assert.False(slots.ContainsKey(new int2(3, 2)));
    }

    [Fact]
    public void NullEqualsOnlyNull()
    {
        int2? none = null;
        int2? alsoNone = null;

        Assert.True(none == alsoNone);
        Assert.False(none == new int2());
        Assert.False(new int2() == none);
        Assert.True(new int2() != none);
        Assert.False(new int2().Equals(null));
        // int2.Null is an ordinary value with both coordinates at int.MinValue, so a null check
        // does not detect it.
        Assert.False(int2.Null == none);
    }

    [Fact]
    public void OperatorsMakeNewValuesAndLeaveTheOperandsAlone()
    {
        var a = new int2(2, -3);

        Assert.Equal(new int2(6, -9), a * 3);
        Assert.Equal(new int2(3, -1), a + new int2(1, 2));
        // Adding a side adds its offset: (2, -3) + (-1, 1) = (1, -2). Side.Null adds zero.
        Assert.Equal(new int2(1, -2), a + Side.TopLeft);
        Assert.Equal(new int2(2, -3), a + Side.Null);
        // Checked after all the operators have run, so a change to the operand by any of them
        // would show here.
        Assert.Equal(new int2(2, -3), a);
    }

    [Fact]
    public void DirectionsNullAndText()
    {
        Assert.Equal((1, 0), (int2.right.x, int2.right.y));
        Assert.Equal((0, 1), (int2.up.x, int2.up.y));
        Assert.Equal((-1, 0), (int2.left.x, int2.left.y));
        Assert.Equal((0, -1), (int2.down.x, int2.down.y));
        Assert.Equal((int.MinValue, int.MinValue), (int2.Null.x, int2.Null.y));
        Assert.Equal("(-4, 7)", new int2(-4, 7).ToString());
    }
}
