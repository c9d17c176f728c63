using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The two board templates: the main board (template 1) and the event board (template 2), 7 × 9 with the
/// locked bottom row. Layouts are written top row first; a cell is "." (empty), a chip key ("Tools_01"),
/// "~" before a key for a webbed chip, "?" before a key for a hidden box hiding it, or "?" alone for an empty box.
/// </summary>
public static class BoardTemplates
{
    public const int Width = 7;
    public const int Height = 9;

    public static readonly string[] MainLayout =
    [
        "?Tools_01       ?WorkGloves_01  ?Tools_02       ?               ?WorkGloves_02  ?Tools_01       ?Tools_03",
        "?WorkGloves_01  ~Tools_02       ~WorkGloves_02  ?Tools_01       ~Tools_03       ~WorkGloves_03  ?WorkGloves_01",
        "?Tools_02       .               .               .               .               .               ?Tools_02",
        "~Tools_01       .               Tools_01        .               ~Tools_04       .               ~WorkGloves_01",
        "?WorkGloves_02  .               .               ToolBox_01      .               .               ?",
        "~WorkGloves_01  .               Tools_01        .               .               .               ~Tools_01",
        "?Tools_01       .               .               .               .               .               ?WorkGloves_02",
        "?               ~Tools_02       ?WorkGloves_01  ?Tools_03       ?WorkGloves_01  ~WorkGloves_02  ?",
        "Gold_02         ?Tools_02       BrownChest_01   ?WorkGloves_03  EnergyBox_01    ?Tools_02       Jewel_02",
    ];

    public static readonly string[] EventLayout =
    [
        "?Fabric_01      ?Uniform_01     ?Bedding_01     ?               ?Fabric_02      ?Uniform_01     ?Bedding_02",
        "?Uniform_01     ~Fabric_02      ~Bedding_01     .               ~Uniform_02     ~Fabric_01      ?Fabric_01",
        "?Bedding_01     .               .               .               .               .               ?Uniform_02",
        "~Fabric_01      .               Fabric_01       .               Uniform_01      .               ~Bedding_01",
        "?Uniform_02     .               .               SewingTool_01   .               .               ?",
        "~Bedding_01     .               Bedding_01      .               Fabric_01       .               ~Uniform_01",
        "?Fabric_01      .               .               .               .               .               ?Bedding_02",
        "?               ~Uniform_02     ?Fabric_01      ?Bedding_02     ?Uniform_01     ~Fabric_02      ?",
        "Gold_02         ?Fabric_02      PurpleChest_01  ?Uniform_02     EnergyBox_01    ?Bedding_02     Jewel_02",
    ];

    /// <summary>Registers both templates as the scene's "Levels" holders would.</summary>
    public static void Build(World world)
    {
        // A scene's templates are its own: a relaunch in the same process starts from none.
        Level.all.Clear();
        var holder = new SceneObject(world, "Levels");
        AddLevel(world, holder, "Main", MainLayout, AudioAssistant.MUSIC_InGame);
        AddLevel(world, holder, "EventApple", EventLayout, AudioAssistant.MUSIC_InGame);
        holder.Destroy();
    }

    private static void AddLevel(World world, SceneObject holder, string name, string[] layout, string soundtrack)
    {
        var level = new SceneObject(world, name, holder).AddComponent<Level>();
        level.profile.soundtrack = soundtrack;
        level.profile.width = Width;
        level.profile.height = Height;
        level.profile.slots = Parse(layout);
    }

    /// <summary>The slot records of a layout, bottom row first and left to right, as the board is saved.</summary>
    public static List<SlotSettings> Parse(IReadOnlyList<string> layout)
    {
        var height = layout.Count;
        var slots = new List<SlotSettings>();
        for (var y = 0; y < height; y++)
        {
            var cells = layout[height - 1 - y].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var x = 0; x < cells.Length; x++)
            {
                slots.Add(ParseCell(x, y, cells[x]));
            }
        }

        return slots;
    }

    private static SlotSettings ParseCell(int x, int y, string cell)
    {
        var settings = new SlotSettings(x, y);
        if (cell == ".")
        {
            return settings;
        }

        if (cell.StartsWith('?'))
        {
            settings.chip = nameof(Chip.Type.HiddenBox);
            if (cell.Length > 1 && ChipKey.TrySplit(cell[1..], out var hiddenType, out var hiddenLevel))
            {
                settings.hiddenChip = hiddenType;
                settings.hidden_chip_level = hiddenLevel;
            }

            return settings;
        }

        var webbed = cell.StartsWith('~');
        if (ChipKey.TrySplit(webbed ? cell[1..] : cell, out var type, out var level))
        {
            settings.chip = type;
            settings.chip_level = level;
            settings.hasWeb = webbed;
        }

        return settings;
    }
}
