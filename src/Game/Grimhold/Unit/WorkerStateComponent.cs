namespace Grimhold.Unit;

/// <summary>What the panel over a worker's head says.</summary>
public enum WorkerState
{
    NoResource = 0,
    WarehouseFull = 1,
    Work = 2,
}

/// <summary>A worker's state and the panel that shows it.</summary>
public record struct WorkerStateComponent(WorkerState State, WorkerStateLayout Layout)
{
    public void Init(WorkerStateLayout layout) => this = new(WorkerState.Work, layout);
}
