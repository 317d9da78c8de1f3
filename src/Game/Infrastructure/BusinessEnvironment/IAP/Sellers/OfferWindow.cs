namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>The view of one offer: a window of its own or a card in the shop.</summary>
public class OfferWindow : Layout
{
    /// <summary>A larger button that takes the presses in place of <see cref="ButtonBuy"/>.</summary>
    public ButtonLayout? MainOfferButtonBuy;

    public ButtonLayout ButtonBuy = null!;
    public Label Cost = null!;
    public Label? CostBeforeSale;
    public SceneObject? SaleSticker;
}

public sealed class NoAdsSmallOfferWindow : OfferWindow;

public sealed class StarterPackOfferWindow : OfferWindow;

public sealed class FighterPackOfferWindow : OfferWindow;

public sealed class SurvivorPackOfferWindow : OfferWindow;

public sealed class NoAdsVipOfferWindow : OfferWindow
{
    [Authored] private SceneObject _dogSkinContainer = null!;

    public void SetActiveDogSkinContainer(bool active) => _dogSkinContainer.Active = active;
}

public sealed class NoAdsOfferWindow : Layout
{
    public ButtonLayout ButtonBuy = null!;
    public Label Cost = null!;
}
