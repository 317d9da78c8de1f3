using Grimhold.Attack;
using Grimhold.Movement;
using Grimhold.Sfx;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Looting;

/// <summary>Claims the pickups that come within a carrier's reach, books their room and starts their flight.</summary>
public sealed class DetectResourceSystem(EcsWorldContext context, EcsWorldContext resources)
    : EcsContextSystem(context), IInitSystem, IRunSystem
{
    private EntityFilter _carriers = null!;
    private ComponentPool<ResourceCaptureComponent> _reaches = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<BackpackComponent> _backpacks = null!;
    private ComponentPool<ResourceComponent> _pickups = null!;
    private ComponentPool<AutoDestroyComponent> _lifetimes = null!;
    private EcsPoolCommand<ChangingBackpackCommand> _arrivals = null!;
    private SfxRequests _sounds = null!;
    private Action<int, int> _onArrival = null!;

    public void Init(SystemGroup group)
    {
        _carriers = MainWorld.Filter<ResourceCaptureComponent>().With<MovementComponent>().With<BackpackComponent>().Build();
        _reaches = MainWorld.Pool<ResourceCaptureComponent>();
        _movements = MainWorld.Pool<MovementComponent>();
        _backpacks = MainWorld.Pool<BackpackComponent>();
        _pickups = resources.MainWorld.Pool<ResourceComponent>();
        _lifetimes = resources.MainWorld.Pool<AutoDestroyComponent>();
        _arrivals = GetCommandPool<ChangingBackpackCommand>();
        _sounds = new SfxRequests(group);
        _onArrival = CreateChangingBackpackCommand;
    }

    public void Run()
    {
        foreach (int carrier in _carriers)
        {
            var reach = _reaches.Get(carrier);
            if (reach.Waiting.Count > 0)
            {
                ClaimWaiting(carrier, reach);
            }

            foreach (var marker in reach.ObjectInTargets)
            {
                if (IsCurrent(marker) && TryClaim(carrier, marker.Entity) == Claim.NoRoom && !reach.Waiting.Contains(marker))
                {
                    reach.Waiting.Add(marker);
                }
            }

            reach.ObjectInTargets.Clear();
        }
    }

    /// <summary>
    /// A pickup that found the backpack full is taken as soon as there is room again, for as long as it lies within reach: a hero who
    /// pays at a pad among the loot he could not carry would otherwise have to walk away and back for every piece of it.
    /// </summary>
    private void ClaimWaiting(int carrier, ResourceCaptureComponent reach)
    {
        var waiting = reach.Waiting;
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var marker = waiting[i];
            if (IsCurrent(marker) && reach.Inside.Contains(marker) && TryClaim(carrier, marker.Entity) == Claim.NoRoom)
            {
                waiting[kept++] = marker;
            }
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    /// <summary>A listed pickup may have expired since it entered, and its id may be another's by now.</summary>
    private bool IsCurrent(Resourced marker) =>
        _pickups.Has(marker.Entity) && _pickups.Get(marker.Entity).SceneObjectResourceView.Resourced == marker;

    private Claim TryClaim(int carrier, int entity)
    {
        ref var pickup = ref _pickups.Get(entity);
        var backpack = _backpacks.Get(carrier).WarehouseContext.WarehouseService;
        if (pickup.IsLooted || !backpack.WarehouseGroup.HasSlot(pickup.ResourceConfig))
        {
            return Claim.NotForThisCarrier;
        }

        double room = backpack.WarehouseGroup.GetAllEmptySpace(pickup.ResourceConfig);
        if (room <= 0)
        {
            return Claim.NoRoom;
        }

        _sounds.Play(SfxType.Collect, carrier);
        pickup.Value = Math.Min(room, pickup.Value);
        pickup.IsLooted = true;
        pickup.BookedIn = backpack;
        backpack.ReserveSpaceForDelivery(pickup.ResourceConfig, pickup.Value);

        // Expiring in flight would leave the room booked for good.
        _lifetimes.Remove(entity);

        var view = pickup.SceneObjectResourceView;
        view.Looting(carrier, _movements.Get(carrier).Transform);
        view.OnLooting += _onArrival;
        view.TriggreSetActive(false);
        return Claim.Taken;
    }

    private void CreateChangingBackpackCommand(int carrier, int pickup) => _arrivals.Add(carrier).ResourceEntity = pickup;

    private enum Claim
    {
        Taken,
        NoRoom,
        NotForThisCarrier,
    }
}
