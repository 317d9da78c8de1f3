using Grimhold.Characters;

namespace Grimhold.EnemyZone;

/// <summary>Which zombie a spawn zone breeds, how many and how fast.</summary>
public sealed class EnemyZoneConfig : ConfigAsset
{
    [Authored] private int _initNum;
    [Authored] private int _maxNum;
    [Authored] private bool _pauseInSafeZone = true;
    [Authored] private CharacterView _enemyTemplate = null!;
    [Authored] private float _timeRespawn = 5;
    [Authored] private float _randomTime = 2;

    /// <summary>Spawned at once when the zone is switched on.</summary>
    public int InitNum => _initNum;

    /// <summary>The population limit. A spawn also needs this many free points, so a zone needs twice as many, less one.</summary>
    public int MaxNum => _maxNum;

    public bool PauseInSafeZone => _pauseInSafeZone;
    public CharacterView EnemyTemplate => _enemyTemplate;
    public float TimeRespawn => _timeRespawn;

    /// <summary>The most that a delay differs from <see cref="TimeRespawn"/>, either way.</summary>
    public float RandomTime => _randomTime;
}
