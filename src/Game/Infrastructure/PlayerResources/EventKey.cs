/*
 * Holds event names as constants so that callers share one spelling; editing a value changes the
 * name under which the event is reported.
 */
namespace Quorrel.Modules.Description;

/// <summary>Names of common analytics events.</summary>
public static class EventKey
{
    public const string OrderCooldownSkip = "order_cooldown_skip";
    public const string LoadingComplete = "loading_complete";
    public const string LevelStart = "level_start";
    public const string LevelFail = "level_fail";
    public const string LevelComplete = "level_compele";
    public const string Revive = "revive";
    public const string Dead = "dead";
}
