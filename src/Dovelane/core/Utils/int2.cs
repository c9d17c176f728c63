using System.Globalization;

namespace Tovik.Utils;

#pragma warning disable CS8981 // The lower-case name is the one the game's code is written against.

/// <summary>
/// A pair of integers (a board slot, a direction) compared by value. Immutable, so the shared
/// directions and dictionary keys cannot change under their users.
/// </summary>
public sealed class int2 : IEquatable<int2>
{
    public static readonly int2 right = new(1, 0);
    public static readonly int2 up = new(0, 1);
    public static readonly int2 left = new(-1, 0);
    public static readonly int2 down = new(0, -1);

    /// <summary>Marks "no position".</summary>
    public static readonly int2 Null = new(int.MinValue, int.MinValue);

    public readonly int x;
    public readonly int y;

    public int2()
    {
    }

    public int2(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public static int2 operator *(int2 a, int factor)
    {
        ArgumentNullException.ThrowIfNull(a);
        return new int2(a.x * factor, a.y * factor);
    }

    public static int2 operator +(int2 a, int2 b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        return new int2(a.x + b.x, a.y + b.y);
    }

    public static int2 operator +(int2 a, Side side) => a + Utils.SideOffset(side);

    public static bool operator ==(int2? a, int2? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(int2? a, int2? b) => !(a == b);

    public bool Equals(int2? other) => other is not null && x == other.x && y == other.y;

    public override bool Equals(object? obj) => obj is int2 other && Equals(other);

    // A plain sum: pairs with the same sum share a bucket and are told apart by Equals.
    public override int GetHashCode() => x.GetHashCode() + y.GetHashCode();

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x}, {y})");
}
