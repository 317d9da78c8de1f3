using Grimhold.Looting;
using Grimhold.Movement;
using Grimhold.Sfx;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Buildings;

/// <summary>Lets a carrier that stands on a pad pay into it, unit by unit and faster the longer it stands.</summary>
public sealed class ResourceWastePointCaptureSystem : IInitSystem, IRunSystem, IDestroySystem
{
    private const float FirstInterval = 0.1f;
    private const float LastInterval = 0.033f;
    private const float SpeedUpSeconds = 3;

    private EntityFilter _carriers = null!;
    private ComponentPool<ResourceWastePointCaptureComponent> _captures = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<BackpackComponent> _backpacks = null!;
    private DeliveryFlights _flights = null!;
    private SfxRequests _sounds = null!;

    public void Init(SystemGroup group)
    {
        var world = group.World;
        _carriers = world.Filter<ResourceWastePointCaptureComponent>().With<MovementComponent>().With<BackpackComponent>().Build();
        _captures = world.Pool<ResourceWastePointCaptureComponent>();
        _movements = world.Pool<MovementComponent>();
        _backpacks = world.Pool<BackpackComponent>();
        _flights = new DeliveryFlights(group.Shared<MainInjector>());
        _sounds = new SfxRequests(group);
    }

    public void Run()
    {
        foreach (int carrier in _carriers)
        {
            ref var capture = ref _captures.Get(carrier);
            ref var backpack = ref _backpacks.Get(carrier);
            if (_movements.Get(carrier).Speed > PointSelection.StandingSpeed
                || (capture.Selected = PointSelection.First(capture.ObjectsInTarget)) is not { } point)
            {
                backpack.TimeAfterStart = 0;
                continue;
            }

            var interval = float.Lerp(FirstInterval, LastInterval, Math.Min(backpack.TimeAfterStart / SpeedUpSeconds, 1));
            backpack.TimeAfterStart += GameTime.Delta;
            if (backpack.CurrentTime < interval)
            {
                backpack.CurrentTime += GameTime.Delta;
            }
            else if (TryPay(backpack, capture.Transform.Position, point))
            {
                backpack.CurrentTime = 0;
                _sounds.Play(SfxType.Exchange, carrier);
            }
        }
    }

    public void Destroy() => _flights.LandAll();

    private bool TryPay(BackpackComponent backpack, Vector3 from, ResourceWastePoint point)
    {
        var source = backpack.WarehouseContext.WarehouseService;
        foreach (var resource in point.WarehouseService.WarehouseGroup.GetAllResourceConfigsInSlots())
        {
            if (DeliveryFlights.CanSend(resource, source, point.WarehouseService))
            {
                _flights.Send(resource, source, point.WarehouseService, from, point.Landing, tellSource: true);
                return true;
            }
        }

        return false;
    }
}
