namespace Grimhold.EnemyZone;

/// <summary>The spawn zone or dungeon group that counts a zombie among its living.</summary>
public struct BelongingToZoneComponent
{
    public int EntityZone;
}
