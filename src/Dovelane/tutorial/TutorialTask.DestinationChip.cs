namespace Dovelane;

public sealed partial class TutorialTask
{
    /// <summary>A chip a step looks for on the board: a chain and a level.</summary>
    public sealed record DestinationChip(string chipType, int chipLevel, int count = 1)
    {
        public string Key => ChipKey.Make(chipType, chipLevel);

        public bool Is(Chip chip) => chip.chipType == chipType && chip.level == chipLevel;
    }
}
