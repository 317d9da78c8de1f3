using Grimhold.UpgradableObjects;

namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>A special offer that is made once: it has a button and a countdown, and its window opens by itself at chosen moments.</summary>
public sealed class PromotionConfig : ConfigAsset
{
    public string Name = "Offer";

    /// <summary>The key of the promotion's saved record.</summary>
    public string Key = "";

    public OfferInteractorConfig OfferInteractorConfig = null!;
    public PromotionOfferView PromotionOfferButtonView = null!;
    public CommandSO OpenCommand = null!;
    public LifeTimeConfig LifeTime = new();
}

/// <summary>When a promotion's window opens by itself.</summary>
public sealed class OfferInteractorConfig
{
    /// <summary>The highest is offered first.</summary>
    public int Priority;

    public PredicateSO PredicateTriggerForShow = null!;
}

public sealed class LifeTimeConfig
{
    /// <summary>Without it, a promotion lasts until it is bought.</summary>
    public bool IsActivateLifeTime;

    public long Seconds;
}
