/*
 * Takes purchases through the local store from order to grant, including refusals, lost
 * connections and crashes. Order raises the store's dialog, Answer accepts or declines it, and a
 * popup then reports the result. Goods are checked in the backpack or in parameters, and often
 * again after a restart or a crash. The later tests cover the consent and privacy buttons and the
 * list of offers. Most steps need a short wait, since windows and grants follow in game time.
 */
using Grimhold.LocalServices;
using Grimhold.LocalServices.Screens;
using Grimhold.LocalServices.Store;
using Grimhold.LocalServices.Web;
using Grimhold.Settings;
using Infrastructure.Installers;
using Infrastructure.UI;
using ParametersModule;
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.IAppModule.Data;
using Quorrel.Modules.IAppModule.Services;
using Quorrel.Modules.UI;

namespace Grimhold.Tests.IAP;

public sealed class PurchaseTests
{
    [Theory]
    [InlineData("bought", "Success!", 50)]
    [InlineData("cancelled", "Failure!", 0)]
    [InlineData("declined", "Failure!", 0)]
    public void A_pack_is_granted_and_reported_only_when_it_is_paid(string outcome, string popup, int coins)
    {
        using var game = TestGame.Start();
        if (outcome == "declined")
        {
            game.Services.Failing.Add(ServiceFault.Purchase);
        }

        game.Order("Starter").Wait(0.5);
        Assert.True(game.Shows("No money is charged"));
        // A declined purchase is accepted by the player too; there the failure comes from the
        // store's fault, so the two failing rows take different paths to the same popup.
        game.Answer(accept: outcome != "cancelled").Wait(0.5);

        Assert.True(game.Shows(popup));
        // The pack gives twice as much wood as coins: 50 coins and 100 wood when paid, and nothing
        // of either otherwise.
        Assert.Equal((coins, coins * 2), ((int)game.Carried("Coin"), (int)game.Carried("Wood")));
        Assert.Equal(coins > 0, game.AnalyticsLines().Any(line => line.Contains("offer_buy", StringComparison.Ordinal)));
        game.Click("Body/Ok").Wait(0.5);
        Assert.Equal(1, GameTime.Scale);
        Assert.Equal(coins, game.Restart().Wait(1).Carried("Coin"));
    }

    [Fact]
    public void Escape_cancels_the_stores_dialog_and_nothing_under_it()
    {
        using var game = TestGame.Start();
        game.Order("Starter").Wait(0.5);
        Assert.True(game.Shows("No money is charged"));

        // With no window of the game's under the dialog, the same press would otherwise open the settings.
        game.PressEscape().Wait(0.5);

        Assert.Empty(game.All<ServiceDialog>());
        Assert.True(game.Shows("Failure!"));
        Assert.Equal(0, (int)game.Carried("Coin"));
        // Checks that the one press was used up by the dialog and did not reach the game as well.
        Assert.Null(game.Resolve<CommonUIService>().GetStackedWindowByType<SettingsWindowFactory>(0));
    }

    [Fact]
    public void Offline_there_is_no_price_and_a_press_only_raises_the_alert_even_after_an_advert_countdown()
    {
        using var game = TestGame.Start().Wait(1);
        // Runs an advert first, because its countdown must not leave the shop in a state where an
        // offline order goes through.
        game.Resolve<CommandAdsFactorySkippable>().ShowInter(new AdUnitPlace()).Execute(null);
        game.WatchAdvert().Wait(1);
        game.Services.Offline = true;

        game.Wait(6).Order("NoAds").Wait(0.5);

        // Without a connection the button reads GET, with no amount in USD.
        Assert.Equal((true, false), (game.Shows("GET"), game.Shows("USD")));
        Assert.True(game.Shows("No internet connection"));
        Assert.Empty(game.All<ServiceDialog>());
    }

    [Fact]
    public void A_game_dropped_between_paying_and_granting_gets_its_goods_once_at_the_next_start()
    {
        using var game = TestGame.Start().Order("Starter").Wait(0.5);

        // Invokes the button directly so that the test can stop at the moment the store has
        // written its file but the game has not yet granted the goods.
        game.All<ServiceDialog>()[0].Accept.Invoke();
        game.WaitUntil(() => File.Exists(game.Host.Folder.PathOf("store.json")));
        Assert.Equal(0, game.Carried("Coin"));

        Assert.Equal(50, game.Crash().Wait(1).Carried("Coin"));
        // The second crash shows that the grant was recorded: the count stays at 50 and does not
        // become 100.
        Assert.Equal(50, game.Crash().Wait(1).Carried("Coin"));
    }

    [Fact]
    public void No_ads_is_restored_onto_a_fresh_save_and_a_failed_restore_can_be_tried_again()
    {
        using var first = TestGame.Start().Order("NoAds").Answer(accept: true).Wait(0.5);
        Assert.True(first.HasNoAds);
        Assert.False(first.Click("Body/Ok").OpenShop().Shows("No adverts"));

        // Launch returns before the game is playable, which leaves time to put the store's file in
        // place. Only that file is copied, so the new save itself knows nothing of the purchase.
        using var fresh = TestGame.Launch();
        File.Copy(first.Host.Folder.PathOf("store.json"), fresh.Host.Folder.PathOf("store.json"));
        fresh.Services.Failing.Add(ServiceFault.Restore);
        fresh.WaitUntilPlayable().Wait(0.5).Click("ButtonSettings").Wait(0.5).Click("Restore").Wait(0.5);
        Assert.False(fresh.HasNoAds);

        fresh.Services.Failing.Clear();
        Assert.True(fresh.Click("Restore").Wait(0.5).HasNoAds);
        Assert.False(fresh.Element("Restore").Require<ButtonLayout>().GetInteractable());
    }

    [Fact]
    public void Another_offers_late_success_is_granted_without_ending_the_purchase_in_progress()
    {
        using var game = TestGame.Start().Order("Starter").Wait(0.5);

        // A different offer succeeds while the dialog for the starter pack is still open. It must
        // be granted, yet the decline that follows has to count for the starter pack alone.
        game.Resolve<IIAPService>().Purchase("dog", freePurchase: true);
        game.Answer(accept: false).Wait(0.5);

        Assert.True(game.Parameter<UnlockDogeParameter>().GetValue());
        Assert.True(game.Shows("Failure!"));
        Assert.DoesNotContain(game.AnalyticsLines(), line => line.Contains("starter_pack", StringComparison.Ordinal));
    }

    [Fact]
    public void A_popup_that_was_covered_comes_back_with_the_present_status()
    {
        using var game = TestGame.Start().Order("Starter").Wait(0.5);
        // Opens the settings while the purchase is pending, so its status changes under cover.
        // Once they are closed the popup must show the outcome and not the state it had when
        // hidden.
        game.Resolve<CommonUIService>().OpenWindow<SettingsWindowFactory>(new WindowContext(), 0);

        game.Answer(accept: true).Wait(0.5).Click("Close").Wait(0.5);

        Assert.True(game.Shows("Success!") && game.CanClick("Body/Ok"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settings_offer_consent_only_where_it_is_asked_and_open_the_shipped_privacy_notice(bool askConsent)
    {
        using var game = TestGame.Start(services: new ServiceSettings { AskConsent = askConsent });
        Uri? opened = null;
        game.Resolve<LocalBrowser>().Requested += address => opened = address;
        if (askConsent)
        {
            // Where consent is asked, its dialog comes up at the start and has to be answered
            // before the settings can be used.
            game.Answer(accept: true);
        }

        game.Wait(0.5).Click("ButtonSettings").Wait(0.5).Click("Policy");

        Assert.Equal(askConsent, game.CanClick("Consent"));
        // The address handed to the browser is a local file, so the notice can be read and checked
        // directly.
        Assert.Contains("No money is charged", File.ReadAllText(opened!.LocalPath));
    }

    [Fact]
    public void The_store_lists_every_offer_of_the_catalogue_and_a_tab_brings_its_section_into_reach()
    {
        using var game = TestGame.Start().OpenShop();
        var offers = game.Resolve<List<OfferConfig>>().Select(offer => offer.Id);
        // Both sides are sorted, so the order is free but an offer missing from either the listing
        // or the game fails.
        Assert.Equal(Content.Require<StoreListing>(StoreListing.Path).Items.Keys.Order(), offers.Order());
        // Neither may be clickable at first: the supplies lie out of reach until their tab is
        // pressed, which is what gives the check after the click its meaning.
        Assert.False(game.CanClick("Tabs/Luck") || game.CanClick("BasicOrder/Buy"));

        game.Click("Tabs/Supplies").Wait(0.5);

        Assert.True(game.CanClick("BasicOrder/Buy") && game.Shows("500 coins") && game.Shows("30%"));
    }
}
