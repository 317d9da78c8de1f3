/*
 * Declares window factories that differ only in the view they build, each a type of its own
 * because the window service opens a window by its factory's type.
 */
namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>The plain no-ads window. The shipped game neither registers nor opens it.</summary>
public sealed class NoAdsWindowFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root, PauseSystem pauseSystem)
    : AnimationWindowFactory3<NoAdsOfferWindow>("Default", builder, root, pauseSystem);

/// <summary>
/// Passes the same "Default" name to the base as its neighbours, so only the view type sets it
/// apart.
/// </summary>
public sealed class NoAdsVipWindowFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root, PauseSystem pauseSystem)
    : AnimationWindowFactory3<NoAdsVipOfferWindow>("Default", builder, root, pauseSystem);

public sealed class NoAdsSmallWindowFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root, PauseSystem pauseSystem)
    : AnimationWindowFactory3<NoAdsSmallOfferWindow>("Default", builder, root, pauseSystem);
