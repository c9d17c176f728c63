namespace Dovelane;

/// <summary>
/// Soft shadows on the ground under the quest decorations that stand on it, sized to the repaired
/// pieces; they lie there in both states, under the rubbish as under the finished thing.
/// </summary>
public static class QuestShadows
{
    private const float MaxWidth = 4.2f;

    public static IEnumerable<DecoPiece> Pieces()
    {
        foreach (var placement in GardenArea.Placements().Concat(CottageArea.Placements()).Concat(HarbourArea.Placements()))
        {
            if (placement.CastsShadow && placement.Repaired.Length > 0)
            {
                yield return Under(placement);
            }
        }
    }

    private static DecoPiece Under(DecoPlacement placement)
    {
        var left = placement.Repaired.Min(p => p.X - (p.Width / 2f));
        var right = placement.Repaired.Max(p => p.X + (p.Width / 2f));
        var foot = placement.Repaired.Min(p => p.Y - (p.Height / 2f));
        var width = MathF.Min(right - left, MaxWidth);
        var x = placement.At.X + ((left + right) / 2f);
        var y = placement.At.Y + foot + 0.15f;
        return DecoPiece.Of("soft-shadow", x, y, width * 0.9f) with { Height = MathF.Min(width * 0.3f, 0.9f) };
    }
}
