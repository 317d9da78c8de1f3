namespace Grimhold.Boosters;

/// <summary>Something that the player gets for watching an advert.</summary>
public interface IBooster : IKeyHolder
{
    event Action<bool>? OnAvailable;

    /// <summary>What is left of the running countdown, from 1 down to 0.</summary>
    event Action<float>? OnUpdate;

    /// <summary>The offer ran out without being taken.</summary>
    event Action? OnExpiration;

    /// <summary>The effect has ended.</summary>
    event Action? OnComplete;

    /// <summary>Whether it may be dropped or offered.</summary>
    bool IsAvailable { get; }

    void Boost();

    void Pending();

    void Cooldown();

    void Complete();

    void Expiration();
}
