/*
 * Pairs a current value with a target, and hands out snapshots whose numbers stay put while the
 * original moves on.
 */
namespace Quorrel.Modules.QuestsModule.Trackers;

/// <summary>How far a goal has come.</summary>
public class QuestProgress(double currentValue, double targetValue)
{
    public virtual double CurrentValue { get; set; } = currentValue;

    public virtual double TargetValue { get; set; } = targetValue;

    public ReadOnlyQuestProgress AsReadOnly() => new(CurrentValue, TargetValue);
}

/// <summary>A snapshot of a progress.</summary>
public sealed class ReadOnlyQuestProgress(double currentValue, double targetValue) : QuestProgress(currentValue, targetValue)
{
    /// <summary>
    /// The base class's property initializer writes the backing field directly, so building a
    /// snapshot does not run into this setter. Reading uses the inherited getter.
    /// </summary>
    public override double CurrentValue { set => throw new NotSupportedException("A snapshot of progress cannot change."); }

    public override double TargetValue { set => throw new NotSupportedException("A snapshot of progress cannot change."); }
}

public static class QuestProgressExtensions
{
    /// <summary>
    /// Meeting the target is enough: 10 of 10 counts, 9.5 of 10 does not, and a target of 0 is met
    /// at 0.
    /// </summary>
    public static bool HasGoalBeenReached(this QuestProgress progress) => progress.CurrentValue >= progress.TargetValue;
}
