using Dungeon;
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.LocalServices;
using Grimhold.Playtest.Fights;
using Infrastructure.BusinessEnvironment.IAP.Offers;
using Infrastructure.BusinessEnvironment.RateUs;
using Infrastructure.VFX;
using ParametersModule;
using Quorrel.Engine.Input;

namespace Grimhold.Tests.BusinessEnvironment;

public sealed class PlayersTurnTests
{
    public static TheoryData<string, string> Cases => new MatrixTheoryData<string, string>(
        ["advert", "rating", "promotion"], ["claim", "walk", "zombie"]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_window_that_opens_by_itself_waits_for_a_claimed_reward_a_halt_and_no_zombie_after_the_hero(string window, string busy)
    {
        var services = new ServiceSettings { RemoteConfig = { ["wait_after_unlock_inter"] = "2" } };
        using var game = TestGame.WithChain(services, "Gather, resource: Wood, amount: 5", "Find, weapon: Rod");
        var release = Keep(game, busy);

        Func<bool> isOpen = window switch
        {
            "advert" => Shown(game, "Ad in", () => game.Parameter<CanStartInterGlobalParameter>().SetValue(true)),
            "rating" => Shown(game, "Having fun?", game.Resolve<RateUsModel>().StartWatch),
            _ => Shown(game, "Play on without a single break", () => game.Resolve<PromotionLifecycleService>()
                .Activate(Content.Require<PromotionConfig>("Configs/Promotions/NoAdsSmall"))),
        };
        game.Wait(5.5);
        if (busy == "walk")
        {
            // The instant between one key and the next is no halt.
            game.Runtime.Input.Keys = Keys.None;
            game.Step(2);
            game.Runtime.Input.Keys = Keys.Left;
        }

        game.Wait(1.5);
        Assert.False(isOpen(), "opened over the player");

        // A claimed reward's coins fly to their counter first, and are seen there; a walk must come to rest, and a fight's lull
        // last long enough to be more than the gap before the next zombie.
        release();
        var start = GameTime.UnscaledElapsed;
        game.WaitUntil(isOpen, seconds: 8);
        // The rating prompt, which asks something of the player, waits for him to have been idle a while: after the claim's coins
        // went into his backpack, after a walk, after a fight and what it dropped.
        var (soonest, latest) = (busy, window) switch
        {
            ("zombie", _) => (4.9, 6),
            (_, "rating") => (3.9, 6),
            ("claim", _) => (1.9, 2.8),
            _ => (1.9, 2.5),
        };
        Assert.InRange(GameTime.UnscaledElapsed - start, soonest, latest);
        Assert.DoesNotContain(game.All<ResourceVFXLayout>(), icon => icon.Owner.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("advert")]
    [InlineData("promotion")]
    public void A_window_that_opens_by_itself_waits_out_the_lulls_between_the_zombies_of_a_fight(string window)
    {
        var services = new ServiceSettings { RemoteConfig = { ["wait_after_unlock_inter"] = "2" } };
        using var game = TestGame.Start(services: services, content: Skirmish.WithZones()).Wait(5);
        var fight = new Skirmish(game.Host);
        fight.Of<HpComponent>(fight.Hero).UpdateMaxHp(1e6f);
        fight.PlaceHero(Skirmish.Clearing);
        var text = Begin(game, window);

        // Walkers that come one at a time, each shot down a second or two before the next, the stick at rest all the while.
        for (var wave = 0; wave < 4; wave++)
        {
            fight.Spawn("Walker", Skirmish.Clearing + new Vector3(6, 0, 0));
            game.Wait(3);
            Assert.False(game.Shows(text), $"opened between walkers {wave} and {wave + 1}");
        }

        game.WaitUntil(() => game.Shows(text), seconds: 8);
    }

    [Theory]
    [InlineData("advert")]
    [InlineData("promotion")]
    public void A_window_that_opens_by_itself_waits_in_the_dungeon_until_the_zombies_of_the_room_have_fallen(string window)
    {
        var services = new ServiceSettings { RemoteConfig = { ["wait_after_unlock_inter"] = "2" } };
        using var game = TestGame.Start(services: services);
        var fight = new Skirmish(game.Host);
        var room = game.EnterDungeon().Resolve<DungeonLevel>().Rooms[0];
        fight.Of<HpComponent>(fight.Hero).UpdateMaxHp(1e6f);
        var text = Begin(game, window);

        // The room's zombies roam its far end, out of the hero's sight, before they come for him.
        game.Wait(10);
        Assert.False(game.Shows(text), "opened with the room's zombies standing");

        foreach (var zombie in room.ZombieGroups.SelectMany(group => group.Zombies).Where(fight.IsAlive))
        {
            fight.Hurt(zombie, 1e6f);
            game.Step();
        }

        game.WaitUntil(() => game.Shows(text), seconds: 8);
    }

    [Fact]
    public void A_window_that_opens_by_itself_leaves_the_world_in_view_for_a_moment_after_the_player_closes_one()
    {
        const string promotion = "Play on without a single break";
        using var game = TestGame.Start().Wait(4);
        game.Resolve<PromotionLifecycleService>().Activate(Content.Require<PromotionConfig>("Configs/Promotions/NoAdsSmall"));
        game.WaitUntil(() => game.Shows(promotion), seconds: 8).PressEscape().Wait(0.5);

        // The next start offers the promotion again; the player has opened the settings before it could open.
        game.Restart().PressEscape().Wait(6);
        Assert.True(game.Shows("Vibration"));
        Assert.False(game.Shows(promotion));

        game.PressEscape();
        var closed = GameTime.UnscaledElapsed;
        game.Wait(0.5);
        Assert.False(game.Shows("Vibration"));
        Assert.False(game.Shows(promotion), "took the place of the window closed");
        game.WaitUntil(() => game.Shows(promotion), seconds: 3);
        Assert.InRange(GameTime.UnscaledElapsed - closed, 1.9, 2.5);
    }

    [Fact]
    public void A_promotion_that_follows_an_advert_waits_for_the_coins_that_the_advert_pays()
    {
        const string promotion = "Play on without a single break";
        var services = new ServiceSettings { RemoteConfig = { ["wait_after_unlock_inter"] = "2" } };
        using var game = TestGame.Start(services: services).Wait(4);
        game.Resolve<PromotionLifecycleService>().Activate(Content.Require<PromotionConfig>("Configs/Promotions/NoAdsSmall"));
        game.WaitUntil(() => game.Shows(promotion), seconds: 6).PressEscape().Wait(0.5);
        var coins = game.Carried("Coin");

        // The first interstitial offers the promotion again.
        game.Parameter<CanStartInterGlobalParameter>().SetValue(true);
        game.WatchAdvert();
        var closed = GameTime.UnscaledElapsed;
        game.WaitUntil(() => game.Shows(promotion), seconds: 5);
        Assert.InRange(GameTime.UnscaledElapsed - closed, 2.4, 3.8);
        Assert.Equal(coins + 10, game.Carried("Coin"));
        Assert.DoesNotContain(game.All<ResourceVFXLayout>(), icon => icon.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void A_window_that_opens_by_itself_opens_neither_between_a_players_taps_nor_in_the_frame_after_a_stall()
    {
        const string promotion = "Play on without a single break";
        using var game = TestGame.Start().Wait(4);
        game.Resolve<PromotionLifecycleService>().Activate(Content.Require<PromotionConfig>("Configs/Promotions/NoAdsSmall"));

        // Taps to and fro, with the second's pause between them that a player takes to look where he is going.
        foreach (var key in (ReadOnlySpan<Keys>)[Keys.Left, Keys.Right, Keys.Left, Keys.Right, Keys.Left])
        {
            game.Runtime.Input.Keys = key;
            game.Wait(1);
            game.Runtime.Input.Keys = Keys.None;
            game.Wait(1);
            Assert.False(game.Shows(promotion), "opened between two taps");
        }

        // The machine stalls, or the window was in the background, and the player steers on as he comes back.
        game.Host.Step(10);
        game.Runtime.Input.Keys = Keys.Right;
        game.Step();
        Assert.False(game.Shows(promotion), "opened in the frame after the stall");

        game.Wait(1);
        game.Runtime.Input.Keys = Keys.None;
        var rest = GameTime.UnscaledElapsed;
        game.WaitUntil(() => game.Shows(promotion), seconds: 3);
        Assert.InRange(GameTime.UnscaledElapsed - rest, 1.9, 2.5);
    }

    [Theory]
    [InlineData("fight")]
    [InlineData("pay")]
    public void The_rating_prompt_waits_out_a_burst_of_play_with_the_stick_at_rest_and_asks_once_all_has_been_quiet_a_while(string burst)
    {
        using var game = TestGame.Start(content: Skirmish.WithZones()).Wait(5);
        var fight = new Skirmish(game.Host);
        fight.Of<HpComponent>(fight.Hero).UpdateMaxHp(1e6f);
        game.Resolve<RateUsModel>().StartWatch();

        // Play without a touch of the stick: walkers that come one at a time, each shot down a second or two before the next; or a
        // load of skulls sold on the stall's pad, five for each coin.
        if (burst == "fight")
        {
            fight.PlaceHero(Skirmish.Clearing);
            for (var wave = 0; wave < 4; wave++)
            {
                fight.Spawn("Walker", Skirmish.Clearing + new Vector3(6, 0, 0));
                game.Wait(3);
                Assert.False(game.Shows("Having fun?"), $"opened between walkers {wave} and {wave + 1}");
            }
        }
        else
        {
            game.Carrying("Skull", 100).StandOn("Stall/DeliveryPoint");
            while (game.Carried("Skull") > 0)
            {
                game.Wait(0.5);
                Assert.False(game.Shows("Having fun?"), $"opened with {game.Carried("Skull")} skulls still to sell");
            }
        }

        var quiet = GameTime.UnscaledElapsed;
        game.WaitUntil(() => game.Shows("Having fun?"), seconds: 8);
        Assert.InRange(GameTime.UnscaledElapsed - quiet, burst == "fight" ? 1 : 3.4, 6);
    }

    // A hunt's zombies come on in waves, a runner from out of sight a moment after a lull: the rating prompt waits for the hunt to
    // end, and asks once it is over, here with the player idle all along.
    [Fact]
    public void The_rating_prompt_waits_out_a_hunt_that_the_quest_has_the_player_on()
    {
        using var game = TestGame.WithChain("Kill, count: 2, kinds: [Configs/Characters/Runner]", "Find, weapon: Rod").Wait(5);
        game.Resolve<RateUsModel>().StartWatch();
        game.Wait(15);
        Assert.False(game.Shows("Having fun?"), "opened with the hunt on");

        var runner = Content.Require<CharacterConfig>("Configs/Characters/Runner");
        game.Resolve<DeathStatisticsService>().AddDead(runner);
        game.Resolve<DeathStatisticsService>().AddDead(runner);
        Assert.True(game.Quest.Model.IsCompleted);
        game.WaitUntil(() => game.Shows("Having fun?"), seconds: 8);
    }

    /// <summary>Keeps the player busy, and gives back what ends it.</summary>
    private static Action Keep(TestGame game, string busy)
    {
        switch (busy)
        {
            case "claim":
                game.Carrying("Wood", 5).WaitUntil(() => game.CanClick("Quest/Reward"));
                return () => game.Click("Quest/Reward");
            case "walk":
                game.Runtime.Input.Keys = Keys.Down;
                return () => game.Runtime.Input.Keys = Keys.None;
            default:
                var fight = new Skirmish(game.Host);
                var zombie = fight.Spawn("Brute", game.Hero.Transform.Position + new Vector3(0, 0, 6));
                game.Step(2);
                fight.Of<HpComponent>(fight.Hero).UpdateMaxHp(1e6f);
                fight.Of<HpComponent>(zombie).UpdateMaxHp(1e6f);
                game.Wait(1);
                return () => fight.Hurt(zombie, 1e7f);
        }
    }

    /// <summary>Unlocks the interstitials, or begins a promotion, and gives back what its window says.</summary>
    private static string Begin(TestGame game, string window)
    {
        if (window == "advert")
        {
            game.Parameter<CanStartInterGlobalParameter>().SetValue(true);
            return "Ad in";
        }

        game.Resolve<PromotionLifecycleService>().Activate(Content.Require<PromotionConfig>("Configs/Promotions/NoAdsSmall"));
        return "Play on without a single break";
    }

    private static Func<bool> Shown(TestGame game, string text, Action begin)
    {
        begin();
        return () => game.Shows(text);
    }
}
