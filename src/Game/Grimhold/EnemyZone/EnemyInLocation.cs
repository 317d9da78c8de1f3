namespace Grimhold.EnemyZone;

/// <summary>The spawn zones of one location.</summary>
public sealed class EnemyInLocation
{
    [Authored] private List<EnemyZoneView> _enemyes = [];

    public IReadOnlyList<EnemyZoneView> Enemyes => _enemyes;
}
