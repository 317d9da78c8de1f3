namespace Grimhold.Characters;

/// <summary>One character's entity while its recipe runs: what every feature's part of the recipe reads, and where it adds.</summary>
public readonly record struct CharacterBuild(SystemGroup Group, int Entity, CharacterView View, ICharacterConfig Config, Container Container)
{
    public EntityWorld World => Group.World;

    public void Add<T>(T component) where T : struct => World.Pool<T>().Add(Entity, component);

    public ref T Add<T>() where T : struct => ref World.Pool<T>().Add(Entity);

    /// <summary>A part that this kind of character cannot go without.</summary>
    public T Required<T>(T? part) where T : class => part ?? throw new InvalidOperationException($"{View} has no {typeof(T).Name}.");
}
