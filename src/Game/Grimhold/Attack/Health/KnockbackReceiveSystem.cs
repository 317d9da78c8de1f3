/*
 * Hands each frame's KnockbackReceiveCommand to the character's view, which carries out the push.
 * It never looks at health, which is why a killed character is pushed too, and entities without a
 * CharacterViewComponent are passed over.
 */
using Grimhold.Characters;

namespace Grimhold.Attack.Systems;

/// <summary>Pushes back the characters that were hit, also those that the hit killed.</summary>
public sealed class KnockbackReceiveSystem : IInitSystem, IRunSystem
{
    private EntityFilter _pushed = null!;
    private ComponentPool<KnockbackReceiveCommand> _knockbacks = null!;
    private ComponentPool<CharacterViewComponent> _views = null!;

    public void Init(SystemGroup group)
    {
        _pushed = group.World.Filter<KnockbackReceiveCommand>().With<CharacterViewComponent>().Build();
        _knockbacks = group.World.Pool<KnockbackReceiveCommand>();
        _views = group.World.Pool<CharacterViewComponent>();
    }

    public void Run()
    {
        foreach (var entity in _pushed)
        {
            var command = _knockbacks.Get(entity);
            // A command with no force is skipped, so the view is not called for hits that do not
            // push.
            if (command.Knockback != 0)
            {
                _views.Get(entity).CharacterView.Knockback(command.Knockback, command.KnockbackDirection);
            }
        }
    }
}
