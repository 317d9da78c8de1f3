/*
 * Serves interstitial, rewarded and banner adverts from the game's own templates. Each kind is a
 * LocalAdvertSlot, which keeps the loaded state and raises the events, while this class supplies
 * the callback that draws the advert and answers whether it could. Interstitial and rewarded cards
 * go through ServiceScreens, which holds game time until the card is destroyed; a banner is copied
 * straight into the lasting scene and holds nothing.
 */
using Grimhold.LocalServices.Screens;
using Quorrel.Engine.Services;
using Quorrel.Engine.Ui;

namespace Grimhold.LocalServices.Adverts;

/// <summary>Stands in for an advert network: its adverts are cards that ship with the game, and nobody is paid.</summary>
public sealed class LocalAdvertService : IAdvertService
{
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 5;

    private readonly ServiceSettings _settings;
    private readonly ServiceScreens _screens;
    private AdvertSetup? _setup;
    private int _shows;

    public LocalAdvertService(ServiceSettings settings, ServiceScreens screens)
    {
        _settings = settings;
        _screens = screens;
        // The slot runs this callback from its Show and reads the answer as whether the advert
        // opened. A refused card therefore raises OpenFailed, and no revenue.
        Interstitial = new LocalAdvertSlot(settings, revenue: 0.004, closed => ShowCard(InterstitialSeconds, isRewarded: false, closed));
        Rewarded = new LocalAdvertSlot(settings, revenue: 0.012, closed => ShowCard(RewardedSeconds, isRewarded: true, closed));
    }

    public IAdvertSlot Interstitial { get; }

    public IAdvertSlot Rewarded { get; }

    public AdvertGeography? Geography { get; private set; }

    public string PurposeConsents { get; private set; } = "";

    public void Start(AdvertSetup setup, Action<AdvertError?> done) => Runtime.Current.Post(() =>
    {
        // Being offline does not stop the start: the loads fail instead, and are retried until the connection is back.
        if (_settings.Fails(ServiceFault.AdvertStart))
        {
            done(new AdvertError(3, "The advert service is unavailable"));
            return;
        }

        // Kept only when the start succeeds, so after a failed first start the debugger's consent
        // and age entries stay blank.
        _setup = setup;
        Geography = _settings.AskConsent ? AdvertGeography.Gdpr : AdvertGeography.Other;
        done(null);
    });

    public IAdvertSlot CreateBanner(BannerPosition position) => new LocalAdvertSlot(_settings, revenue: 0.0005, closed =>
    {
        var banner = Content.Require<Template>("Templates/Services/Banner").Copy(scene: Runtime.Current.Scenes.Lasting);
        UiRect.Of(banner.Children[0]).Anchor = position.HasFlag(BannerPosition.Top) ? Anchor.Top : Anchor.Bottom;
        banner.GetInChildren<Button>()!.Clicked += () =>
        {
            banner.DestroyNow();
            closed();
        };
        return true;
    });

    public void ShowConsentForm() => _screens.Ask(
        "Personalised adverts",
        "A real advert service would ask here whether it may use your data. This one collects nothing, whatever you answer.",
        "Allow",
        "Refuse",
        isAllowed => PurposeConsents = isAllowed ? "1111111111" : "0000000000");

    public void ShowDebugger() => _screens.Ask(
        "Advert service",
        $"Geography: {Geography}. Consent: {_setup?.HasConsent}. Age restricted: {_setup?.IsAgeRestricted}. Adverts shown: {_shows}.",
        "Close",
        null,
        null);

    private bool ShowCard(float seconds, bool isRewarded, Action closed)
    {
        // Two cards never overlap, nor does a card cover a store or review dialog. The slot counts
        // as unloaded after a refusal too, so it must load again before the next try.
        if (_screens.IsCovering)
        {
            return false;
        }

        // The old count picks the poster: with 3 posters, shows 0, 1, 2 and 3 use posters 0, 1, 2
        // and 0. Refused shows and banners do not advance it.
        _screens.Cover<AdvertCard>("Templates/Services/AdvertCard").Play(_shows++, seconds, isRewarded, closed);
        return true;
    }
}
