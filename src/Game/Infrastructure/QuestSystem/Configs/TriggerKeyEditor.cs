using Grimhold.FTUE;

namespace Infrastructure.QuestSystem;

/// <summary>Names a quest spot. The content check sees to it that there is one of that name.</summary>
public sealed class TriggerKeyEditor : IKeyHolder
{
    [Authored] private string _triggerKey = "";

    public string TriggerKey => _triggerKey;

    public string GetKey() => _triggerKey;

    /// <summary>The spot, or none while its location is not loaded.</summary>
    public QuestTrigger? FindIn(EntranceTriggerDictionary triggers) => triggers.ContainsKey(this) ? triggers.GetItem(this) : null;
}

/// <summary>A quest whose arrow points at a quest spot.</summary>
public interface ITriggerKeyOwner
{
    TriggerKeyEditor Trigger { get; }
}
