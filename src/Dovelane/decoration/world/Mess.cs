using Dovelane.Engine;

namespace Dovelane;

/// <summary>The messy states of the decorations: rubbish, weeds, broken planks and dusty old versions.</summary>
public static class Mess
{
    private static readonly Color DustyTint = new(0.7f, 0.64f, 0.58f, 0.95f);
    private static readonly Color WeedSoil = new(0.75f, 0.7f, 0.5f, 0.7f);

    /// <summary>A dusty, tilted, greyed copy of the repaired pieces: the old thing before the repair.</summary>
    public static DecoPiece[] Old(DecoPiece[] repaired, float tilt = -6f) =>
        [.. repaired.Select(p => p with { Tint = Multiply(p.Tint, DustyTint), Rotation = p.Rotation + tilt, Width = p.Width * 0.92f, Height = p.Height * 0.9f, Y = p.Y - 0.05f })];

    /// <summary>Weeds and fallen leaves spread over a patch of bare, dry soil <paramref name="width"/> wide.</summary>
    public static DecoPiece[] Weeds(float width) =>
    [
        DecoPiece.Of("puddle", 0f, -0.3f, width * 0.8f) with { Tint = WeedSoil },
        DecoPiece.Of("herb", -width * 0.4f, -0.3f, 1f),
        DecoPiece.Of("seedling", width * 0.1f, -0.45f, 0.75f),
        DecoPiece.Of("fallen-leaf", width * 0.35f, -0.2f, 0.7f, 20f),
        DecoPiece.Of("herb", width * 0.3f, 0.2f, 0.9f),
        DecoPiece.Of("wilted-flower", -width * 0.1f, 0.1f, 0.9f),
    ];

    /// <summary>Rubbish: a bin, a box, a rock, a dead leaf and a puddle of dirt.</summary>
    public static DecoPiece[] Rubbish(float width) =>
    [
        DecoPiece.Of("puddle", 0f, -0.35f, width * 0.9f),
        DecoPiece.Of("wastebasket", -width * 0.3f, -0.1f, 1f, -12f),
        DecoPiece.Of("package", width * 0.28f, -0.2f, 0.95f, 8f),
        DecoPiece.Of("rock", width * 0.05f, -0.45f, 0.75f),
        DecoPiece.Of("fallen-leaf", -width * 0.05f, -0.1f, 0.5f, -30f),
    ];

    /// <summary>Broken planks, a cobweb and a cloud of dust: what is left of something built.</summary>
    public static DecoPiece[] Broken(float width) =>
    [
        DecoPiece.Of("broken", 0f, -0.2f, width * 0.8f),
        DecoPiece.Of("wood", width * 0.35f, -0.35f, 0.9f, 15f),
        DecoPiece.Of("spider-web", -width * 0.3f, 0.3f, 0.9f),
        Dust(width * 0.55f, -0.1f),
    ];

    /// <summary>A cloud of dust over an old thing.</summary>
    public static DecoPiece Dust(float size, float y = 0f) => DecoPiece.Of("dust", 0f, y, size);

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
