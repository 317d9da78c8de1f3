namespace Grimhold.Boosters;

/// <summary>One kind of booster that kills or gathering may drop.</summary>
public abstract class DropedBoosterConfig : ConfigAsset, IKeyHolder
{
    [Authored] private string _key = "";
    [Authored] private float _availableTime = 60;
    [Authored] private float _cooldownTime = 60;
    [Authored] private float _dropChance = 10;
    [Authored] private float _boostValue = 1.5f;
    [Authored] private float _durationTime;
    [Authored] private BoosterUILayout? _boosterUILayout;

    public DropedBoosteView DropedBoosteTemplate = null!;

    [Authored] public Sprite Icon { get; set; } = null!;

    [Authored] public BoosterProduction BoosterProduction { get; set; }

    /// <summary>Seconds for which a dropped booster waits to be activated.</summary>
    public float AvailableTime => _availableTime;

    /// <summary>Real seconds before a booster without a duration may drop again.</summary>
    public float CoolDown => _cooldownTime;

    /// <summary>Must beat a roll from 1 to 99.</summary>
    public float DropChance => _dropChance;

    public float BoostValue => _boostValue;

    public float DurationTime => _durationTime;

    /// <summary>The entry that shows the running effect on the heads-up display, if any.</summary>
    public BoosterUILayout? BoosterUILayout => _boosterUILayout;

    public string GetKey() => _key;

    public abstract BaseDropedBoosterModel CreateBoosterModel(Container container);
}

/// <summary>What drops a booster.</summary>
public enum BoosterProduction
{
    Enemy,
    Resources,
}
