/*
 * Lets the game count and read achievements by key alone. Writes and subscriptions go through
 * AddAchievement, so they work before any quest has asked for the slot. Each write raises the
 * slot's event, which trackers and the container's caretaker listen to.
 */
namespace Quorrel.Modules.QuestsModule.Services;

public interface IAchievementsChannel
{
    void Subscribe(string key, Action<double> listener);

    void Unsubscribe(string key, Action<double> listener);

    void SetValue(string key, double value);

    void AddOne(string key);

    void AddValue(string key, double value);

    void SubtractOne(string key);

    void SubtractValue(string key, double value);

    double GetValue(string key);
}

/// <summary>How the game counts achievements. A key that nothing tracks yet gets a slot, so no count is lost.</summary>
public sealed class AchievementsChannel(AchievementsContainer container) : IAchievementsChannel
{
    public void Subscribe(string key, Action<double> listener) => container.AddAchievement(key).OnValueChange += listener;

    public void Unsubscribe(string key, Action<double> listener) => container.AddAchievement(key).OnValueChange -= listener;

    public void SetValue(string key, double value) => container.AddAchievement(key).SetNewValue(value);

    public void AddOne(string key) => AddValue(key, 1);

    public void AddValue(string key, double value) => container.AddAchievement(key).AddValue(value);

    public void SubtractOne(string key) => AddValue(key, -1);

    /// <summary>
    /// Subtraction is addition of the negated amount: taking 2 from a slot at 5 adds -2 and leaves
    /// 3. Nothing stops the value from going below zero.
    /// </summary>
    public void SubtractValue(string key, double value) => AddValue(key, -value);

    /// <summary>
    /// Reads without making a slot, so an unknown key gives 0 and leaves the container unchanged.
    /// </summary>
    public double GetValue(string key) => container.GetAchievement(key)?.Value ?? 0;
}
