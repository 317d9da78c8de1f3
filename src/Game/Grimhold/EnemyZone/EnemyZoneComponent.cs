using Grimhold.Characters;

namespace Grimhold.EnemyZone;

/// <summary>A spawn zone that is switched on.</summary>
public struct EnemyZoneComponent(EnemyZoneView view)
{
    /// <summary>Seconds waited for the next spawn.</summary>
    public float CurrentTime;

    public float TargetTime = view.EnemyZoneConfig.TimeRespawn;
    public float RandomTime = view.EnemyZoneConfig.RandomTime;

    /// <summary>The length of the running wait; 0 until it is drawn.</summary>
    public float CurrentTargetTime;

    public EnemyZoneConfig Config = view.EnemyZoneConfig;
    public Transform ZonePoint = view.ZonePoint;
    public CharacterView Template = view.EnemyZoneConfig.EnemyTemplate;

    /// <summary>The zone's zombies that are alive or rising.</summary>
    public int Inited;

    public int MaxNum = view.EnemyZoneConfig.MaxNum;
    public bool PauseInSafeZone = view.EnemyZoneConfig.PauseInSafeZone;
    public bool CanSpawnZombie = true;
    public List<TriggerPoints> ListPoints = view.ZombiePoints;

    public readonly int InitNum => Config.InitNum;

    public readonly List<TriggerPoints> GetListPoints() => ListPoints;
}
