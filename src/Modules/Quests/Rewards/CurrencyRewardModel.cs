namespace Quorrel.Modules.QuestsModule.Rewards;

public interface IRewardModel
{
    void Take();
}

/// <summary>Credits rewards. The game that installs the module binds one.</summary>
public interface IRewardReceiver
{
    void TakeReward(IReadOnlyList<RewardItem> items);
}

public sealed class CurrencyRewardModel(CurrencyRewardData data, IRewardReceiver receiver) : IRewardModel
{
    public void Take() => receiver.TakeReward(data.Items);
}
