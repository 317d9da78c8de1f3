/*
 * Times the shot of an attack animation from two animator parameters, which
 * CharacterAnimationWeaponView writes and which are read once on entering the state. Entry sets
 * the playback speed and arms the events, and each update then compares the position in the loop
 * with the firing point. _canInvokeShoot keeps a loop from firing twice.
 */
using Quorrel.Engine.Animation;

namespace Grimhold.Attack;

/// <summary>Stretches an attack state so that its clip lasts exactly as long as the weapon's attack.</summary>
public sealed class AttackStateHook : StateHook
{
    private float _normalizeTimeEvent = 0.5f;
    private bool _canInvokeShoot = true;
    private bool _canInvokeEnter;

    /// <summary>Raised once in each loop of the state, when its firing window opens.</summary>
    public event Action? OnShoot;

    public event Action<StateInfo>? OnEnter;

    public override void OnStateEntered(Animator animator, StateInfo state)
    {
        _normalizeTimeEvent = animator.GetFloat(WeaponComponent.NormalizedTimeOfShootHash);
        _canInvokeShoot = _canInvokeEnter = true;
        var duration = animator.GetFloat(WeaponComponent.TimeAttackAnimationHash);
        if (duration > 0)
        {
            // A Length of 1.2 with a SpeedMultiplier of 1 and a duration of 0.6 gives a speed of
            // 2. A duration of 0 would divide by zero, so the speed is then left alone.
            animator.SetFloat(WeaponComponent.AttackSpeed, state.Length * state.SpeedMultiplier / duration);
        }

        // Fires at entry, before OnEnter, which waits for the first update. Shoot clears the flag
        // set above, so the next update does not fire again.
        if (_normalizeTimeEvent == 0)
        {
            Shoot();
        }
    }

    public override void OnStateUpdated(Animator animator, StateInfo state)
    {
        if (_canInvokeEnter)
        {
            _canInvokeEnter = false;
            OnEnter?.Invoke(state);
        }

        // The remainder is the position within the current loop. With a firing point of 0.4, a
        // time of 1.3 gives 0.3 and arms the shot, 1.45 fires it, and 1.6 finds the flag cleared.
        if (state.NormalizedTime % 1 <= _normalizeTimeEvent)
        {
            _canInvokeShoot = true;
        }
        else if (_canInvokeShoot)
        {
            Shoot();
        }
    }

    public override void OnStateLeft(Animator animator, StateInfo state) => _canInvokeShoot = true;

    private void Shoot()
    {
        _canInvokeShoot = false;
        OnShoot?.Invoke();
    }
}
