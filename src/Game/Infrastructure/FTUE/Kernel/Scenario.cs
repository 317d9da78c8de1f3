/*
 * Holds the steps, the start conditions and the completion flag of one scenario. Both builders and
 * the runner share a single queue, so whatever either builder adds is what the runner later
 * drains. ScriptRunner reads the skip flags and Available to choose between dropping, deferring
 * and running the scenario, then calls Run and waits until IsCompleted turns true.
 */
using Quorrel.Modules.QuestsModule.Common;
using Quorrel.Modules.QuestsModule.Trackers;
using Quorrel.Modules.SequenceLogicModule;

namespace Quorrel.Modules.Scenarios.Kernel;

/// <summary>A named queue of steps. It can be put off until a condition holds, or dropped while another does.</summary>
public sealed class Scenario : IRunner, IKeyHolder, IOriginator<ScenarioData>
{
    private readonly string _key;
    private readonly ITrackerProvider? _trackers;
    private readonly ComponentBuilderInsertToStart _insertBuilder;
    private readonly ScenarioRunner _runner;
    private readonly SequenceLogic _availability = new();
    private readonly SequenceLogic _skip = new();

    public Scenario(ICreator creator, ITrackerProvider? trackers, string key)
    {
        (_key, _trackers) = (key, trackers);
        var queue = new ScenarioCollection();
        Builder = new ComponentBuilder(queue, creator, this);
        _insertBuilder = new ComponentBuilderInsertToStart(queue, creator, this);
        _runner = new ScenarioRunner(queue, Builder);
        // Available starts as true and changes only through this event, so a scenario given no
        // trigger can run at once.
        _availability.OnChangeAvailable += available => Available = available;
        _skip.OnChangeAvailable += skip => IsForceSkip = skip;
    }

    public event Action? OnComplete;

    public IComponentBuilder Builder { get; }

    /// <summary>Whether it was finished at an earlier start of the game.</summary>
    public bool CanBeSkipped { get; private set; }

    public bool IsForceSkip { get; private set; }

    public bool IsCompleted { get; private set; }

    public bool Available { get; private set; } = true;

    public string GetKey() => _key;

    public IComponentBuilder InsertToStart()
    {
        // One builder serves every call, so its pointer goes back to the head before it is handed
        // out again.
        _insertBuilder.MovePointerToStart();
        return _insertBuilder;
    }

    public Scenario AddUnitLogicTrigger(UnitLogic logic) => Add(_availability, logic);

    public Scenario AddAchievementTrigger(string key, double target, TrackRelativity relativity = TrackRelativity.Absolute) =>
        AddUnitLogicTrigger(Achievement(key, target, relativity));

    public Scenario AddSkipLogic(UnitLogic logic) => Add(_skip, logic);

    public Scenario AddSkipByAchievement(string key, double target, TrackRelativity relativity = TrackRelativity.Absolute) =>
        AddSkipLogic(Achievement(key, target, relativity));

    public void Run()
    {
        // Subscribed before the runner starts, because an empty queue raises completion inside Run
        // itself.
        _runner.OnComplete += Complete;
        _runner.Run();
    }

    public void Complete()
    {
        _availability.Dispose();
        _runner.OnComplete -= Complete;
        // Set before the event is raised, so that a handler already sees the scenario as
        // completed.
        IsCompleted = true;
        OnComplete?.Invoke();
    }

    /// <summary>
    /// The state holds no progress: any saved copy, once restored, makes ScriptRunner pass the
    /// whole scenario over.
    /// </summary>
    public ScenarioData Backup() => new() { CanBeSkipped = true };

    public void Restore(ScenarioData memento) => CanBeSkipped = memento.CanBeSkipped;

    private Scenario Add(SequenceLogic conditions, UnitLogic logic)
    {
        conditions.Add(logic);
        conditions.Check(true);
        return this;
    }

    /// <summary>
    /// Throws only when an achievement condition is requested without a tracker provider; scenarios
    /// that use none work with the factory's null default.
    /// </summary>
    private TrackerLogic Achievement(string key, double target, TrackRelativity relativity) => new(
        (_trackers ?? throw new InvalidOperationException("Achievement conditions need the quests module."))
        .Require(new AchievementTrackingData(new KeyHolder(key), key, target, relativity, ProgressUpdateMethod.IncrementValue)));
}

public sealed class ScenarioFactory(ICreator creator, ITrackerProvider? trackers = null)
{
    public Scenario Create(string key) => new(creator, trackers, key);
}
