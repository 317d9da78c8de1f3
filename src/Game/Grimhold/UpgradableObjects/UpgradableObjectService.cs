/*
 * Reacts to the level of one model. Initialize comes first: it subscribes to the model, prices the
 * pad and checks the requirements of the present step, then runs the unlock commands if the object
 * is already built. From then on each level change reprices the pad and runs the commands of the
 * step just taken.
 */
using Grimhold.BuildingSystems;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.SequenceLogicModule;
using Source.UnitLogics;

namespace Grimhold.UpgradableObjects;

/// <summary>Keeps an object's price, its lock and its commands in step with its level.</summary>
public sealed class UpgradableObjectService(
    UpgradableObjectModel model, UpgradableObjectConfig config, WarehouseContext costs, UnitLogicFactory unitLogicFactory,
    Container container)
{
    private SequenceLogic? _sequenceLogic;
    private Tween? _priceChange;
    private bool _isRunningCommandsAfterUnlock;

    /// <summary>
    /// GetCost and the requirements index Upgrades by level, so this holds only from 0 to MaxLevel
    /// - 1.
    /// </summary>
    private bool HasPrice => model.Level >= 0 && !model.IsLastLevel;

    public void Initialize()
    {
        model.OnUpdateLevel += OnUpdateLevel;
        if (HasPrice)
        {
            RoomSystemChangeWarhouse.InitWarhouse(costs.WarehouseService, model.GetCost());
            InitSequenceLogic();
        }

        RunUnlockCommandsOnce();
    }

    private void InitSequenceLogic()
    {
        _sequenceLogic = new SequenceLogic();
        foreach (var requirement in config.Upgrades[model.Level].UpgradeRequarements)
        {
            _sequenceLogic.Add(unitLogicFactory.CreateCheckerUpgradableObjectLevel(requirement.UpgradableObjectConfig, requirement.Level));
        }

        _sequenceLogic.OnChangeAvailable += OnRequirementsChecked;
        _sequenceLogic.Check(true);
    }

    private void OnRequirementsChecked(bool areMet)
    {
        model.SetLocked(!areMet);
        if (areMet)
        {
            // Once met, the requirements are no longer watched, so this service does not lock the
            // object again if they later cease to hold.
            _sequenceLogic?.Dispose();
            _sequenceLogic = null;
        }
    }

    private void OnUpdateLevel(int level)
    {
        // Stops a price change still under way from an earlier level, so that it cannot work
        // against the new one.
        _priceChange?.Kill();
        if (HasPrice)
        {
            _priceChange = RoomSystemChangeWarhouse.ChangeWarhouse(costs.WarehouseService, model.GetCost());
        }

        try
        {
            // Step i leads to level i + 1: reaching level 3 runs the commands of Upgrades[2],
            // while level 0 looks up index -1 and runs none.
            Run(config.Upgrades.ElementAtOrDefault(level - 1)?.CommandsAfterUpgrade);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Log.Error($"ErrorIn: {config.AssetName}");
            throw;
        }

        RunUnlockCommandsOnce();
    }

    private void RunUnlockCommandsOnce()
    {
        // The flag is kept in memory, not saved: a downgrade and rebuild does not repeat the
        // commands, but the next run of the game does.
        if (model.Level > 0 && !_isRunningCommandsAfterUnlock)
        {
            Run(config.CommandsAfterUnlock);
            _isRunningCommandsAfterUnlock = true;
        }
    }

    private void Run(CommandsAfterUnlock? commands) => commands?.CommandSos.ForEach(command => command.Execute(container));
}
