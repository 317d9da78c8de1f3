/*
 * Plays the game at length in three ways: a robot finishes the story, a robot plays the tutorial
 * through repeated restarts, and a monkey plays at random. The first two watch the play through
 * the host's Stepped and Logged events. Those handlers are attached before Play, which runs the
 * frames, and they gather what the assertions afterwards compare.
 */
using Grimhold.FTUE;
using Grimhold.Playtest.Building;
using Grimhold.Playtest.Monkeying;
using Grimhold.Playtest.Playing;
using Grimhold.Playtest.Quests;
using Infrastructure.BusinessEnvironment;
using Infrastructure.Installers;

namespace Grimhold.Tests.Playing;

// A class for each long run, so that they run side by side.
public sealed class ChainPlaythroughTests
{
    [Fact]
    public void The_story_can_be_finished_without_a_rewarded_advert_a_ticket_or_a_purchase()
    {
        using var game = TestGame.Start(storyFrom: Story.Beginning);
        var tickets = game.Resolve<AdsTickets>();
        var (held, spent) = (tickets.GetTickets(), false);
        // The right side is worked out before either variable is set, so held is still the last
        // frame's count. Tickets going 2, 3, 2 end where they began, yet are noted as spent.
        game.Host.Stepped += () => (spent, held) = (spent || tickets.GetTickets() < held, tickets.GetTickets());

        new Robot(game.Host).Play(Goal.Parse("chain")!);

        Assert.Equal(3, new Builder(game.Host).Object("RadioTower").UpgradableObject.Level);
        Assert.Equal((0, false), (game.Resolve<TrackerDisplayedAds>().Value.NumRewardAds, spent));
        Assert.DoesNotContain(game.Save.Values.Keys, key => key.StartsWith("iap_purchased_product_", StringComparison.Ordinal));
    }
}

public sealed class InterruptedTutorialTests
{
    /// <summary>Quests pay at least this many coins at once; the stall pays fewer.</summary>
    private const int SmallestReward = 5;

    /// <summary>
    /// In the order in which the tutorial must first report them.
    /// </summary>
    private static readonly IReadOnlyList<string> Steps =
    [
        "ftue_start_comics", "ftue_start", "ftue_pickup_axe", "ftue_main", "ftue_turret", "ftue_build_walls", "ftue_pickup_pickaxe",
        "ftue_storage", "ftue_upgrade", "ftue_first_turret_upgrade", "ftue_exchange", "ftue_upgrade_dmg", "ftue_stone_storage",
        "ftue_upgrade_dmg_2nd", "ftue_turret_max", "ftue_2nd_location",
    ];

    [Fact]
    public void Crashes_all_through_the_tutorial_lose_no_step_and_repeat_nothing_that_was_saved()
    {
        using var game = TestGame.Start(storyFrom: Story.Beginning);
        var (reported, paid) = (new List<string>(), new List<string>());
        var paidSinceLaunch = new HashSet<string>();
        // Starting the game has already logged entries, which a handler attached now would miss.
        game.Logged.ForEach(NoteStep);
        game.Host.Logged += NoteStep;
        object? watched = null;
        game.Host.Stepped += () =>
        {
            // A restart brings a new Game object, whose backpack needs a listener of its own.
            // Comparing with the watched one attaches it once for each launch.
            if (game.Host.Game.IsPlayable && watched != game.Host.Game)
            {
                WatchRewards();
            }
        };

        var robot = new Robot(game.Host) { RestartEvery = 45 };
        robot.Play(Goal.Parse("tutorial")!);

        // Makes sure that crashes did happen, and that the robot was not stuck restarting.
        Assert.InRange(robot.Restarts, 15, 100);
        // A step reported but not yet saved may be reported again after a crash, so repeats are
        // dropped; what remains must be complete and in order.
        Assert.Equal(Steps, reported.Distinct());
        Assert.Equal(Content.Require<FtueQuests>("Configs/Tutorial/Quests").InOrder.Select(quest => quest.GetKey()), paid.Distinct());

        void NoteStep(LogEntry entry)
        {
            if (entry.Message.Split("   step_name: ") is not [_, var label])
            {
                return;
            }

            // Once the save holds the step's label, a crash is no excuse for reporting it again.
            Assert.False(game.Save.Values.ContainsKey(label), $"{label} was reported again");
            reported.Add(label);
        }

        void WatchRewards()
        {
            watched = game.Host.Game;
            paidSinceLaunch.Clear();
            // Read afresh at each launch, so that coins restored from the save do not look like a
            // reward.
            var coins = game.Carried("Coin");
            game.Backpack.AddValueListenerWarehouse(Surroundings.Resource("Coin"), now =>
            {
                if (now - coins >= SmallestReward)
                {
                    var quest = game.Quest.Config.GetKey();
                    var isSavedAsPaid = $"{game.Save.Values.GetValueOrDefault(quest)}".Contains(
                        "\"AcceptedReward\":true", StringComparison.Ordinal);
                    // A quest may be paid again in a later launch if the crash came before its
                    // payment was saved, but never twice in one launch.
                    Assert.True(paidSinceLaunch.Add(quest) && !isSavedAsPaid, $"{quest} was paid again");
                    paid.Add(quest);
                }

                // Updated on spending too: after 20 coins fall to 8, a reward of 5 is measured
                // from 8 and noticed.
                coins = now;
            });
        }
    }
}

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(Story.Beginning, 1)]
    [InlineData("scenario/UnlockFirstTurret", 2)]
    [InlineData(null, 3)]
    public void Random_play_breaks_nothing(string? storyFrom, int seed)
    {
        // One seed feeds both the game and the monkey.
        using var game = TestGame.Start(storyFrom: storyFrom, seed: seed);
        if (storyFrom is null)
        {
            new Builder(game.Host).Raise("Bridge3").Raise("Hut");
        }

        Assert.EndsWith("nothing broke", new Monkey(game.Host, seed).Play(TimeSpan.FromMinutes(10)));
    }
}
