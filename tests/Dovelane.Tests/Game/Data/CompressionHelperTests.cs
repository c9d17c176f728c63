/*
 * Checks that UnzipString restores packed text and returns null for a form it cannot read.
 * PackedText.Pack builds the inputs and can claim a false length or cut bytes off the end.
 */
namespace Dovelane.Tests.Game.Data;

public sealed class CompressionHelperTests
{
    private const string Table = """{"Level_1": {"Level": 1, "Exp": 0}}""";

    [Fact]
    public void APackedTableRoundTrips() => Assert.Equal(Table, CompressionHelper.UnzipString(PackedText.Pack(Table)));

    /// <summary>
    /// The claimed length decides how much is read, so a claim of 10 gives the first ten characters
    /// and is not an error.
    /// </summary>
    [Fact]
    public void ALengthShorterThanTheStreamReadsOnlyThatMuch() =>
        Assert.Equal(Table[..10], CompressionHelper.UnzipString(PackedText.Pack(Table, claimedLength: 10)));

    /// <summary>
    /// The claimed length must be above zero, within MaxUnpackedLength and no longer than the
    /// stream really yields. The last rows are a cut stream, a form of only three bytes, plain JSON
    /// that is not Base64, and an empty string.
    /// </summary>
    public static TheoryData<string> BadForms => new()
    {
        PackedText.Pack(Table, claimedLength: -5),
        PackedText.Pack(Table, claimedLength: 0),
        PackedText.Pack(Table, claimedLength: CompressionHelper.MaxUnpackedLength + 1),
        PackedText.Pack(Table, claimedLength: int.MaxValue),
        PackedText.Pack(Table, claimedLength: Table.Length + 100),
        PackedText.Pack(Table, cutBytes: 12),
        Convert.ToBase64String([1, 0, 0]),
        Table,
        "",
    };

    [Theory]
    [MemberData(nameof(BadForms))]
    public void ABadPackedFormIsNoText(string text) => Assert.Null(CompressionHelper.UnzipString(text));
}
