/*
 * Keeps promotions in three lists, one for each saved state. Adding a model to the alive list
 * activates it, and adding it to the died list kills it, so a move between lists also saves the
 * new state. The add and remove hooks keep the lookup by configuration in step with the list.
 */
using Infrastructure.Containers.Base;

namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>The promotions that are in one state, also found by their configuration.</summary>
public abstract class BasePromotionListContainer : ListContainer<PromotionModel>
{
    private readonly Dictionary<PromotionConfig, PromotionModel> _byConfig = [];

    public PromotionModel? Get(PromotionConfig config) => _byConfig.GetValueOrDefault(config);

    protected override void OnAdd(PromotionModel element) => _byConfig[element.Config] = element;

    protected override void OnRemove(PromotionModel element) => _byConfig.Remove(element.Config);
}

public sealed class PromotionContainerDisabled : BasePromotionListContainer;

public sealed class PromotionContainerAlive : BasePromotionListContainer
{
    protected override void OnAdd(PromotionModel element)
    {
        // Also runs for a promotion that was saved as active, whose countdown then resumes from
        // its saved start.
        element.Activate();
        base.OnAdd(element);
    }
}

public sealed class PromotionContainerDied : BasePromotionListContainer
{
    protected override void OnAdd(PromotionModel element)
    {
        base.OnAdd(element);
        element.Kill();
    }
}
