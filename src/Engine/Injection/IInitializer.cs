namespace Quorrel.Engine.Injection;

/// <summary>A service that its container initialises once all singles exist, before any component starts.</summary>
public interface IInitializer
{
    void Initialize();
}

/// <summary>A service that its container calls every frame.</summary>
public interface IFrameTicker
{
    void Tick();
}

/// <summary>A service that its container calls at every fixed step.</summary>
public interface IFixedTicker
{
    void FixedTick();
}

/// <summary>A service that its container calls after all other work of a frame.</summary>
public interface ILateTicker
{
    void LateTick();
}
