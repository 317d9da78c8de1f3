namespace Infrastructure.VFX;

/// <summary>Hands an effect back to its pool a while after it appears.</summary>
public sealed class DestroVFXFromPool : SceneComponent
{
    private const float Lifetime = 3;

    protected override void OnSwitchedOn() => Tweens.After(Lifetime, () => Owner.Get<AutoPoolObject>()?.Destroy()).BoundTo(this);
}
