using System.Collections;

namespace Quorrel.Modules.TimeServiceModule;

/// <summary>A source of the present moment.</summary>
public interface ITimeGetter
{
    /// <summary>A routine that ends in one of the two callbacks.</summary>
    IEnumerator GetCurrentTime(Action<DateTime> onTime, Action? onError);
}

/// <summary>Answers from the device's clock, in its first step.</summary>
public sealed class DeviceTimeGetter : ITimeGetter
{
    public IEnumerator GetCurrentTime(Action<DateTime> onTime, Action? onError)
    {
        onTime(GameTime.UtcNow);
        yield return null;
    }
}
