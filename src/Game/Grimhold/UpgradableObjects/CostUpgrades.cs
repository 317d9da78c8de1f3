using Infrastructure.Components;

namespace Grimhold.UpgradableObjects;

/// <summary>One step of an object: its price, what it waits for, and what follows from it.</summary>
public sealed class CostUpgrades
{
    [Authored] private List<ResourceValue> _costs = [];
    [Authored] private List<UpgradeRequarements> _upgradeRequarements = [];
    [Authored] private CommandsAfterUnlock? _commandsAfterUpgrade;

    public List<ResourceValue> Costs => _costs;

    /// <summary>Read only for the step that is current when the game starts, so they belong on the first step.</summary>
    public List<UpgradeRequarements> UpgradeRequarements => _upgradeRequarements;

    public CommandsAfterUnlock? CommandsAfterUpgrade => _commandsAfterUpgrade;

    /// <summary>A step that only costs.</summary>
    public static CostUpgrades Of(List<ResourceValue> costs) => new() { _costs = costs };
}

/// <summary>A level that another object must have reached.</summary>
public sealed class UpgradeRequarements
{
    [Authored] private UpgradableObjectConfig _upgradableObjectConfig = null!;
    [Authored] private int _level;

    public UpgradableObjectConfig UpgradableObjectConfig => _upgradableObjectConfig;
    public int Level => _level;
}

/// <summary>Commands to run in order.</summary>
public sealed class CommandsAfterUnlock
{
    [Authored] private List<CommandSO> _commands = [];

    public List<CommandSO> CommandSos => _commands;
}
