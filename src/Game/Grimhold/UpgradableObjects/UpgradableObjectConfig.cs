namespace Grimhold.UpgradableObjects;

/// <summary>A building or table: its name, and the steps from each level to the next.</summary>
public sealed class UpgradableObjectConfig : ConfigAsset, IKeyHolder
{
    [Authored] private string _key = "";
    [Authored] private string _name = "";
    [Authored] private Sprite? _sprite;
    [Authored] private List<CostUpgrades> _upgradesList = [];
    [Authored] private CommandsAfterUnlock? _commandsAfterUnlockWithInitialize;
    [Authored] private UpgradePropertyFactory? _upgradePropertyConfig;

    public string Name => _name;

    /// <summary>Step i leads from level i to level i + 1.</summary>
    public IReadOnlyList<CostUpgrades> Upgrades => _upgradesList;

    public int MaxLevel => _upgradesList.Count;

    /// <summary>Run once in every run of the game, as soon as the object is built.</summary>
    public CommandsAfterUnlock? CommandsAfterUnlock => _commandsAfterUnlockWithInitialize;

    public UpgradePropertyFactory? UpgradePropertyConfig => _upgradePropertyConfig;

    public string GetKey() => _key;

    public Sprite? GetIcon() => _sprite;
}
