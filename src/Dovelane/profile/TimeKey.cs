namespace Dovelane;

/// <summary>The profile's named timers; the names are the text keys of "pf_time_data".</summary>
public enum TimeKey
{
    StoreRefresh = 0,
    StoreFlashRefresh = 1,
    EnergyIncrease = 2,
    FreeEnergyRefresh = 3,
    InfinityEnergy = 4,
    HalfIntervalEnergy = 5,
    RateIt = 6,
    DecoMailBox = 7,
    EventApple = 8,
    LastSave = 9,
    StarterPack = 10,
}
