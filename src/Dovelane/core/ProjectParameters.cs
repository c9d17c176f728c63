using Dovelane.Engine;

namespace Dovelane;

/// <summary>The scene's tuning values; code without a scene reads the class defaults through <see cref="Current"/>.</summary>
public sealed class ProjectParameters : Component
{
    public const string show_banner = "show_banner";

    private static readonly ProjectParameters DefaultValues = new();

    public static ProjectParameters? main => World.Current?.Services.Get<ProjectParameters>();

    /// <summary>The class defaults, never changed by a scene.</summary>
    public static ProjectParameters Defaults => DefaultValues;

    /// <summary>The scene's values when there is a scene, else the defaults; never null.</summary>
    public static ProjectParameters Current => main is { IsDestroyed: false } live ? live : DefaultValues;

    public bool ab_on_direct_show_hint;
    public int ab_time_interval = 2;
    public int ab_time_deco_mailbox_ad = 300;
    public int server_time_out = 5;
    public float findhint_duration = 3f;
    public float slot_offset = 1f;
    public float music_volume_max = 0.7f;
    public float sfx_volume_max = 0.4f;
    public string ios_AppID = "";
    public float chip_scale = 1f;
    public float bubble_scale = 0.8f;
    public float fx_puzzle_scale = 0.3f;
    public int free_energy_by_jewel = 100;
    public int free_energy_by_ad = 10;
    public int free_energy_cost_jewel = 5;
    public int free_energy_ad_limit = 5;
    public int store_refresh_cost_jewel = 5;
    public int store_refresh_count = 2;
    public float cursor_disable_magnitude = 0.05f;
    public int inventory_start_size = 5;
    public int start_user_energe = 100;
    public int start_user_gold;
    public int start_user_jewel = 100;
    public int energy_increase_time_interval_s = 120;
    public int energy_increase_time_interval_s_half = 60;
    public int bubble_timer = 60;
    public int username_input_min = 3;
    public int username_input_max = 15;

    // The scene sets the scripted first products of the two chests; the class itself gives none.
    public List<string> product_PurpleChest = [];
    public List<string> product_BrownChest = [];

    /// <summary>The values the game's scene sets over the class defaults: the scripted first products of the two chests.</summary>
    public ProjectParameters UseSceneValues()
    {
        product_PurpleChest = ["ToolBox_02", "Energy_03", "Jewel_02"];
        product_BrownChest = ["Tools_03", "WorkGloves_03", "Energy_02"];
        return this;
    }

    protected override void Awake() => World.Services.Register(this);

    protected override void OnDestroy() => World.Services.Unregister(this);
}
