using System.Collections;
using Grimhold.FTUE;

namespace Infrastructure.QuestSystem;

/// <summary>Walks the quest chain from the first quest whose reward has not been taken. Constructing it starts it.</summary>
public sealed class QuestRunner
{
    private readonly Queue<QuestConfig> _quests;
    private readonly QuestContextFactory _factory;
    private readonly QuestPresenter _presenter;

    public QuestRunner(List<QuestConfig> quests, IRoutineRunner routines, QuestContextFactory factory, QuestPresenter presenter)
    {
        (_quests, _factory, _presenter) = (new Queue<QuestConfig>(quests), factory, presenter);
        routines.StartRoutine(ThreadDispatching());
    }

    /// <summary>Raised when the last reward is taken. A chain that ended in an earlier run is over before anyone can listen.</summary>
    public event Action? OnComplete;

    public bool IsCompleted { get; private set; }

    private QuestContext? GetQuest() => _quests.TryDequeue(out var config) ? _factory.Create(config) : null;

    private IEnumerator ThreadDispatching()
    {
        while (GetQuest() is { } context)
        {
            var model = context.Model;
            if (model is { IsCompleted: true, AcceptedReward: true })
            {
                continue;
            }

            context.Init();
            model.Accept();
            if (!model.IsCompleted)
            {
                _presenter.Show(context);
                yield return Wait.Until(() => model.IsCompleted);
                _presenter.Dispose();
            }

            if (!model.AcceptedReward)
            {
                _presenter.ShowReward(context);
                yield return Wait.Until(() => model.AcceptedReward);
            }
        }

        IsCompleted = true;
        OnComplete?.Invoke();
    }
}
