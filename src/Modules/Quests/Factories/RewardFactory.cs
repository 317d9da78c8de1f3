/*
 * Turns reward data into the model that pays it, choosing by runtime type and throwing for data
 * that is not CurrencyRewardData.
 */
using Quorrel.Modules.QuestsModule.Rewards;

namespace Quorrel.Modules.QuestsModule.Factories;

public interface IRewardFactory
{
    IRewardModel Create(IRewardData data);
}

public sealed class RewardFactory(ICreator creator) : IRewardFactory
{
    public IRewardModel Create(IRewardData data) => data is CurrencyRewardData
        ? creator.Instantiate<CurrencyRewardModel>(data)
        : throw new ArgumentOutOfRangeException(nameof(data));
}
