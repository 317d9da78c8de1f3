/*
 * Lists the resources and amounts of a reward. RewardFactory recognises CurrencyRewardData by its
 * type, and the model made from it hands the items to the receiver.
 */
using Quorrel.Modules.Description;

namespace Quorrel.Modules.QuestsModule.Rewards;

public sealed class RewardItem
{
    public ResourceConfig ResourceConfig = null!;
    public double Value;
}

public interface IRewardData
{
    IReadOnlyList<RewardItem> Items { get; }
}

/// <summary>A reward paid in resources.</summary>
public sealed class CurrencyRewardData : IRewardData
{
    [Authored] private List<RewardItem> items = [];

    public IReadOnlyList<RewardItem> Items => items;
}
