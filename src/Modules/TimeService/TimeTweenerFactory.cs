/*
 * Binds countdowns to one time service, so they share its recorded clock; CreateFromNow wraps that
 * clock's current moment in a new Time for Create.
 */
namespace Quorrel.Modules.TimeServiceModule;

/// <summary>Makes countdowns on the time service's clock.</summary>
public sealed class TimeTweenerFactory(ITimeService timeService)
{
    public TimeTweener Create(Time start, float duration, bool ignoreTimeScale) => new(timeService, start, duration, ignoreTimeScale);

    public TimeTweener CreateFromNow(float duration, bool ignoreTimeScale) =>
        Create(new Time(timeService.TimeStorageData.ReadDateTime(TimeData.CurrentTimeName)), duration, ignoreTimeScale);
}
