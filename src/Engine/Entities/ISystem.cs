namespace Quorrel.Engine.Entities;

/// <summary>A member of a <see cref="SystemGroup"/>; it takes part in the steps whose interfaces it implements.</summary>
public interface ISystem;

/// <summary>A system that fetches its pools and filters before the group first runs.</summary>
public interface IInitSystem : ISystem
{
    void Init(SystemGroup group);
}

/// <summary>A system that works each time the group runs.</summary>
public interface IRunSystem : ISystem
{
    void Run();
}

/// <summary>A system that has something to release when the group ends.</summary>
public interface IDestroySystem : ISystem
{
    void Destroy();
}
