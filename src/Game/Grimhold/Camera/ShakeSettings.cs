namespace InternalAssets;

/// <summary>How a shot kicks the lens.</summary>
public sealed class ShakeSettings : ConfigAsset
{
    /// <summary>From the kick's power to how far the lens has opened towards <see cref="FOV"/>; a straight line when left out.</summary>
    public Curve? ZoomCurve;

    public Ease Ease = Ease.OutQuad;
    public float FOV = 32;
    public float DurationFOV = 0.1f;

    /// <summary>The power that is lost each second.</summary>
    public float ResetSpeed = 2;
}
