namespace Quorrel.Engine.Entities;

/// <summary>A world's initial capacities, never its limits. Zero or less asks for the default.</summary>
public readonly record struct WorldSizes(
    int Entities,
    int RecycledEntities,
    int Pools,
    int Filters,
    int PoolDense,
    int PoolRecycled,
    int ComponentsPerEntity)
{
    internal static int OrDefault(int size) => size > 0 ? size : 512;
}
