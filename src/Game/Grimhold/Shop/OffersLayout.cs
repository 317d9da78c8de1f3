namespace Grimhold.Shop;

/// <summary>One block of the shop, which hides itself when none of its offers shows.</summary>
public sealed class OffersLayout : Layout
{
    [Authored] private Transform _offersContainer = null!;

    public Transform Container => _offersContainer;

    public void CheckActive() => Owner.Active = _offersContainer.Owner.Children.Any(offer => offer.Active);
}

/// <summary>Checks a block when the window's context reaches it.</summary>
public sealed class OffersInstaller : SceneInstaller, IContextLayout
{
    [Authored] private OffersLayout _offersLayout = null!;

    public override void InstallBindings() => Container.BindValue(_offersLayout);

    public void SetContext(WindowContext context) => _offersLayout.CheckActive();
}
