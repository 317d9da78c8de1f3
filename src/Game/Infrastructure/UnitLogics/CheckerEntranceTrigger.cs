using Grimhold.FTUE;
using Infrastructure.Triggers;
using Quorrel.Modules.SequenceLogicModule;

namespace Source.UnitLogics;

/// <summary>Holds from the hero's first step into a quest spot, which it shows for as long as it lives.</summary>
public sealed class CheckerEntranceTrigger : UnitLogic
{
    private readonly QuestTrigger _entranceTrigger;

    public CheckerEntranceTrigger(QuestTrigger entranceTrigger)
    {
        _entranceTrigger = entranceTrigger;
        entranceTrigger.OnEnter += OnEnter;
        entranceTrigger.SetObjectActive(true);
    }

    public override void Dispose()
    {
        base.Dispose();
        _entranceTrigger.OnEnter -= OnEnter;
        _entranceTrigger.SetObjectActive(false);
    }

    private void OnEnter(Player player) => IsAvailable = true;
}
