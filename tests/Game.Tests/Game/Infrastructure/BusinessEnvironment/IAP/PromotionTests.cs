/*
 * Follows a timed promotion from the bridge that starts it to its purchase, its expiry or its
 * early end. The button appears first and the window only after a delay, so the tests wait in
 * steps and check both. Time spent away is simulated by the span given to Restart.
 */
using Infrastructure.BusinessEnvironment.IAP.Offers;
using Infrastructure.Installers;
using ParametersModule;
using Quorrel.Engine.Cameras;

namespace Grimhold.Tests.IAP;

public sealed class PromotionTests
{
    private const string Window = "Play on without a single break";

    [Fact]
    public void The_first_bridge_starts_a_promotion_whose_eight_hours_also_pass_while_the_game_is_closed()
    {
        using var game = TestGame.Start().Wait(1).Built("Bridge1").Wait(4.5);
        Assert.True(game.CanClick("PromotionButton") && !game.Shows(Window));

        // The camera shows the new bridge off first, and its window opens only once the camera is back with the hero.
        var rig = game.Runtime.Cameras.Main!.Owner.Require<CameraRig>();
        Assert.Equal("CloseUp", rig.Current?.Owner.Name);
        game.WaitUntil(() => game.Shows(Window), seconds: 3);
        Assert.True(rig is { IsSettled: true, Current.Owner.Name: "Follow" }, $"{rig.Current?.Owner.Name}, settled {rig.IsSettled}");

        // A start shows the camp for a few seconds before its window opens over it.
        game.Restart(away: TimeSpan.FromHours(7.5)).Wait(3.5);
        Assert.False(game.Shows(Window));
        game.WaitUntil(() => game.Shows(Window), seconds: 1.5);
        // 7.5 of the 8 hours are gone, and the few seconds since the start bring the remaining 30
        // minutes down to 00:29.
        Assert.True(game.Shows("00:29:"));
        Assert.True(game.Wait(61).Shows("00:28:"));

        // 7.5 and 0.6 hours away add up to 8.1, past the limit. Seven seconds is longer than the
        // window needed after the previous start, so its absence is no matter of timing.
        game.Restart(away: TimeSpan.FromHours(0.6)).Wait(7);
        Assert.False(game.Shows(Window) || game.CanClick("PromotionButton"));
    }

    [Fact]
    public void Buying_the_promotion_grants_it_and_ends_it_for_good()
    {
        using var game = TestGame.Start().Wait(1).Built("Bridge2");
        game.WaitUntil(() => game.Shows("15.99 USD"), seconds: 8);
        // Read before buying, since only the difference of 20 belongs to the promotion.
        var tickets = game.Resolve<AdsTickets>().GetTickets();

        game.Click("Body/Buy").Answer(accept: true).Wait(0.5).Restart().Wait(7);

        Assert.True(game.HasNoAds && game.Parameter<UnlockDogeParameter>().GetValue());
        Assert.Equal(tickets + 20, game.Resolve<AdsTickets>().GetTickets());
        Assert.Empty(game.Resolve<PromotionContainerAlive>().Elements);
    }

    [Fact]
    public void A_promotion_that_ends_during_its_delay_does_not_open()
    {
        using var game = TestGame.Start().Wait(1).Built("Bridge1").Wait(2);

        // Two seconds in, the promotion is running but its window is still waiting, so the pending
        // opening has to be dropped as well.
        game.Resolve<PromotionLifecycleService>().Kill(Content.Require<PromotionConfig>("Configs/Promotions/NoAdsSmall"));

        Assert.False(game.Wait(5).Shows(Window));
    }
}
