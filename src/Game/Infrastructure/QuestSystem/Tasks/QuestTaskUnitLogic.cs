/*
 * Copies a task's IsComplete into IsAvailable on construction and at each OnUpdate, so a goal that
 * is lost again also shows in the sequence.
 */
using Quorrel.Modules.SequenceLogicModule;

namespace Infrastructure.QuestSystem;

/// <summary>Holds while a task is complete.</summary>
public sealed class QuestTaskUnitLogic : UnitLogic
{
    private readonly IQuestTask _task;

    public QuestTaskUnitLogic(IQuestTask task)
    {
        _task = task;
        Check();
        task.OnUpdate += Check;
    }

    public override void Dispose()
    {
        base.Dispose();
        _task.OnUpdate -= Check;
    }

    private void Check() => IsAvailable = _task.IsComplete;
}
