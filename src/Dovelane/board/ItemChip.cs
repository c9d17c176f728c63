namespace Dovelane;

/// <summary>A plain item: it only merges.</summary>
public sealed class ItemChip : Products
{
    public const string WorkGloves = "WorkGloves";
    public const string Tools = "Tools";
}
