/*
 * Sorts the models into the three state containers at the start, then moves them on request or
 * when a countdown ends. The containers change the saved state as a model is added, so nothing is
 * written here. A promotion ends either through Kill or through its countdown, and both paths
 * finish in MoveToDie.
 */
namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>Moves each promotion from disabled through active to died, and never back.</summary>
public sealed class PromotionLifecycleService : IInitializer, IDisposable
{
    private readonly PromotionContainerDisabled _disabled;
    private readonly PromotionContainerAlive _alive;
    private readonly PromotionContainerDied _died;
    private readonly List<PromotionModel> _promotionModels;
    private readonly Dictionary<PromotionConfig, PromotionModel> _dictionaryModels;

    public PromotionLifecycleService(
        PromotionContainerDisabled disabled,
        PromotionContainerAlive alive,
        PromotionContainerDied died,
        List<PromotionModel> promotionModels,
        Dictionary<PromotionConfig, PromotionModel> dictionaryModels)
    {
        (_disabled, _alive, _died, _promotionModels, _dictionaryModels) = (disabled, alive, died, promotionModels, dictionaryModels);
        // Subscribed before Initialize fills the containers, so that promotions saved as active
        // have their countdowns watched too.
        alive.EventAdd += OnAddToAlive;
    }

    public void Initialize()
    {
        foreach (var model in _promotionModels)
        {
            BasePromotionListContainer container = model.State switch
            {
                PromotionStatus.STATE_DISABLED => _disabled,
                PromotionStatus.STATE_ACTIVE => _alive,
                PromotionStatus.STATE_DIED => _died,
                _ => throw new InvalidOperationException("Status not found"),
            };
            container.Add(model);
        }
    }

    /// <summary>Starts a promotion that has not been offered yet.</summary>
    public void Activate(PromotionConfig config)
    {
        // An active or died promotion is not in this container, so asking for it again changes
        // nothing.
        if (_disabled.Get(config) is not { } model)
        {
            return;
        }

        _disabled.Remove(model);
        _alive.Add(model);
    }

    public void Kill(PromotionConfig config)
    {
        // Throws for a configuration that is not among the installed promotions.
        var model = _dictionaryModels[config];
        model.LifeTimeService?.Stop();
        // A promotion can end before it was ever offered, so it is taken out of this container
        // here and out of the alive one in MoveToDie.
        _disabled.Remove(model);
        MoveToDie(model);
    }

    public void Dispose() => _alive.EventAdd -= OnAddToAlive;

    private void OnAddToAlive(PromotionModel model)
    {
        if (model.LifeTimeService is not { } life)
        {
            return;
        }

        // A countdown that ran out while the game was closed is already over, and its completion
        // will not be raised again for a handler attached now.
        if (life.IsCompleted)
        {
            MoveToDie(model);
        }
        else
        {
            life.OnComplete += () => MoveToDie(model);
        }
    }

    private void MoveToDie(PromotionModel model)
    {
        _alive.Remove(model);
        _died.Add(model);
    }
}
