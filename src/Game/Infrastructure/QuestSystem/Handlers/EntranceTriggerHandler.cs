using Grimhold.FTUE;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>Reached when the hero walks into a quest spot. The spot is a new one each time its location is loaded.</summary>
public sealed class EntranceTriggerHandler(TriggerKeyEditor key) : BaseQuestHandlerHandler
{
    private EntranceTriggerDictionary? _triggers;

    public override void Init(Container container)
    {
        _triggers = container.Resolve<EntranceTriggerDictionary>();
        _triggers.OnAddItem += OnTriggerAdded;
        if (key.FindIn(_triggers) is { } trigger)
        {
            OnTriggerAdded(trigger, trigger);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        _triggers?.OnAddItem -= OnTriggerAdded;
    }

    private void OnTriggerAdded(IKeyHolder added, QuestTrigger trigger)
    {
        if (!IsGoal && added.GetKey() == key.TriggerKey)
        {
            Watch(new CheckerEntranceTrigger(trigger));
        }
    }
}
