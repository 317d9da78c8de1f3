using Grimhold.LocalServices;
using Infrastructure.BusinessEnvironment.IAP.Offers;
using Infrastructure.BusinessEnvironment.RateUs;
using ParametersModule;
using Quorrel.Engine.Input;

namespace Grimhold.Tests.BusinessEnvironment;

public sealed class PlayersTurnTests
{
    [Theory]
    [InlineData("advert", "claim")]
    [InlineData("advert", "walk")]
    [InlineData("rating", "claim")]
    [InlineData("rating", "walk")]
    [InlineData("promotion", "claim")]
    [InlineData("promotion", "walk")]
    public void A_window_that_opens_by_itself_waits_for_a_claimed_reward_and_for_the_hero_to_stop(string window, string busy)
    {
        var services = new ServiceSettings { RemoteConfig = { ["wait_after_unlock_inter"] = "2" } };
        using var game = TestGame.WithChain(services, "Gather, resource: Wood, amount: 5", "Find, weapon: Rod");
        if (busy == "claim")
        {
            game.Carrying("Wood", 5).WaitUntil(() => game.CanClick("Quest/Reward"));
        }
        else
        {
            game.Runtime.Input.Keys = Keys.Down;
        }

        Func<bool> isOpen = window switch
        {
            "advert" => Shown(game, "Ad in", () => game.Parameter<CanStartInterGlobalParameter>().SetValue(true)),
            "rating" => Shown(game, "Having fun?", game.Resolve<RateUsModel>().StartWatch),
            _ => Shown(game, "Play on without a single break", () => game.Resolve<PromotionLifecycleService>()
                .Activate(Content.Require<PromotionConfig>("Configs/Promotions/NoAdsSmall"))),
        };
        game.Wait(7);
        Assert.False(isOpen(), "opened over the player");

        if (busy == "claim")
        {
            game.Click("Quest/Reward");
        }
        else
        {
            game.Runtime.Input.Keys = Keys.None;
        }

        game.WaitUntil(isOpen, seconds: 1);
    }

    private static Func<bool> Shown(TestGame game, string text, Action begin)
    {
        begin();
        return () => game.Shows(text);
    }
}
