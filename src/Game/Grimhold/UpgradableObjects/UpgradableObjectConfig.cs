using Grimhold.BuildingSystems;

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

    /// <summary>The room that this object stands for, to quests and requirements; its one step is then the room's price.</summary>
    [Authored] private RoomConfig? _room;

    private List<CostUpgrades>? _roomSteps;

    public string Name => _name;

    /// <summary>Step i leads from level i to level i + 1.</summary>
    public IReadOnlyList<CostUpgrades> Upgrades => _room is null ? _upgradesList : _roomSteps ??= [CostUpgrades.Of(_room.Cost)];

    public int MaxLevel => Upgrades.Count;

    /// <summary>The room, if this object stands for one: it is paid at the room's pad, and reaches level 1 when the room is built.</summary>
    public RoomConfig? Room => _room;

    /// <summary>Run once in every run of the game, as soon as the object is built.</summary>
    public CommandsAfterUnlock? CommandsAfterUnlock => _commandsAfterUnlockWithInitialize;

    public UpgradePropertyFactory? UpgradePropertyConfig => _upgradePropertyConfig;

    public string GetKey() => _key;

    public Sprite? GetIcon() => _sprite;
}
