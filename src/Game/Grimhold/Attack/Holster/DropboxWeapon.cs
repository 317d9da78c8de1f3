using Infrastructure.Extensions;

namespace Grimhold.Attack;

/// <summary>The holster on the heads-up display: the selected weapon, its magazine, and a strip with the other weapons.</summary>
public sealed class DropboxWeapon : SceneComponent
{
    private const int NothingShown = -1;
    private const float PunchScale = 0.05f;
    private const float PunchSeconds = 0.15f;
    private const int PunchVibrations = 10;

    /// <summary>How far each swing below the resting scale goes, as a share of the swing above it.</summary>
    private const float PunchElasticity = 1;

    /// <summary>The parent of the strip's buttons.</summary>
    public UiRect Container = null!;

    public ButtonLayout ButtonOpen = null!;
    public Image SelectedElement = null!;

    /// <summary>The strip, which opens and closes by its left anchor.</summary>
    [Authored] private UiRect _rect = null!;

    [Authored] private AmmoRing? _ammoRingImage;
    [Authored] private Image? _glowImage;
    [Authored] private Transform? _pumchScaleObject;
    [Authored] private Color _normalGlowColor = new(0, 1, 1, 0.2f);
    [Authored] private Color _lowAmmoGlowColor = new(1, 0, 0, 0.6f);

    private Tween? _t;
    private Tween? _punch;
    private int _lastAmmo = NothingShown;

    public void SetState(bool show)
    {
        _t?.Kill();
        _t = show ? Inflate() : Deflate();
    }

    public Tween Inflate() => _rect.DoInflateHorizontal(0.5f);

    public Tween Deflate() => _rect.DoDeflateRight(0.1f);

    public void UpdateVisuals(int currentAmmo, int maxAmmo, bool isReloading, float reloadProgress, bool isLowAmmo)
    {
        _glowImage?.Color = isLowAmmo ? _lowAmmoGlowColor : _normalGlowColor;
        _ammoRingImage?.Owner.Active = maxAmmo >= 2;
        if (_ammoRingImage is null || maxAmmo < 2)
        {
            return;
        }

        _ammoRingImage.Show(maxAmmo, currentAmmo, isReloading ? reloadProgress : 0);
        if (currentAmmo < _lastAmmo && !isReloading && _pumchScaleObject is not null)
        {
            _pumchScaleObject.LocalScale = Vector3.One;
            if (_punch is null)
            {
                _punch = Tweens.Value(0, 1, PunchSeconds, Punch).Eased(Ease.Linear).BoundTo(this);
            }
            else
            {
                _punch.Restart();
            }
        }

        _lastAmmo = currentAmmo;
    }

    // Swings about the resting scale, dying away, and ends at rest.
    private void Punch(float progress)
    {
        var swing = (1 - progress) * float.Sin(progress * PunchVibrations * float.Tau);
        var scale = 1 + PunchScale * (swing < 0 ? swing * PunchElasticity : swing);
        _pumchScaleObject!.LocalScale = new Vector3(scale, scale, 1);
    }
}
