using Quorrel.Modules.IAppModule.Data;
using Quorrel.Modules.UI;

namespace Quorrel.Modules.IAppModule.Layouts;

/// <summary>A view that shows one offer of the catalogue.</summary>
public interface IPurchaseLayout : ILayout
{
    event Action? OnClickBuy;

    void SetData(OfferConfig offer);

    void SetButtonInteractable(bool interactable);

    void SetPrice(string price);
}

public interface IOfferLayout : IPurchaseLayout;

/// <summary>A view that shows one group of the catalogue.</summary>
public interface IOffersGroupLayout : ILayout
{
    ILayout GetContentLayout();

    void SetData(OffersGroupConfig group);
}
