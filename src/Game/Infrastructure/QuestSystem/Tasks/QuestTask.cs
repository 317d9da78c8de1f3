using Infrastructure.QuestSystem.ReferenceNavigation;
using Quorrel.Modules.Description;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>One goal, with its arrow and its camera flight.</summary>
public sealed class QuestTask(
    IQuestHandler handler, IQuestReferenceNavigationHandler? navigation, IQuestCameraHandler? camera, Container container,
    IQuestDescription description) : IQuestTask
{
    private bool _isRunning;

    public event Action? OnComplete;
    public event Action? OnUpdate;
    public event Action? OnChangeTask { add { } remove { } }

    public IQuestDescription Description => description;
    public ProgressData? Progress => handler.Progress;
    public IResourceConfig? CountedResource => handler.CountedResource;
    public bool CountsKills => handler.CountsKills;
    public bool IsComplete => handler.IsGoal;
    public bool IsInited { get; private set; }

    public void Init()
    {
        if (IsInited)
        {
            throw new InvalidOperationException("QuestTask already Init");
        }

        handler.Init(container);

        // Here and not in Run, so that a task that takes several turns is subscribed once, and one that was skipped can still fall due.
        handler.OnUpdate += Update;
        handler.OnGoal += Complete;
        IsInited = true;
    }

    public void Run()
    {
        handler.Run();
        _isRunning = true;
        navigation?.Run();
    }

    public void Stop()
    {
        // The camera may be on another quest's flight by now.
        if (!_isRunning)
        {
            return;
        }

        _isRunning = false;
        navigation?.Stop();
        camera?.Stop();
    }

    public void ControlledRun() => camera?.Run();

    public void Dispose()
    {
        Stop();
        handler.OnGoal -= Complete;
        handler.OnUpdate -= Update;
        handler.Dispose();
    }

    private void Update() => OnUpdate?.Invoke();

    private void Complete()
    {
        if (!_isRunning)
        {
            return;
        }

        Stop();
        OnComplete?.Invoke();
    }
}
