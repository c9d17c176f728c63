using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Holds one board template in the scene; on creation the template registers under its position among its
/// siblings (1-based) and the holder object goes away, so the template outlives it.
/// </summary>
public sealed class Level : Component
{
    /// <summary>Template number → template.</summary>
    public static Dictionary<int, LevelProfile> all => WorldLocal.Of<BoardWorldState>().Levels;

    public LevelProfile profile = new();

    /// <summary>Makes the board of a mode current (template mode + 1) with the mode's saved layout, then builds it.</summary>
    public static void StartLevel(GameModeKey level)
    {
        if (!all.TryGetValue((int)level + 1, out var template))
        {
            Log.Error($"Level :: StartLevel :: no template for {level}");
            return;
        }

        LevelProfile.main = template;
        var saved = ProfileAssistant.main?.GetFieldData(level) ?? [];
        template.customSlots = saved.ConvertAll(SlotSettings.FromSaved);
        FieldAssistant.main?.StartLevel(level);
    }

    /// <summary>Makes template <paramref name="key"/> current; false when there is none, or when not asked to start it.</summary>
    public static bool LoadLevel(int key, bool startGame)
    {
        if (!all.TryGetValue(key, out var template))
        {
            return false;
        }

        LevelProfile.main = template;
        if (!startGame)
        {
            return false;
        }

        FieldAssistant.main?.StartLevel(GameModeKey.MAIN);
        return true;
    }

    /// <summary>Registers a template under a number unless that number is taken.</summary>
    public static void Register(LevelProfile template)
    {
        all.TryAdd(template.level, template);
    }

    protected override void Awake()
    {
        profile.level = SceneObject.SiblingIndex + 1;
        Register(profile);
        SceneObject.Destroy();
    }
}
