/*
 * Settles pickups whose flight to a carrier is over. DetectResourceSystem books room and records
 * the backpack in BookedIn; on arrival a command leads Run to the pickup, EndFlight turns the
 * booking into stored units, and a dispose command gets rid of the pickup. Destroy settles the
 * flights still under way.
 */
using Grimhold.Attack;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Looting;

/// <summary>Turns the booking of each pickup that has arrived into stored units, and disposes of the pickup.</summary>
public sealed class ChangeBackpackSystem(EcsWorldContext context, EcsWorldContext resources)
    : EcsContextSystem(context), IInitSystem, IRunSystem, IDestroySystem
{
    private EntityFilter _pending = null!;
    private ComponentPool<ChangingBackpackCommand> _arrivals = null!;
    private ComponentPool<BackpackComponent> _backpacks = null!;
    private ComponentPool<ResourceComponent> _pickups = null!;
    private ComponentPool<DisposeCommand> _disposals = null!;

    public void Init(SystemGroup group)
    {
        _pending = CommandWorld!.Filter<ChangingBackpackCommand>().Build();
        _arrivals = CommandWorld.Pool<ChangingBackpackCommand>();
        _backpacks = MainWorld.Pool<BackpackComponent>();
        _pickups = resources.MainWorld.Pool<ResourceComponent>();
        _disposals = resources.MainWorld.Pool<DisposeCommand>();
    }

    public void Run()
    {
        foreach (int command in _pending)
        {
            var (carrier, pickup) = _arrivals.Get(command);
            _arrivals.Remove(command);
            // The pickup may be gone by the time its command is read; the command is used up
            // either way.
            if (_pickups.Has(pickup))
            {
                EndFlight(ref _pickups.Get(pickup), isReceived: _backpacks.Has(carrier));
                _disposals.GetOrAdd(pickup);
            }
        }
    }

    /// <summary>Backpacks outlive the location, so the flights that its unloading cuts short arrive at once.</summary>
    public void Destroy()
    {
        foreach (int pickup in resources.MainWorld.Filter<ResourceComponent>().Build())
        {
            EndFlight(ref _pickups.Get(pickup), isReceived: true);
        }
    }

    private static void EndFlight(ref ResourceComponent pickup, bool isReceived)
    {
        // A pickup that still lies on the ground has no booking, which is why Destroy can pass all
        // of them through here.
        if (pickup.BookedIn is not { } backpack)
        {
            return;
        }

        // Cleared through the reference, so a second call for the same pickup stores nothing
        // twice.
        pickup.BookedIn = null;
        backpack.UnreserveSpaceForDelivery(pickup.ResourceConfig, pickup.Value);
        // The booked room is given back even if the carrier has lost its backpack; only the units
        // are then not stored.
        if (isReceived)
        {
            backpack.AddToWarehouse(pickup.ResourceConfig, pickup.Value);
        }
    }
}
