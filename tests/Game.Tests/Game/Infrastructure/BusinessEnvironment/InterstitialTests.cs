/*
 * Checks when interstitial adverts come: how long each wait lasts, what holds them off, and how
 * the countdown alert before them behaves. The tests start a game with short remote pacing values,
 * unlock the interstitials through a global parameter, then step the game until the alert or the
 * advert appears. Waits are measured in game time up to the alert, not to the advert that follows
 * it. The number of adverts shown is read from a tracker whose count outlasts a restart.
 */
using Grimhold.LocalServices;
using Grimhold.Looting;
using Grimhold.Settings;
using Infrastructure.BusinessEnvironment;
using Infrastructure.BusinessEnvironment.AdsEnvironment.InterAlert;
using Infrastructure.BusinessEnvironment.AdsEnvironment.InterReward;
using Infrastructure.Installers;
using Infrastructure.UI;
using ParametersModule;
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.Description;
using Quorrel.Modules.UI;

namespace Grimhold.Tests.BusinessEnvironment;

public sealed class InterstitialTests
{
    private const string Alert = "Ad in";

    [Fact]
    public void Interstitials_follow_their_pacing_in_game_time_and_the_unlock_outlasts_a_restart()
    {
        using var game = Start().Wait(6);
        Assert.Equal(InterAdsInteractor.State.InterCooldown, game.Resolve<InterAdsInteractor>().CurrentState);
        Assert.False(game.Shows(Alert));

        Unlock(game);
        Assert.Equal(2, SecondsUntilAlert(game), tolerance: 0.3);
        game.WatchAdvert();
        // The alert comes three seconds short of the 12 second cooldown, at 9.
        Assert.Equal(12 - 3, SecondsUntilAlert(game), tolerance: 0.3);

        game.WatchAdvert().WithoutTickets();
        game.Resolve<CommandAdsFactorySkippable>().ShowReward(new AdUnitPlace()).Execute(null);
        // A rewarded advert puts the next alert at rv_refresh, the full 7 seconds, with nothing
        // taken off for the countdown.
        Assert.Equal(7, SecondsUntilAlert(game.WatchAdvert()), tolerance: 0.3);

        // Nothing unlocks the interstitials again after the restart, so an alert at
        // time_from_start, 5, proves that the unlock was saved.
        Assert.Equal(5, SecondsUntilAlert(game.Restart()), tolerance: 0.3);
        // Two interstitials were watched; the rewarded advert is not counted here, and the restart
        // cut off the third at its alert.
        Assert.Equal(2, game.Resolve<TrackerDisplayedAds>().Value.NumInterAds);
        Assert.Equal(20, Carried(game, Content.Require<ResourceConfig>("Configs/ResourcesConfigs/Coin")));
    }

    [Fact]
    public void Escape_skips_an_interstitial_as_its_button_does_and_opens_nothing_under_it()
    {
        using var game = Start();
        Unlock(game);
        SecondsUntilAlert(game);
        game.WaitUntil(() => game.Advert is not null);

        game.PressEscape().Wait(0.5);

        Assert.Null(game.Advert);
        Assert.Equal(1, game.Resolve<TrackerDisplayedAds>().Value.NumInterAds);
        Assert.Null(game.Resolve<CommonUIService>().TopWindow);
    }

    [Fact]
    public void An_unlock_that_comes_before_the_remote_values_leaves_one_wait_running()
    {
        using var game = TestGame.Launch(services: Pacing());
        game.WaitUntil(() => game.Runtime.Scenes.Find("GameModel") is not null);
        // Guards the premise: had the remote values arrived by now, the unlock below would not
        // come before them.
        Assert.False(game.Resolve<RemoteConfigHandler>().IsInitialized);
        var due = 0;
        game.Resolve<CommandAdsFactorySkippable>().AdShowed += _ => due++;
        // With adverts bought off, AdShowed is still raised at each due time, and no advert has to
        // be watched in between.
        game.Parameter<NoAdsGlobalParameter>().SetValue(true);

        Unlock(game);
        game.WaitUntilPlayable();
        // 310 s in all: one at 2 s and 25 more at 12 s intervals, the last at 302 s, make 26.
        for (var step = 0; step < 3100; step++)
        {
            game.Host.Step(0.1f);
        }

        // After 2 s, then every 12 s. The fallback's own wait, begun at the unlock, would have added one at 300 s.
        Assert.Equal(26, due);
    }

    [Theory]
    [InlineData("inter_on")]
    [InlineData("no ads")]
    [InlineData("held")]
    public void No_interstitial_comes_when_switched_off_bought_off_or_held_back(string reason)
    {
        var services = Pacing();
        services.RemoteConfig["inter_on"] = $"{reason != "inter_on"}";
        // Past the first seconds of a start, which are the player's to look round.
        using var game = TestGame.Start(services: services).Wait(1.5);
        game.Parameter<NoAdsGlobalParameter>().SetValue(reason == "no ads");
        if (reason == "held")
        {
            game.Resolve<InterAdsInteractor>().Pause();
        }

        Unlock(game);
        Assert.False(game.Wait(3).Shows(Alert));

        // Resume runs in all three cases, so the two that were not paused show that it overrides
        // neither the switch nor the purchase.
        game.Resolve<InterAdsInteractor>().Resume();
        Assert.Equal(reason == "held", game.Wait(0.5).Shows(Alert));
    }

    [Fact]
    public void The_unlock_moves_the_pacing_unlogged_a_held_interstitial_is_logged_again_and_the_alert_counts_from_four()
    {
        using var game = Start().Wait(1.5);
        var pacing = game.Resolve<InterAdsInteractor>();
        pacing.Pause();

        Unlock(game);
        // Three seconds outlast the 2 s wait after the unlock, so the interstitial falls due while
        // the pacing is paused.
        game.Wait(3);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("StartShowInterAfterUnlock"));
        Assert.Equal(2, game.Logged.Count(entry => entry.Message == "CurrentState: InterReady Mode: Dungeon"));

        pacing.Resume();
        var shown = new List<string>();
        // Runs until an alert has been seen and is gone again, or for 240 frames at most. A text
        // is kept only when it changes, so a number that stays up for many frames is listed once.
        for (var frame = 0; frame < 4 * 60 && (shown.Count == 0 || game.All<InterAlertWindow>().Count > 0); frame++)
        {
            if (game.All<InterAlertWindow>() is [var alert] && shown.LastOrDefault() != alert.Text.Text)
            {
                shown.Add(alert.Text.Text);
            }

            game.Step();
        }

        Assert.Equal(["Ad in 4", "Ad in 3", "Ad in 2", "Ad in 1"], shown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_countdown_that_a_window_covers_runs_once_and_does_not_come_back(int secondsCovered)
    {
        using var game = Start();
        var windows = game.Resolve<CommonUIService>();
        Unlock(game);
        SecondsUntilAlert(game);

        windows.OpenWindow<SettingsWindowFactory>(new WindowContext(), 0);
        game.Wait(secondsCovered);
        // After one second the countdown is still running, so the settings are closed first and
        // the advert must follow within 2.1 s, too soon for a countdown begun afresh. After four
        // seconds the advert is already up and is watched before the settings are closed.
        if (game.Advert is null)
        {
            game.Click("Settings/Close").WaitUntil(() => game.Advert is not null, seconds: 2.1).Step().Click("AdvertCard/Skip");
        }
        else
        {
            game.WatchAdvert().Click("Settings/Close");
        }

        // The four seconds waited from here end well before the next alert, due 9 s after an
        // advert, so an alert or a second advert could only be the old countdown returning.
        Assert.False(game.Wait(1).Shows(Alert));
        Assert.Equal(1, game.Wait(3).Resolve<TrackerDisplayedAds>().Value.NumInterAds);
        Assert.True(game.Advert is null && game.CanClick("Buttons/ButtonSettings"));
    }

    [Fact]
    public void The_reward_that_is_picked_is_the_one_that_is_paid()
    {
        using var game = Start();
        game.Resolve<CommonUIService>().OpenWindow<InterRewardWindowFactory>(new WindowContext(new InterRewardIntent()), 0);
        var offer = game.Wait(0.5).Element("Choices/Second").Require<ResourceLayout>();
        // The icon's sprite is the link from the offer back to its resource; Single throws if two
        // configs share it.
        var resource = Content.LoadAll<ResourceConfig>("Configs/ResourcesConfigs")
            .Single(config => config.GetSprite() == offer.IconResource!.Sprite);

        game.Click(offer).Click("Body/Take").Wait(0.5);

        // The total carried equals the amount offered only if the hero starts with none of that
        // resource.
        Assert.Equal((offer.TextResource.Text, 1), ($"+{Carried(game, resource)}", GameTime.Scale));
    }

    /// <summary>
    /// The four values differ, so a measured wait tells which rule set it. Each call builds new
    /// settings, which lets a test change its RemoteConfig without touching another's.
    /// </summary>
    private static ServiceSettings Pacing() => new()
    {
        RemoteConfig = { ["time_from_start"] = "5", ["cooldown"] = "12", ["rv_refresh"] = "7", ["wait_after_unlock_inter"] = "2" },
    };

    private static TestGame Start() => TestGame.Start(services: Pacing());

    private static double Carried(TestGame game, ResourceConfig resource) =>
        game.Resolve<PlayerBackpackWarehouse>().BackpackWarehouse.WarehouseService.WarehouseGroup.Warehouse.GetValue(resource);

    private static void Unlock(TestGame game) => game.Parameter<CanStartInterGlobalParameter>().SetValue(true);

    /// <summary>
    /// Gives about zero if the alert is already up, so an earlier advert has to be watched first.
    /// </summary>
    private static double SecondsUntilAlert(TestGame game)
    {
        var start = GameTime.Elapsed;
        game.WaitUntil(() => game.Shows(Alert));
        return GameTime.Elapsed - start;
    }
}
