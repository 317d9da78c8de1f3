using Grimhold.AI;
using Grimhold.Attack;
using Grimhold.EnemyZone;
using Grimhold.Input;
using Grimhold.Looting;
using Grimhold.Movement;
using Grimhold.Pet;
using Grimhold.SafeZone;
using Grimhold.Sfx;

namespace Grimhold.Characters;

/// <summary>
/// Builds the entity of a hero or a zombie from its configuration and from the parts that its view has. Each feature adds its
/// own components; this is only the order in which they come.
/// </summary>
public sealed class CharacterRecipe(SystemGroup group, Container container, Transform basePoint)
{
    private readonly EntityWorld _world = group.World;

    /// <summary>The hero, or a zombie of a spawn zone.</summary>
    public int Build(CharacterView view)
    {
        var config = view.CharacterConfig ?? throw new InvalidOperationException($"{view} has no {nameof(CharacterConfig)}.");
        var character = Compose(view, config, config.Hp, damageMultiplier: 1);
        character.Add(new DropAfterDeathConfigComponent { NeedDropResource = config.NeedDropResources });
        if (view.RadiusAttackView is { } ring)
        {
            character.Add(new RadiusAttackViewComponent { View = ring });
        }

        if (view.PetZoneNearPlayerView is { } followArea)
        {
            character.Add(new PetZoneNearPlayerComponent(followArea.Transform, followArea.Points));
        }

        return character.Entity;
    }

    /// <summary>A character of any configuration, whose strength the caller decides.</summary>
    public int Build(CharacterView view, ICharacterConfig config, float health, double damageMultiplier) =>
        Compose(view, config, health, damageMultiplier).Entity;

    private CharacterBuild Compose(CharacterView view, ICharacterConfig config, float health, double damageMultiplier)
    {
        var character = new CharacterBuild(group, view.Entity = _world.NewEntity(), view, config, container);
        character.Add(new CharacterViewComponent(view));
        character.AddTarget(health);
        character.AddAttack(damageMultiplier);
        if (view.JoystickControl)
        {
            character.AddJoystickControl();
        }
        else
        {
            character.AddBrain();
        }

        character.AddCarrying();
        character.AddZones();
        character.AddEnemyZones(basePoint);
        character.AddLocomotion();
        character.RunFactories(view.PickupZoneTrigger);
        if (view.SfxView is { } voice)
        {
            character.Add(new SfxComponent(voice));
        }

        return character;
    }
}
