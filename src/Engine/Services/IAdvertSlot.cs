namespace Quorrel.Engine.Services;

/// <summary>Holds one advert of one kind. A show ends in exactly one of <see cref="Closed"/> and <see cref="OpenFailed"/>.</summary>
public interface IAdvertSlot
{
    event Action? Loaded;

    event Action<AdvertError?>? LoadFailed;

    event Action<AdvertError?>? OpenFailed;

    event Action? Closed;

    event Action<AdvertRevenue>? RevenuePaid;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

/// <summary>Why the advert service could not do something.</summary>
public sealed record AdvertError(int Code, string Message);

/// <summary>What one shown advert earned, in US dollars.</summary>
public sealed record AdvertRevenue(string Network, double Amount, string Precision);
