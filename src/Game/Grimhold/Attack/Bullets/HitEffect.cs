namespace Grimhold.Attack;

/// <summary>Removes the effect of a hit once its particles have played.</summary>
public sealed class HitEffect : SceneComponent
{
    [Authored] private float _lifetime = 1;

    protected override void OnCreated() => Owner.Destroy(_lifetime);
}
