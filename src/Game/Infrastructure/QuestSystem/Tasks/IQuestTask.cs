using Quorrel.Modules.Description;
using Source.UnitLogics;

namespace Infrastructure.QuestSystem;

/// <summary>One thing that a quest asks for, or several put together.</summary>
public interface IQuestTask : IDisposable
{
    event Action? OnComplete;

    event Action? OnUpdate;

    /// <summary>Another task has become the current one.</summary>
    event Action? OnChangeTask;

    /// <summary>None for a composite that has no current task yet.</summary>
    IQuestDescription? Description { get; }

    ProgressData? Progress { get; }

    /// <summary>The resource whose amount the current goal counts, if it counts one.</summary>
    IResourceConfig? CountedResource { get; }

    /// <summary>Whether the current goal counts kills.</summary>
    bool CountsKills { get; }

    bool IsComplete { get; }

    /// <summary>Starts watching the goal.</summary>
    void Init();

    /// <summary>Shows the way. Only a running task completes.</summary>
    void Run();

    void Stop();

    /// <summary>The player has tapped the quest.</summary>
    void ControlledRun();
}
