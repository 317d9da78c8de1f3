using Quorrel.Modules.Description;
using Quorrel.Modules.SequenceLogicModule;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>What a goal reports.</summary>
public interface IQuestHandlerEvents
{
    event Action? OnUpdate;

    /// <summary>Follows every update at which the goal holds.</summary>
    event Action? OnGoal;
}

/// <summary>Watches the game for one goal.</summary>
public interface IQuestHandler : IQuestHandlerEvents, IDisposable
{
    ProgressData? Progress { get; }

    /// <summary>The resource whose amount the goal counts, if it counts one.</summary>
    IResourceConfig? CountedResource { get; }

    /// <summary>Whether the goal counts kills: while it runs the player is out to fight.</summary>
    bool CountsKills { get; }

    bool IsGoal { get; }

    /// <summary>Starts watching.</summary>
    void Init(Container container);

    /// <summary>Reports the present state once.</summary>
    void Run();
}

/// <summary>A goal that holds while the condition that it watches does.</summary>
public abstract class BaseQuestHandlerHandler : IQuestHandler
{
    private UnitLogic? _watcher;

    public event Action? OnUpdate;
    public event Action? OnGoal;

    public virtual ProgressData? Progress => null;
    public virtual IResourceConfig? CountedResource => null;
    public virtual bool CountsKills => false;
    public bool IsGoal { get; protected set; }

    public abstract void Init(Container container);

    public virtual void Run() => Update(IsGoal);

    public virtual void Dispose()
    {
        _watcher?.Dispose();
        _watcher = null;
    }

    /// <summary>Takes a condition over, in place of any earlier one.</summary>
    protected T Watch<T>(T watcher) where T : UnitLogic
    {
        _watcher?.OnChangeAvailable -= Update;
        _watcher = watcher;
        IsGoal = watcher.IsAvailable;
        watcher.OnChangeAvailable += Update;
        return watcher;
    }

    protected void Update(bool isAvailable)
    {
        IsGoal = isAvailable;
        OnUpdate?.Invoke();
        if (isAvailable)
        {
            OnGoal?.Invoke();
        }
    }
}
