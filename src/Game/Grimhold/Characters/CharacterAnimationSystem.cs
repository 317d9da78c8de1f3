/*
 * Copies each character's smoothed movement into its animator on every Run. Init builds the filter
 * and fetches the pools, so it has to come before the first Run. An entity is visited only while
 * it has all four filtered components, which lets Run read the pools without checking. The system
 * writes nothing back to the entities.
 */
using Grimhold.Movement;
using Quorrel.Engine.Animation;

namespace Grimhold.Characters;

/// <summary>Tells each character's animator how fast it moves, and which way relative to its facing.</summary>
public sealed class CharacterAnimationSystem : IInitSystem, IRunSystem
{
    /// <summary>The speed at which the run cycles are drawn.</summary>
    private const float RunSpeed = 7;

    private static readonly AnimatorKey Speed = new("Speed");
    private static readonly AnimatorKey NormalizedSpeed = new("speed_movement_normalize");
    private static readonly AnimatorKey DirectionX = new("Direction_X");
    private static readonly AnimatorKey DirectionY = new("Direction_Y");

    private EntityFilter _characters = null!;
    private ComponentPool<AnimatorComponent> _animators = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<RotateComponent> _rotations = null!;

    public void Init(SystemGroup group)
    {
        var world = group.World;
        _characters = world.Filter<AnimatorComponent>().With<NavmeshMovementComponent>().With<MovementComponent>()
            .With<RotateComponent>().Build();
        _animators = world.Pool<AnimatorComponent>();
        _movements = world.Pool<MovementComponent>();
        _rotations = world.Pool<RotateComponent>();
    }

    public void Run()
    {
        foreach (int entity in _characters)
        {
            var animator = _animators.Get(entity).Animator;
            ref var movement = ref _movements.Get(entity);
            // Only animators that have Direction_X get the directional pair; Direction_Y is taken
            // to exist along with it.
            if (animator.HasParameter(DirectionX))
            {
                var stride = StrideDirection(_rotations.Get(entity).Forward, new Vector2(movement.SmoothedSpeedX, movement.SmoothedSpeedY));
                animator.SetFloat(DirectionX, stride.X * movement.SmoothedSpeed);
                animator.SetFloat(DirectionY, stride.Y * movement.SmoothedSpeed);
            }

            animator.SetFloat(Speed, movement.SmoothedSpeed);
            if (animator.HasParameter(NormalizedSpeed))
            {
                // A ratio with no clamp: a speed of 3.5 gives 0.5, and 14 gives 2.
                animator.SetFloat(NormalizedSpeed, movement.SmoothedSpeed / RunSpeed);
            }
        }
    }

    /// <summary>The unit direction of a ground velocity as the character sees it: x to its right, y ahead.</summary>
    private static Vector2 StrideDirection(Vector3 facing, Vector2 velocity)
    {
        // The length is squared, so speeds up to 0.1 count as standing still and have no
        // direction.
        if (velocity.LengthSquared() <= 0.01f)
        {
            return Vector2.Zero;
        }

        // The velocity's Y is the world's Z. Facing +X (1, 0, 0) while moving along +Z (0, 1)
        // gives (-1, 0), a step to the left.
        var seen = new Vector2(facing.Z * velocity.X - facing.X * velocity.Y, facing.X * velocity.X + facing.Z * velocity.Y);
        // A facing with almost no horizontal part leaves nothing to normalize, so the stride
        // counts as straight ahead.
        return seen.Length() > 1e-6f ? Vector2.Normalize(seen) : new Vector2(0, 1);
    }
}
