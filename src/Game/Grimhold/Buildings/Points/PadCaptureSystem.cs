using Grimhold.Input;
using Grimhold.Looting;
using Grimhold.Movement;
using Grimhold.Sfx;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Buildings;

/// <summary>What a carrier's pad trigger tells a pad loop: the points it stands in, where it stands, and the point it is served at.</summary>
public interface IPadCapture
{
    List<ResourceWastePoint> ObjectsInTarget { get; }

    Transform Transform { get; }

    ResourceWastePoint? Selected { get; set; }

    /// <summary>How long the carrier has stood still on <see cref="Selected"/>.</summary>
    float Stood { get; set; }
}

/// <summary>
/// Moves units between a standing carrier's backpack and the pad it stands on, one unit each time the wait is over, with a flight
/// and an exchange sound for every unit. The loops differ in their wait and in which way the units go.
/// </summary>
/// <remarks>
/// The hero stands still for a moment on his way too: where a drag ends and the next begins, between two keys, or as the stick passes
/// its middle. A pad serves him once he has stood on it for <see cref="Settle"/>, so that one he brushes in passing takes nothing.
/// Workers only ever stop on their pads, and are served at once.
/// </remarks>
public abstract class PadCaptureSystem<TCapture> : IInitSystem, IRunSystem, IDestroySystem
    where TCapture : struct, IPadCapture
{
    /// <summary>How long the hero stands still on a pad before it serves him.</summary>
    public const float Settle = 0.3f;

    private EntityFilter _carriers = null!;
    private ComponentPool<TCapture> _captures = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<BackpackComponent> _backpacks = null!;
    private ComponentPool<JoystickControlComponent> _steered = null!;
    private JoystickInputService _joystick = null!;
    private SfxRequests _sounds = null!;

    protected DeliveryFlights Flights { get; private set; } = null!;

    public virtual void Init(SystemGroup group)
    {
        var world = group.World;
        _carriers = world.Filter<TCapture>().With<MovementComponent>().With<BackpackComponent>().Build();
        _captures = world.Pool<TCapture>();
        _movements = world.Pool<MovementComponent>();
        _backpacks = world.Pool<BackpackComponent>();
        _steered = world.Pool<JoystickControlComponent>();
        var injector = group.Shared<MainInjector>();
        _joystick = injector.DiContainer.Resolve<JoystickInputService>();
        Flights = new DeliveryFlights(injector);
        _sounds = new SfxRequests(group);
    }

    public void Run()
    {
        foreach (int carrier in _carriers)
        {
            ref var capture = ref _captures.Get(carrier);
            ref var backpack = ref _backpacks.Get(carrier);
            var steered = _steered.Has(carrier);
            var was = capture.Selected;
            if (_movements.Get(carrier).Speed > PointSelection.StandingSpeed
                || (steered && !_joystick.CanMove)
                || (capture.Selected = PointSelection.First(capture.ObjectsInTarget)) is not { } point)
            {
                capture.Stood = 0;
                OnNotStanding(ref backpack);
                continue;
            }

            capture.Stood = point == was ? capture.Stood + GameTime.Delta : 0;
            if (steered && capture.Stood < Settle)
            {
                continue;
            }

            var interval = NextInterval(ref backpack);
            if (backpack.CurrentTime < interval)
            {
                backpack.CurrentTime += GameTime.Delta;
            }
            else if (TryMove(backpack, capture.Transform.Position, point))
            {
                backpack.CurrentTime = 0;
                _sounds.Play(SfxType.Exchange, carrier);
                OnMoved(point);
            }
        }
    }

    public virtual void Destroy() => Flights.LandAll();

    /// <summary>The wait before the next unit, for a carrier that stands on a pad this frame.</summary>
    protected abstract float NextInterval(ref BackpackComponent backpack);

    /// <summary>Starts one unit's flight, if one can go.</summary>
    protected abstract bool TryMove(BackpackComponent backpack, Vector3 carrier, ResourceWastePoint point);

    protected virtual void OnNotStanding(ref BackpackComponent backpack)
    {
    }

    protected virtual void OnMoved(ResourceWastePoint point)
    {
    }
}
