/*
 * Steps through the muzzles in a ring and plays the flash and camera kick of a shot.
 * NextSpawnPoint moves the index that AttackSpawnPoint reads, so a caller advances first and then
 * reads. Shoot plays no sound; the sound view is only handed out.
 */
using Grimhold.Sfx;
using InternalAssets;
using Quorrel.Engine.Rendering;

namespace Grimhold.Attack;

/// <summary>One weapon model, with its muzzles, its shot sound and its camera kick.</summary>
public sealed class WeaponView : SceneComponent, IWeaponView
{
    [Authored] private List<Transform> _attackSpawnPoints = [];
    [Authored] private ISfxView? _sfxView;
    [Authored] private ShakeSettings? _shakeSettings;
    [Authored] private ParticleEmitter? _muzzleFlash;

    private CameraZoomShakeService? _shakeService;
    private int _currentIndex;

    public Transform AttackSpawnPoint => _attackSpawnPoints[_currentIndex];
    public ISfxView? SfxView => _sfxView;

    [Inject]
    public void Construct(CameraZoomShakeService? shakeService = null) => _shakeService = shakeService;

    public void SetActive(bool active) => Owner.Active = active;

    /// <summary>
    /// With three muzzles the index runs 0, 1, 2, 0. The list needs at least one entry, since a
    /// count of zero makes the remainder throw.
    /// </summary>
    public void NextSpawnPoint() => _currentIndex = (_currentIndex + 1) % _attackSpawnPoints.Count;

    protected override void OnRenewed(SceneComponent original) => _currentIndex = 0;

    public void Shoot()
    {
        _muzzleFlash?.Play();
        if (_shakeSettings is not null)
        {
            _shakeService?.Shoot(_shakeSettings);
        }
    }
}
