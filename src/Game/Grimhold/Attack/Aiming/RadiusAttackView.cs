namespace Grimhold.Attack;

/// <summary>The ring on the ground that shows a character's reach while an enemy is near.</summary>
public sealed class RadiusAttackView : SceneComponent, IDisposable
{
    private const float ShownAlpha = 0.72f;
    private const float ScaleSeconds = 1;
    private const float FadeSeconds = 1.5f;

    [Authored] private Graphic _sprite = null!;

    /// <summary>One unit across at scale 1.</summary>
    [Authored] private Transform _root = null!;

    private Tween? _tweener;
    private Tween? _fadeTweener;

    public void ShowRadius(float radius) => Animate(2 * radius, ShownAlpha);

    public void HideRadius() => Animate(0, 0);

    public void Dispose()
    {
        _tweener?.Kill();
        _fadeTweener?.Kill();
    }

    protected override void OnDiscarded() => Dispose();

    private void Animate(float scale, float alpha)
    {
        Dispose();
        _tweener = Tweens.Value(_root.LocalScale.X, scale, ScaleSeconds, value => _root.LocalScale = new Vector3(value));
        _fadeTweener = Tweens.Value(_sprite.Alpha, alpha, FadeSeconds, value => _sprite.Alpha = value);
    }
}

/// <summary>The state of a character's reach ring.</summary>
public struct RadiusAttackViewComponent
{
    public bool IsShow;
    public RadiusAttackView View;

    /// <summary>Seconds that the ring has been shown since an enemy was last detected.</summary>
    public float Time;
}
