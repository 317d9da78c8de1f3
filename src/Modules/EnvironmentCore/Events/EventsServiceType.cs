namespace Quorrel.Modules.EnvironmentCore.Events;

/// <summary>The back-ends that an event is meant for.</summary>
[Flags]
public enum EventsServiceType
{
    MainAnalytics = 1,
    SecondAnalytics = 2,
    ExtraAnalyticsA = 4,
    ExtraAnalyticsB = 8,
    ExtraAnalyticsC = 16,
    Attribution = 32,
    AdRevenueTracker = 64,
    Everything = int.MaxValue,
}

/// <summary>Set tests on back-end flags.</summary>
public static class EventsServiceTypeExtension
{
    public static bool IsEnableService(this EventsServiceType enabled, EventsServiceType target) => (target & ~enabled) == 0;
}
