namespace Grimhold.DailyCycle;

/// <summary>The names of the parts of a day.</summary>
public static class DayStatus
{
    public const string STATE_DAY = "Day";
    public const string STATE_EVENING = "Evening";
    public const string STATE_NIGHT = "Night";
}
