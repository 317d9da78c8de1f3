/*
 * Moves each running attack forward by the frame's time and creates its shots. Advance compares
 * the attack's age with the weapon's firing window, takes a round from the magazine for each shot
 * due, and ends the attack when its animation time is over. Fire works out the direction and has
 * the factory create the shot in a separate world for attack entities.
 */
using Grimhold.Movement;
using Grimhold.Sfx;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Attack.Systems;

/// <summary>Runs attacks along their timeline, spreading each burst evenly over the firing window, at most one shot a frame.</summary>
public sealed class WeaponAttackShootingSystem : IInitSystem, IRunSystem
{
    /// <summary>Shots aim this far above a target's feet.</summary>
    private const float AimHeight = 1.75f;

    private AttackEntityFactory _factory = null!;
    private EntityFilter _loaded = null!;
    private ComponentPool<WeaponComponent> _weapons = null!;
    private ComponentPool<WeaponMagazine> _magazines = null!;

    public void Init(SystemGroup group)
    {
        _loaded = group.World.Filter<WeaponComponent>().With<WeaponMagazine>().With<ForwardComponent>().Build();
        _weapons = group.World.Pool<WeaponComponent>();
        _magazines = group.World.Pool<WeaponMagazine>();
        _factory = new AttackEntityFactory(group.ExtraWorld(WorldNames.AttackEntity), new SfxRequests(group));
    }

    public void Run()
    {
        foreach (var entity in _loaded)
        {
            ref var weapon = ref _weapons.Get(entity);
            if (weapon.InShootingState)
            {
                Advance(ref weapon, ref _magazines.Get(entity));
            }
        }
    }

    private void Advance(ref WeaponComponent weapon, ref WeaponMagazine magazine)
    {
        // A magazine that runs dry in mid-burst ends the attack, and the rest of the burst is
        // dropped.
        if (!magazine.CanFire)
        {
            weapon.BreakAttack();
            return;
        }

        // The age before this frame is used, so an attack is first judged at the age it started
        // with.
        var time = weapon.TimeAfterStartAttack;
        weapon.TimeAfterStartAttack += GameTime.Delta;
        if (time < weapon.TimeStartOfShooting)
        {
            return;
        }

        var burst = weapon.WeaponConfig.BulletsPerBurst;
        // The share of the window after which the next shot is due. A burst of 3 in a window from
        // 0.2 to 0.5 fires at about 0.2, 0.3 and 0.4, not at the end.
        var due = (float)weapon.CurrentBurstFired / burst;
        if (weapon.CurrentBurstFired < burst && Maths.InverseLerp(weapon.TimeStartOfShooting, weapon.TimeEndOfShooting, time) >= due)
        {
            magazine.Left--;
            weapon.CurrentBurstFired++;
            Fire(weapon, weapon.WeaponConfig.GetSpread(due));
        }

        if (time >= weapon.TimeAttackAnimation)
        {
            weapon.BreakAttack();
        }
    }

    private void Fire(in WeaponComponent weapon, float spread)
    {
        var muzzle = weapon.AttackSpawnPoint;
        // Without a target the shot takes the direction stored when the weapon was armed.
        var aim = weapon.Captured is { } target ? (target.Position + Maths.Up * AimHeight - muzzle.Position).Normalized() : weapon.Forward;
        // The spread turns the aim only about the vertical axis, by a random angle to either side,
        // so shots scatter sideways and not in height.
        _factory.Create(weapon, muzzle, Maths.Euler(0, GameRandom.Range(-spread, spread), 0).Rotate(aim));
    }
}
