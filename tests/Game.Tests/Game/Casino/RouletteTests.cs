/*
 * Plays the casino roulette through a running test game and checks what the player sees against
 * what he receives. Most tests begin with Spinning, which unlocks the offer, opens the shop and
 * clicks through to the casino, where a spin starts at once. Prizes are measured by comparing two
 * Holdings snapshots, so when the first one is taken decides which changes count as winnings. The
 * other tests cover slow frames, interrupted spins, the free spin's timer and the order in which
 * windows appear.
 */
using Casino;
using Grimhold.Boosters;
using Grimhold.Shop;
using Infrastructure.BusinessEnvironment.IAP;
using Infrastructure.BusinessEnvironment.IAP.Offers;
using Infrastructure.Installers;
using Infrastructure.UI;
using ParametersModule;
using Quorrel.Engine.Ui;

namespace Grimhold.Tests.Casino;

public sealed class RouletteTests
{
    [Fact]
    public void The_cell_under_the_arrow_is_the_prize_paid_for_every_prize()
    {
        using var game = Spinning();
        var view = game.All<RouletteView>().Single();
        var prizes = view.Owner.GetAllInChildren<RouletteItemLayout>();
        var handler = view.Owner.Require<RouletteInstaller>().Container.Resolve<RouletteHandler>();
        // The opening spin has to finish first, since its prize was drawn with the original
        // weights and its payout would blur the later comparison.
        game.WaitUntil(() => !view.IsSpinning);

        foreach (var wanted in handler.Prizes)
        {
            // With weight 1 on the wanted prize and 0 on the others, the draw can only land on it.
            foreach (var entry in handler.Prizes)
            {
                entry.Weight = entry == wanted ? 1 : 0;
            }

            // Holdings counts a booster as 1 while it is unavailable. Ending them all returns them
            // to 0, so winning one shows up as a change.
            foreach (var booster in game.Resolve<IBoosterContainer>().Boosters.Values)
            {
                booster.Complete();
            }

            game.Resolve<AdsTickets>().AddTickets(1);
            game.Click("Body/Spin").WaitUntil(() => view.IsSpinning);
            // Taken once the spin has started, so the ticket it cost is already gone and the prize
            // is the only difference left to find.
            var before = Holdings(game);
            game.WaitUntil(() => !view.IsSpinning).Step(2);

            var arrow = UiRect.Of(game.Element("Frame/Arrow")).ScreenPoint.X;
            var cell = Assert.Single(prizes, cell => Math.Abs(cell.Rect.ScreenPoint.X - arrow) < 2);
            Assert.Equal(game.Runtime.Display.Size.X / 2, arrow, 1.0);
            Assert.Equal((wanted.Item.Sprite, wanted.Item.Text), (cell.IconResource!.Sprite, cell.TextResource.Text));
            var gain = Assert.Single(Holdings(game), held => held.Value != before[held.Key]);
            // Trailing "s" letters are trimmed from both names, so a singular and a plural sprite
            // name still match.
            Assert.Equal(cell.IconResource!.Sprite!.AssetName.TrimEnd('s'), gain.Key.AssetName.TrimEnd('s'));
            // A booster's holding only moves from 0 to 1, so its text can't be compared with the
            // amount gained.
            if (wanted.Item is not BoosterRouletteItem)
            {
                Assert.Equal(cell.TextResource.Text, $"{gain.Value - before[gain.Key]}");
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_spin_takes_its_few_seconds_and_stops_on_its_prize_also_through_frames_that_last_long(int seed)
    {
        using var game = TestGame.Start(seed: seed);
        game.Resolve<RouletteOfferModel>().Unlock();
        game.OpenShop().Click("ButtonCasino").Step(2);
        var view = game.All<RouletteView>().Single();

        // A frame of a whole second every half second, as when the machine stalls or the game's process is stopped a while.
        var frames = 0.0;
        var caption = game.Element("Body/Caption").Require<Label>();
        while (view.IsSpinning && frames < 20)
        {
            Assert.True(caption.Alpha < 0.5f, $"a passing name drawn at {caption.Alpha} reads as the prize");
            // Each pass runs half a second of ordinary frames and then a single one-second frame,
            // but adds only 0.5 to the count. The limit of 8 below therefore allows at most 15
            // passes.
            game.Wait(0.5).Host.Step(1);
            frames += 0.5;
        }

        Assert.True(frames < 8, $"still spinning after {frames} s of frames");
        var arrow = UiRect.Of(game.Step(2).Element("Frame/Arrow")).ScreenPoint.X;
        Assert.Single(view.Owner.GetAllInChildren<RouletteItemLayout>(), cell => Math.Abs(cell.Rect.ScreenPoint.X - arrow) < 2);
        Assert.Equal(1, caption.Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_that_is_cut_short_pays_its_prize_once(bool byQuitting)
    {
        using var game = Spinning(seed: 1).Wait(0.5);
        var before = Holdings(game).Values.Sum();

        if (byQuitting)
        {
            game.Restart();
        }
        else
        {
            game.Resolve<CommonUIService>().CloseAllWindowsOnLayer(0);
        }

        var won = Holdings(game.Step()).Values.Sum() - before;
        Assert.True(won is 25 or 50, $"won {won}");
        // Ten more seconds outlast the spin that was cut short, so a second, late payment would
        // change the sum.
        Assert.Equal(before + won, Holdings(game.Wait(10)).Values.Sum());
    }

    [Fact]
    public void The_free_spin_comes_back_twelve_hours_later_and_until_then_a_spin_costs_a_ticket()
    {
        // Spinning uses up the free spin. After 11.5 of the 12 hours just under 30 minutes remain,
        // hence "00:29:"; the 0.6 hours added at the end make 12.1.
        using var game = Spinning().Restart(away: TimeSpan.FromHours(11.5)).OpenShop();
        var tickets = game.Resolve<AdsTickets>().GetTickets();
        Assert.True(game.Shows("Free spin after: 00:29:"));

        game.Click("ButtonCasino").Wait(0.5);
        Assert.True(game.All<RouletteView>().Single().IsSpinning);
        Assert.Equal(tickets - 1, game.Resolve<AdsTickets>().GetTickets());

        Assert.True(game.Restart(away: TimeSpan.FromHours(0.6)).Resolve<RouletteOfferModel>().HasFreeSpin);
    }

    [Fact]
    public void A_promotion_that_an_advert_calls_up_waits_until_the_spin_it_paid_for_has_been_seen()
    {
        using var game = Spinning();
        var view = game.All<RouletteView>().Single();
        var windows = game.Resolve<CommonUIService>();
        game.WaitUntil(() => !view.IsSpinning);
        game.Resolve<PromotionLifecycleService>().Activate(Content.Require<PromotionConfig>("Configs/Promotions/NoAdsVip"));
        game.Parameter<NoAdsTicketsParameter>().SetValue(0);

        game.Click("Body/Spin").WatchAdvert().WaitUntil(() => !view.IsSpinning).Wait(1);
        Assert.IsType<CasinoWindowFactory>(windows.TopWindow);

        // The casino lies over the shop, so closing it must reveal the shop, not the promotion.
        windows.GetOpenWindowByType<CasinoWindowFactory>(0)!.Close();
        Assert.IsType<ShopWindowFactory>(windows.TopWindow);

        // The world shows for a moment after the last window the player closed.
        windows.GetOpenWindowByType<ShopWindowFactory>(0)!.Close();
        Assert.Null(windows.TopWindow);
        game.WaitUntil(() => windows.TopWindow is NoAdsVipWindowFactory, seconds: 3);
    }

    private static TestGame Spinning(int seed = 0)
    {
        // Returns with the spin still under way; the caller disposes the game.
        var game = TestGame.Start(seed: seed);
        game.Resolve<RouletteOfferModel>().Unlock();
        return game.OpenShop().Click("ButtonCasino").Step(2);
    }

    /// <summary>All that a prize can change, by its icon.</summary>
    private static Dictionary<Sprite, double> Holdings(TestGame game)
    {
        var backpack = game.Backpack.WarehouseGroup;
        var held = backpack.GetAllResourceConfigsInSlots().ToDictionary(resource => resource.GetSprite(), backpack.Warehouse.GetValue);
        held[TestGame.ResourceNamed("AdTicket").GetSprite()] = game.Resolve<AdsTickets>().GetTickets();
        foreach (var (config, booster) in game.Resolve<IBoosterContainer>().Boosters)
        {
            // An unavailable booster counts as 1, which lets a booster prize be compared like an
            // amount.
            held[config.Icon] = booster.IsAvailable ? 0 : 1;
        }

        return held;
    }
}
