/*
 * Holds what is saved about a promotion and the model that changes it. The model reads and writes
 * its state through the database adapter and shares that adapter with its countdown, so the state
 * and the start time lie in one record. The model does not check the order of states;
 * PromotionLifecycleService decides when Activate and Kill are called.
 */
using Infrastructure.DataBaseAdapters;
using Quorrel.Modules.TimeServiceModule;

namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>
/// These strings are written into saves. If one is changed, records that hold the old text fail the
/// check in AfterLoad.
/// </summary>
public static class PromotionStatus
{
    public const string STATE_DISABLED = "DISABLED";
    public const string STATE_ACTIVE = "ACTIVE";
    public const string STATE_DIED = "DIED";
}

public sealed class PromotionData : Data, ISaveSteps
{
    public string State = PromotionStatus.STATE_DISABLED;

    /// <summary>When the countdown first started; empty until then.</summary>
    public Time StartTime = new();

    // An unknown state would stop the promotions at every start, so the record counts as unreadable.
    void ISaveSteps.AfterLoad()
    {
        if (State is not (PromotionStatus.STATE_DISABLED or PromotionStatus.STATE_ACTIVE or PromotionStatus.STATE_DIED))
        {
            throw new FormatException($"'{State}' is not a promotion's state.");
        }
    }
}

public interface IPromotionModel
{
    string State { get; }

    PromotionConfig Config { get; }

    PromotionLifeTimeService? LifeTimeService { get; }

    bool CanRevive { get; }

    void Activate();

    void Kill();
}

/// <summary>One promotion's saved state and countdown.</summary>
public sealed class PromotionModel(
    PromotionConfig config, DBAdapterCachedWithKey<PromotionData> dbAdapter, TimeTweenerFactory tweenerFactory)
    : IPromotionModel
{
    public string State => dbAdapter.Get().State;

    public PromotionConfig Config => config;

    /// <summary>
    /// Null when the configuration has no time limit, so callers must allow for a promotion without
    /// a countdown.
    /// </summary>
    public PromotionLifeTimeService? LifeTimeService { get; } =
        config.LifeTime.IsActivateLifeTime ? new PromotionLifeTimeService(config.LifeTime, tweenerFactory, dbAdapter) : null;

    public bool CanRevive => false;

    public void Activate()
    {
        dbAdapter.ChangeValue(data => data.State = PromotionStatus.STATE_ACTIVE);
        // The first call saves the start time and later ones resume from it: with 3600 seconds
        // configured and a start 1000 seconds ago, 2600 remain.
        LifeTimeService?.Activate();
    }

    /// <summary>
    /// Changes only the record; a running countdown has to be stopped separately, as
    /// PromotionLifecycleService.Kill does.
    /// </summary>
    public void Kill() => dbAdapter.ChangeValue(data => data.State = PromotionStatus.STATE_DIED);
}

public sealed class PromotionIntent(IPromotionModel promotionModel) : IIntent
{
    public IPromotionModel PromotionModel => promotionModel;
}
