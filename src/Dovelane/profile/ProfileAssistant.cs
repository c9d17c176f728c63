using Dovelane.Engine;

namespace Dovelane;

/// <summary>Owns the live profile while the game scene runs; every change of currencies, level, energy and timers goes through it.</summary>
public sealed partial class ProfileAssistant : Component
{
    public static ProfileAssistant? main => World.Current?.Services.Get<ProfileAssistant>();

    public UserProfile local_profile = new();
    public bool isInitialized;
    public int stored_gold;
    public int stored_jewel;
    public int stored_energy;
    public int stored_level;

    public bool IsInitialized => isInitialized;

    /// <summary>Records a chip key as discovered; true when it was not discovered before.</summary>
    public bool SetItemUnlockLevel(string type, int level) => local_profile.SetItemUnlockLevel(type, level);

    protected override void Awake()
    {
        World.Services.Register(this);
        local_profile = UserProfileUtils.ReadProfileFromDevice();
        stored_gold = local_profile.user_gold;
        stored_jewel = local_profile.user_jewel;
        stored_energy = local_profile.user_energe;
        stored_level = local_profile.user_level;
        World.FocusChanged += OnFocusChanged;
        World.Quitting += UpdateAndSave;
    }

    protected override void OnDestroy()
    {
        World.FocusChanged -= OnFocusChanged;
        World.Quitting -= UpdateAndSave;
        World.Services.Unregister(this);
    }
}
