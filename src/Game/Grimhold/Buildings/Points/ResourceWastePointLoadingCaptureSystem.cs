using Grimhold.Looting;
using Grimhold.Movement;
using Grimhold.Sfx;
using Grimhold.UpgradableObjects;
using Infrastructure;
using Infrastructure.EcsInfrastructure;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Grimhold.Buildings;

/// <summary>Lets the hero, standing on a storage's pad, load the backpack from it at a steady rate.</summary>
public sealed class ResourceWastePointLoadingCaptureSystem(BuildingReporter reporter, UpdateLifecycle updateLifecycle)
    : IInitSystem, IRunSystem, IDestroySystem
{
    private const float Interval = 0.1f;
    private const float ReportSeconds = 30;

    private readonly Dictionary<string, DelayEvent> _delayEvents = [];
    private EntityFilter _carriers = null!;
    private ComponentPool<ResourceWastePointLoadingCaptureComponent> _captures = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<BackpackComponent> _backpacks = null!;
    private DeliveryFlights _flights = null!;
    private SfxRequests _sounds = null!;

    public void Init(SystemGroup group)
    {
        var world = group.World;
        _carriers = world.Filter<ResourceWastePointLoadingCaptureComponent>().With<MovementComponent>().With<BackpackComponent>().Build();
        _captures = world.Pool<ResourceWastePointLoadingCaptureComponent>();
        _movements = world.Pool<MovementComponent>();
        _backpacks = world.Pool<BackpackComponent>();
        _flights = new DeliveryFlights(group.Shared<MainInjector>());
        _sounds = new SfxRequests(group);
        updateLifecycle.OnTick += AdvanceTimers;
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
                continue;
            }

            if (backpack.CurrentTime < Interval)
            {
                backpack.CurrentTime += GameTime.Delta;
            }
            else if (TryTake(backpack, capture.Transform.Position, point))
            {
                backpack.CurrentTime = 0;
                _sounds.Play(SfxType.Exchange, carrier);
                Report(point.WarehouseService.Key);
            }
        }
    }

    public void Destroy()
    {
        updateLifecycle.OnTick -= AdvanceTimers;
        _flights.LandAll();
    }

    private bool TryTake(BackpackComponent backpack, Vector3 to, ResourceWastePoint point)
    {
        var storage = point.WarehouseService;
        var target = backpack.WarehouseContext.WarehouseService;
        foreach (var resource in storage.WarehouseGroup.GetAllResourceConfigsInSlots())
        {
            if (storage.WarehouseGroup.GetCapacity(resource) != 0 && DeliveryFlights.CanSend(resource, storage, target))
            {
                _flights.Send(resource, storage, target, point.Landing, to, tellSource: false);
                return true;
            }
        }

        return false;
    }

    private void Report(string storageKey)
    {
        if (!_delayEvents.TryGetValue(storageKey, out var delay))
        {
            _delayEvents[storageKey] = delay = new DelayEvent(ReportSeconds);
        }

        if (delay.TrySend())
        {
            reporter.Send(EventsServiceType.Everything, "storage_take", reporter.Time, new("storage_key", storageKey));
            reporter.Trace($"storage_take storage_key: {storageKey}");
        }
    }

    private void AdvanceTimers()
    {
        foreach (var delay in _delayEvents.Values)
        {
            delay.Advance();
        }
    }
}
