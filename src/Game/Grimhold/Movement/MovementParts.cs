using Grimhold.Characters;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Navigation;

namespace Grimhold.Movement;

/// <summary>What a character needs to walk, turn and be animated.</summary>
public static class MovementParts
{
    /// <summary>Zombies walk a little faster or slower than their configuration says; the hero does not.</summary>
    public static void AddLocomotion(this CharacterBuild character) =>
        character.World.AddLocomotion(
            character.Entity,
            character.View.Transform,
            character.View.NavMeshAgent,
            character.View.Animator,
            character.Config.CharacterSpeed,
            varySpeed: !character.View.JoystickControl);

    public static void AddLocomotion(
        this EntityWorld world, int entity, Transform root, NavigationAgent agent, Animator animator, float speed, bool varySpeed)
    {
        world.Pool<NavmeshMovementComponent>().Add(entity).Init(agent, speed, varySpeed);
        world.Pool<MovementComponent>().Add(entity, new() { SpeedMultiplicator = speed }).Init(root);
        world.Pool<RotateComponent>().Add(entity, new(agent.Transform, agent.Transform.Forward));
        world.Pool<AnimatorComponent>().Add(entity, new(animator));
    }
}
