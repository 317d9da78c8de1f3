using Quorrel.Modules.TimeServiceModule;

namespace Infrastructure.BusinessEnvironment.RateUs;

/// <summary>The saved state of the rating prompt.</summary>
public sealed class RateUsData : Data
{
    public bool CanStartWatch;
    public int NumShowWindow;
    public bool UserRateIt;

    /// <summary>The start of the running cooldown; empty when none runs.</summary>
    public Time LastWatch = new();
}

/// <summary>The JSON object in the remote key "rate_us_settings".</summary>
public sealed class RateUsRemoteData
{
    public long SecondsCooldown;
}
