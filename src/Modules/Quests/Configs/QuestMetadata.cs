using Quorrel.Engine.Ui;
using Quorrel.Modules.QuestsModule.Common;
using Quorrel.Modules.QuestsModule.Rewards;

namespace Quorrel.Modules.QuestsModule.Configs;

/// <summary>A quest's key, what the player sees of it, and its reward.</summary>
public sealed class QuestMetadata
{
    public string Key = "";
    public RawText Name = new();
    public RawText Description = new();
    public QuestCategory Category = new();
    public Sprite? Icon;
    public CurrencyRewardData RewardData = new();

    public void SetKey(string key) => Key = key;
}
