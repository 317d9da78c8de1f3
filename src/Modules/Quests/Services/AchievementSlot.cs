/*
 * Holds one number and raises OnValueChange at every SetNewValue, even if the number stays the
 * same; trackers update their progress on that event and the container's caretaker saves on it.
 */
namespace Quorrel.Modules.QuestsModule.Services;

/// <summary>A saved counter that quests and scenarios can follow.</summary>
[Saved]
public sealed class AchievementSlot(double value) : ITrackable
{
    private AchievementSlot() : this(0)
    {
    }

    public event Action<double>? OnValueChange;

    [Saved]
    public double Value { get; private set; } = value;

    public void SetNewValue(double newValue)
    {
        Value = newValue;
        OnValueChange?.Invoke(newValue);
    }

    public void AddValue(double amount) => SetNewValue(Value + amount);
}
