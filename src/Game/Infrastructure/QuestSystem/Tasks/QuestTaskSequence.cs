/*
 * Runs a list of tasks as one task, passing on the description, progress and events of the current
 * one. Init starts all of them and wraps each in a unit logic, whose changes lead to
 * TryUpdateNewTask; that method either completes the sequence or moves to the first incomplete
 * task. The tasks' own OnComplete is not used: completion is read from IsComplete. Init must come
 * before Run, and nothing moves on while the sequence is stopped.
 */
using Quorrel.Modules.Description;
using Quorrel.Modules.SequenceLogicModule;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>Keeps the first incomplete one of its tasks running. All of them watch their goals from the start.</summary>
public class QuestTaskSequence(IEnumerable<IQuestTask> tasks) : IQuestTask
{
    private readonly List<IQuestTask> _tasks = [.. tasks];
    private readonly SequenceLogic _sequenceLogic = new();
    private bool _isRunning;

    public event Action? OnComplete;
    public event Action? OnUpdate;
    public event Action? OnChangeTask;

    /// <summary>After completion, the task that ran last.</summary>
    public IQuestTask? CurrentTask { get; private set; }

    public IQuestDescription? Description => CurrentTask?.Description;
    public ProgressData? Progress => CurrentTask?.Progress;
    public IResourceConfig? CountedResource => CurrentTask?.CountedResource;
    public bool CountsKills => CurrentTask?.CountsKills ?? false;
    public virtual bool IsComplete => _tasks.TrueForAll(task => task.IsComplete);

    public void Init()
    {
        foreach (var task in _tasks)
        {
            task.Init();
            // The task must be initialised by now, because the unit logic reads its IsComplete on
            // construction.
            _sequenceLogic.Add(new QuestTaskUnitLogic(task));
        }

        _sequenceLogic.OnChangeAvailable += _ => TryUpdateNewTask();
    }

    public void Run()
    {
        (_isRunning, CurrentTask) = (true, null);
        // CurrentTask was cleared just before, as otherwise a sequence that is run again after
        // Stop would take its task for one already running and not start it. This call also
        // catches goals met before Run.
        TryUpdateNewTask();
    }

    public void Stop()
    {
        _isRunning = false;
        LeaveCurrentTask();
    }

    public void ControlledRun() => CurrentTask?.ControlledRun();

    public void Dispose()
    {
        Stop();
        _tasks.ForEach(task => task.Dispose());
        _sequenceLogic.Dispose();
    }

    private void TryUpdateNewTask()
    {
        if (!_isRunning)
        {
            return;
        }

        if (IsComplete)
        {
            Update();
            // Stopping first means that listeners to OnComplete find the sequence at rest, and a
            // further change cannot complete it twice.
            Stop();
            OnComplete?.Invoke();
        }
        else if (_tasks.Find(task => !task.IsComplete) is { } next && next != CurrentTask)
        {
            // The search begins at the front, so progress can go backwards: if A was complete, B
            // is running and A falls short again, the next check stops B and returns to A.
            LeaveCurrentTask();
            CurrentTask = next;
            next.OnUpdate += Update;
            next.OnChangeTask += ChangeTask;
            next.Run();
            ChangeTask();
        }
    }

    private void LeaveCurrentTask()
    {
        CurrentTask?.OnUpdate -= Update;
        CurrentTask?.OnChangeTask -= ChangeTask;
        CurrentTask?.Stop();
    }

    private void Update() => OnUpdate?.Invoke();

    private void ChangeTask() => OnChangeTask?.Invoke();
}

/// <summary>A main task, led up to by others. It is complete when the main task is, whatever became of the others.</summary>
public sealed class QuestTaskWithSubtask(IQuestTask mainTask, IEnumerable<IQuestTask> subtasks) : QuestTaskSequence([.. subtasks, mainTask])
{
    /// <summary>
    /// Ends the sequence as soon as the main task is complete, even with subtasks open. While it is
    /// not, the search finds at least the main task, which stands last.
    /// </summary>
    public override bool IsComplete => mainTask.IsComplete;
}
