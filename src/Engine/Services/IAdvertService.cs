namespace Quorrel.Engine.Services;

/// <summary>The service that finds, shows and pays for adverts. Every callback comes in a later frame.</summary>
public interface IAdvertService
{
    IAdvertSlot Interstitial { get; }

    IAdvertSlot Rewarded { get; }

    /// <summary>Which privacy law covers the player; unknown until the service has started.</summary>
    AdvertGeography? Geography { get; }

    /// <summary>The purposes that the player has consented to, as the consent framework writes them.</summary>
    string PurposeConsents { get; }

    /// <param name="done">Gets the error, or none on success.</param>
    void Start(AdvertSetup setup, Action<AdvertError?> done);

    IAdvertSlot CreateBanner(BannerPosition position);

    void ShowConsentForm();

    void ShowDebugger();
}

/// <summary>The privacy flags and the build's choices with which the service starts.</summary>
public sealed record AdvertSetup
{
    public bool OptedOutOfSale { get; init; }

    public bool HasConsent { get; init; }

    public bool IsAgeRestricted { get; init; }

    public bool ShowsOwnPrivacyDialog { get; init; }

    public bool AsksToTrack { get; init; }

    public Uri? PrivacyPolicy { get; init; }
}

/// <summary>The privacy law that covers the player.</summary>
public enum AdvertGeography
{
    Other,
    Gdpr,
}

/// <summary>Where a banner sits.</summary>
[Flags]
public enum BannerPosition
{
    HorizontalCenter = 2,
    Top = 8,
    Bottom = 32,
}
