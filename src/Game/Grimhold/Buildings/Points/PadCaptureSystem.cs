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
}

/// <summary>
/// Moves units between a standing carrier's backpack and the pad it stands on, one unit each time the wait is over, with a flight
/// and an exchange sound for every unit. The loops differ in their wait and in which way the units go.
/// </summary>
public abstract class PadCaptureSystem<TCapture> : IInitSystem, IRunSystem, IDestroySystem
    where TCapture : struct, IPadCapture
{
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
            if (_movements.Get(carrier).Speed > PointSelection.StandingSpeed
                || (_steered.Has(carrier) && !_joystick.CanMove)
                || (capture.Selected = PointSelection.First(capture.ObjectsInTarget)) is not { } point)
            {
                OnNotStanding(ref backpack);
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
