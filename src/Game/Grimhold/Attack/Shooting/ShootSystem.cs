/*
 * Passes the permission that ShootCommandFactory gives on to the weapon. It only starts the
 * attack; WeaponAttackShootingSystem then fires the shots over the following time.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Starts the attack of each armed weapon.</summary>
public sealed class ShootSystem : IInitSystem, IRunSystem
{
    private EntityFilter _ready = null!;
    private ComponentPool<WeaponComponent> _weapons = null!;
    private ComponentPool<ShootCommand> _commands = null!;

    public void Init(SystemGroup group)
    {
        _ready = group.World.Filter<WeaponComponent>().With<ShootCommand>().Build();
        _weapons = group.World.Pool<WeaponComponent>();
        _commands = group.World.Pool<ShootCommand>();
    }

    public void Run()
    {
        foreach (var entity in _ready)
        {
            ref var command = ref _commands.Get(entity);
            if (command.IsCanStartShoot)
            {
                // The command component is kept, because ShootCommandFactory fetches the same one
                // for the next attack.
                command.StartAttack();
                _weapons.Get(entity).Attack();
            }
        }
    }
}
