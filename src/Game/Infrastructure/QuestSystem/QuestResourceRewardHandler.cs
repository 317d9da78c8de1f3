using Grimhold.Looting;
using Infrastructure.Components;
using Infrastructure.VFX;

namespace Infrastructure.QuestSystem;

/// <summary>What a quest pays.</summary>
public sealed class QuestRewardConfig
{
    [Authored] private List<ResourceValue> _rewards = [];

    public IReadOnlyList<ResourceValue> Rewards => _rewards;
}

/// <summary>Pays a quest's reward.</summary>
public interface IQuestRewardHandler
{
    bool IsHasReward { get; }

    void TakeReward();
}

/// <summary>Pays into the backpack. An entry that does not fit is lost, so quests reward only what has no limit.</summary>
public sealed class QuestResourceRewardHandler(QuestConfig config, PlayerBackpackWarehouse backpack, IVFXService effects)
    : IQuestRewardHandler
{
    public bool IsHasReward => config.QuestRewardConfig.Rewards.Count > 0;

    public void TakeReward()
    {
        var warehouse = backpack.BackpackWarehouse.WarehouseService;
        foreach (var reward in config.QuestRewardConfig.Rewards)
        {
            if (warehouse.CanAddResources(reward.ResourceConfig, reward.Value))
            {
                warehouse.AddToWarehouse(reward.ResourceConfig.GetKey(), reward.Value);
            }

            effects.BoomCoin(reward.ResourceConfig.GetKey());
        }
    }
}
