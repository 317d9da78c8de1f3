using Quorrel.Modules.Pool;

namespace Grimhold.Attack;

/// <summary>Removes the effect of a hit once its particles have played: destroys it, or hands it back to its pool.</summary>
public sealed class HitEffect : SceneComponent
{
    [Authored] private float _lifetime = 1;

    private ObjectPool? _pool;
    private Tween? _end;

    /// <summary>Before it is switched on: it is to go back to this pool.</summary>
    public void ReturnTo(ObjectPool pool) => _pool = pool;

    protected override void OnCreated()
    {
        if (_pool is null)
        {
            Owner.Destroy(_lifetime);
        }
    }

    protected override void OnSwitchedOn()
    {
        if (_pool is null)
        {
            return;
        }

        if (_end is null)
        {
            _end = Tweens.Timer(_lifetime).OnComplete(Return).BoundTo(Owner);
        }
        else
        {
            _end.Restart();
        }
    }

    private void Return() => _pool!.Release(Owner);
}
