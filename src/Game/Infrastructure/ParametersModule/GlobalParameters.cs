namespace ParametersModule;

/// <summary>Tickets that skip an advert.</summary>
public sealed class AdsTicketsGlobalParameter(IDataStorageService storage) : Parameter<int>(storage, "ads_tickets", 0);

/// <summary>Whether defecting is allowed.</summary>
public sealed class CanDefectGlobalParameter(IDataStorageService storage) : Parameter<bool>(storage, "can_defect", false);

/// <summary>Whether interstitial adverts have been unlocked.</summary>
public sealed class CanStartInterGlobalParameter(IDataStorageService storage) : Parameter<bool>(storage, "can_start_inter", false);

/// <summary>Extra backpack room from the booster.</summary>
public sealed class CapacityBackpackBoosterGlobalParameter(IDataStorageService storage)
    : Parameter<int>(storage, "capacity_backpack_booster", 0);

/// <summary>The multiplier on gathered resources.</summary>
public sealed class DoubleResourceBoosterGlobalParameter(IDataStorageService storage)
    : Parameter<int>(storage, "double_resource_booster", 1);

/// <summary>The sound setting, under its older name.</summary>
public sealed class EnableSoundGlobalParameter(IDataStorageService storage) : Parameter<bool>(storage, "enable_sound", true);

/// <summary>The multiplier on the hero's speed.</summary>
public sealed class MoveSpeedBoosterGlobalParameter(IDataStorageService storage) : Parameter<float>(storage, "move_speed_booster", 1);

/// <summary>Whether no-ads has been bought.</summary>
public sealed class NoAdsGlobalParameter(IDataStorageService storage) : Parameter<bool>(storage, "no_ads", false);

/// <summary>The ad-ticket counter.</summary>
public sealed class NoAdsTicketsParameter(IDataStorageService storage) : Parameter<int>(storage, "no_ads_tickets", 3);

/// <summary>Whether one hit fells a resource node.</summary>
public sealed class OnceHitResourceBoosterGlobalParameter(IDataStorageService storage)
    : Parameter<bool>(storage, "once_hit_resource_booster", false);

/// <summary>Whether the dog has joined the hero.</summary>
public sealed class UnlockDogeParameter(IDataStorageService storage) : Parameter<bool>(storage, "unlock_doge", false);

/// <summary>Whether the fences stand.</summary>
public sealed class UnlockedFencesGlobalParameter(IDataStorageService storage) : Parameter<bool>(storage, "unlockedFences", false);
