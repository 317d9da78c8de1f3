/*
 * Copies the facing that the movement systems store in RotateComponent onto its transform, at once
 * and without smoothing.
 */
namespace Grimhold.Movement;

/// <summary>Turns each character to its wanted facing.</summary>
public sealed class RotateForwardSystem : IInitSystem, IRunSystem
{
    private EntityFilter _characters = null!;
    private ComponentPool<RotateComponent> _rotations = null!;

    public void Init(SystemGroup group)
    {
        _characters = group.World.Filter<RotateComponent>().Build();
        _rotations = group.World.Pool<RotateComponent>();
    }

    public void Run()
    {
        foreach (int entity in _characters)
        {
            var (transform, forward) = _rotations.Get(entity);
            // Zero names no direction, so the transform then keeps the facing it has.
            if (forward != Vector3.Zero)
            {
                transform.Forward = forward;
            }
        }
    }
}
