using Infrastructure;

namespace Grimhold.Shop;

/// <summary>The shop's root view. Offers come and go while it is closed, so each opening checks which blocks have any.</summary>
public sealed class ShopWindow : Layout
{
    protected override void OnSwitchedOn() =>
        Owner.GetAllInChildren<OffersLayout>(includeInactive: true).ForEach(block => block.CheckActive());
}

public sealed class ShopWindowFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root, PauseSystem pauseSystem)
    : AnimationWindowFactoryContext<ShopWindow>("Default", builder, root, pauseSystem);
