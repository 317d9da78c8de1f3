/*
 * Runs the quest pool and the achievements channel on a quest library written as YAML by the test.
 * Start launches a game with that library, and Install binds both services in a container beside
 * it, with the test itself as the reward receiver, so payments land in _paid. Raising an
 * achievement value moves the quests that track its slot. After a restart Install has to be called
 * again, because the earlier pool and channel belong to the previous run.
 */
using Infrastructure.Achievement;
using Infrastructure.Installers;
using Quorrel.Modules.QuestsModule.Configs;
using Quorrel.Modules.QuestsModule.Quests;
using Quorrel.Modules.QuestsModule.Rewards;
using Quorrel.Modules.QuestsModule.Services;

namespace Grimhold.Tests.Achievement;

public sealed class PooledQuestTests : IRewardReceiver
{
    private readonly List<double> _paid = [];

    void IRewardReceiver.TakeReward(IReadOnlyList<RewardItem> items) => _paid.AddRange(items.Select(item => item.Value));

    [Fact]
    public void A_quest_is_counted_saved_rewarded_once_and_replaced()
    {
        using var game = Start(
            Quest("a", "fight", "kills", 3), Quest("b", "fight", "bosses", 1), Quest("c", "work", "logs", 5), Quest("d", "work", "ore", 5));
        var (pool, achievements) = Install(game);
        // Four quests compete for three places. The first of each category, a and c, come before
        // b, the second fight quest, and d waits.
        Assert.Equal(["a", "c", "b"], Keys(pool));

        achievements.AddValue("kills", 2);
        // The quest stands at 2 of 3, so this early claim must pay nothing; the single 7 in _paid
        // at the end confirms it.
        pool.Quests[0]!.Controller.TakeReward();
        (pool, achievements) = Install(game.Restart());
        // The stored text pairs keys and values by position, and slots that were not touched are
        // saved as 0.
        Assert.Equal(
            """{"Slots":{"m_keys":["kills","bosses","logs","ore"],"m_values":[{"Value":2},{"Value":0},{"Value":0},{"Value":0}]}}""",
            Quorrel.Engine.Storage.Preferences.GetString("AchievementsContainer"));

        var quest = pool.Quests[0]!.Controller;
        var progress = new List<double>();
        quest.OnProgressChange += now => progress.Add(now.CurrentValue);
        achievements.AddOne("kills");
        achievements.AddOne("kills");
        // The first step goes from 2 to 3 and completes the quest. The second is past the goal and
        // must raise no further progress event.
        Assert.Equal([3], progress);
        Assert.Equal(QuestState.Completed, quest.State);

        quest.TakeReward();
        // A second claim on the same quest must not pay again.
        quest.TakeReward();
        Assert.Equal([7], _paid);
        // The waiting quest d takes the place that a held. After another restart the same three
        // quests are back, now listed in library order.
        Assert.Equal(["d", "b", "c"], Keys(pool));
        Assert.Equal(["b", "c", "d"], Keys(Install(game.Restart()).Pool));
    }

    [Fact]
    public void A_quest_complete_on_arrival_takes_one_slot()
    {
        // A target of 0 is met before anything is counted. The quest must still fill one place
        // only, leaving the other two null.
        using var game = Start(Quest("free", "gift", "none", 0));

        var (pool, _) = Install(game);

        Assert.Equal(["free", null, null], Keys(pool));
        Assert.Equal(QuestState.Completed, pool.Quests[0]!.Controller.State);
    }

    [Fact]
    public void An_incrementing_quest_counts_only_rises()
    {
        using var game = Start(Quest("a", "work", "logs", 10, "IncrementValue"));
        var (pool, achievements) = Install(game);

        // Only increases are added up: 0 to 4 gives 4, the fall to 1 gives nothing, and 1 to 3
        // gives 2, which makes 6.
        foreach (var value in new[] { 4, 1, 3 })
        {
            achievements.SetValue("logs", value);
        }

        Assert.Equal(6, pool.Quests[0]!.Controller.Progress.CurrentValue);
    }

    [Fact]
    public void Generated_keys_spell_out_the_goal()
    {
        // The second config lists a null warehouse, which the generated key has to spell as
        // missing_warehouse instead of failing.
        using var game = Start(Quest("", "fight", "kills", 10), """
            { type: WarehouseTrackingQuestConfig, trackRelativity: Relative, targetValue: 2.5,
                resourceConfig: Configs/ResourcesConfigs/Wood, warehouseConfigs: [~] }
            """);
        var configs = Content.Require<QuestLibraryConfig>("Configs/Quests/Library").QuestConfigs;

        ((AchievementTrackingQuestConfig)configs[0]).GenerateKey();
        ((WarehouseTrackingQuestConfig)configs[1]).GenerateKey();

        Assert.Equal(
            ["quest-tracker/quest/abs/kills/10", "quest-tracker/quest/rel/missing_warehouse/resources/wood/2.5"],
            configs.Select(config => config.TrackerKey));
    }

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones stay as YAML.
    /// Each quest is rewarded with 7 coins, the amount expected in _paid.
    /// </summary>
    private static string Quest(string key, string category, string slot, int target, string method = "SetCurrentValue") => $$"""
        { type: AchievementTrackingQuestConfig, achievementSlotKey: {{slot}}, targetValue: {{target}}, updateMethod: {{method}},
            metadata: { key: "{{key}}", category: { name: {{category}} },
            rewardData: { items: [{ resourceConfig: Configs/ResourcesConfigs/Coin, value: 7 }] } } }
        """;

    /// <summary>
    /// Each quest becomes one item of a YAML list, so its text may span lines only while it stays
    /// inside its own braces.
    /// </summary>
    private static TestGame Start(params string[] quests) => TestGame.Start(content: new()
    {
        ["Configs/Quests/Library.yaml"] = $"type: QuestLibraryConfig\nquestConfigs:\n  - {string.Join("\n  - ", quests)}",
    });

    private static IEnumerable<string?> Keys(ActiveQuestsPool pool) => pool.Quests.Select(quest => quest?.KeyHolder.GetKey());

    private (ActiveQuestsPool Pool, IAchievementsChannel Achievements) Install(TestGame game)
    {
        var container = game.InstallBeside(container =>
        {
            // Bound before the quests are, so that the pool's rewards reach this instance.
            container.BindValue<IRewardReceiver>(this);
            GameModelContext.BindAchivesAndQuests(container);
        });
        return (container.Resolve<ActiveQuestsPool>(), container.Resolve<IAchievementsChannel>());
    }
}
