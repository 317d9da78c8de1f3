/*
 * Checks what a request for a reward leads to: a ticket pays at once while there is one, otherwise
 * a rewarded advert has to be watched. Requests go through one helper that collects each
 * callback's result in a list, and the tests compare that list with the state of the game, the
 * tickets and the saved counts. Injected service faults cover adverts that fail to load or show.
 */
using Grimhold.LocalServices;
using Infrastructure.BusinessEnvironment;
using Infrastructure.Installers;
using Infrastructure.PlayerResources;
using Quorrel.Modules.Ads.AdUnits;

namespace Grimhold.Tests.BusinessEnvironment;

public sealed class RewardedAdvertTests
{
    private const string HudButton = "Buttons/ButtonSettings";

    /// <summary>
    /// Starts empty in each test, as xUnit makes a new instance of the class for each.
    /// </summary>
    private readonly List<bool> _outcomes = [];

    [Fact]
    public void Tickets_go_first_and_then_an_advert_holds_the_game_until_it_has_been_watched()
    {
        using var game = TestGame.Start().Wait(1);
        // A new game has three tickets, so three requests are paid at once and the fourth opens an
        // advert.
        for (var i = 0; i < 4; i++)
        {
            Request(game);
        }

        Assert.Equal([true, true, true], _outcomes);

        // A rewarded advert is not cut short, not even by Escape.
        var heldAt = GameTime.Elapsed;
        game.PressEscape().Wait(4.5);
        // Game time stands still although the scale stays 1, so the scale does not tell whether an
        // advert holds the game.
        Assert.Equal((heldAt, 1, 3), (GameTime.Elapsed, GameTime.Scale, _outcomes.Count));
        Assert.False(game.CanClick(HudButton) || game.CanClick("AdvertCard/Skip"));

        game.WatchAdvert();
        Assert.Equal([true, true, true, true], _outcomes);
        Assert.True(game.CanClick(HudButton) && GameTime.Delta > 0);

        game.Restart();
        Assert.Equal((0, 1), (game.Resolve<AdsTickets>().GetTickets(), game.Resolve<TrackerDisplayedAds>().Value.NumRewardAds));
        Assert.Contains("ad_impression", File.ReadAllText(game.Host.Folder.PathOf("analytics.jsonl")));
    }

    [Theory]
    [InlineData(ServiceFault.AdvertLoad)]
    [InlineData(ServiceFault.AdvertShow)]
    public void A_failing_advert_grants_nothing_and_blocks_nothing_and_the_next_one_works(ServiceFault fault)
    {
        using var game = TestGame.Start(services: new ServiceSettings { Failing = { fault } }).WithoutTickets().Wait(1);

        Request(game);
        game.Wait(1);
        Assert.DoesNotContain(true, _outcomes);
        Assert.True(game.CanClick(HudButton) && GameTime.Delta > 0);

        game.Services.Failing.Clear();
        // Leaves time for a new load, as the first retry comes about 2 s after a failure.
        game.Wait(5);
        Request(game);
        game.WatchAdvert();
        Assert.Single(_outcomes, true);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly()
    {
        using var game = TestGame.Start(services: new ServiceSettings { Offline = true });
        List<double> failures = [];
        game.Resolve<Quorrel.Engine.Services.IAdvertService>().Rewarded.LoadFailed += _ => failures.Add(GameTime.UnscaledElapsed);
        // Retries must go on while the game is paused, so they are timed by the unscaled clock.
        GameTime.Scale = 0;

        for (var step = 0; step < 2000; step++)
        {
            game.Host.Step(0.1f);
        }

        // The gaps double up to 64 and stay there. They add up to 190 s, and another 64 would pass
        // the 200 s stepped here.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (before, after) => (int)(after - before)));
    }

    private void Request(TestGame game) => game.Resolve<CommandAdsFactorySkippable>().ShowReward(new AdUnitPlace()).Execute(_outcomes.Add);

    [Fact]
    public void Reward_buttons_show_a_ticket_while_there_is_one()
    {
        using var game = TestGame.Start().WithoutTickets();
        game.Builder.RaiseAll(level: 1);
        game.Wait(5);

        Assert.Equal(["Advert"], Badges());
        game.Resolve<AdsTickets>().AddTickets(1);
        Assert.Equal(["Ticket"], Badges());

        // Distinct merges equal names, so a single name means that all the badges agree.
        IEnumerable<string> Badges() => game.All<AdsAndTicketView>()
            .SelectMany(badge => badge.Owner.Children).Where(icon => icon.Active).Select(icon => icon.Name).Distinct();
    }
}
