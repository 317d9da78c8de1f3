using Grimhold.Looting;
using Infrastructure.EcsInfrastructure;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;

namespace Grimhold.Buildings;

/// <summary>Flies single units between warehouses. Each leaves its source at once and is booked in its target until it lands.</summary>
public sealed class DeliveryFlights(MainInjector injector)
{
    private const float Seconds = 0.3f;
    private const float Height = 3;
    private const float Scatter = 0.5f;

    private readonly List<Flight> _flights = [];
    private readonly PickupPools _visuals = new();

    /// <summary>Whether a unit can set off: the source has one, and the target has room for it.</summary>
    public static bool CanSend(IResourceConfig resource, IWarehouseService source, IWarehouseService target) =>
        source != target && source.CanSubtractResources(resource, 1)
        && target.WarehouseGroup.HasSlot(resource) && target.CanAddResources(resource, 1);

    /// <param name="tellSource">Whether the source's listeners are told to read it again on landing.</param>
    public void Send(
        IResourceConfig resource, IWarehouseService source, IWarehouseService target, Vector3 from, Vector3 to, bool tellSource)
    {
        source.SubtractFromWarehouse(resource, 1);
        target.ReserveSpaceForDelivery(resource, 1);

        var visual = _visuals.Take(injector.ResourceTemplatesProvider[resource], injector.DiContainer.Scene);
        visual.TriggreSetActive(false);
        var transform = visual.Transform;
        transform.Position = from;
        transform.LocalScale = new Vector3(0.1f);
        Tweens.Sequence().Then(transform.TweenScale(1, Seconds / 2)).Then(transform.TweenScale(0.5f, Seconds / 2)).BoundTo(visual);

        var flight = new Flight(resource, target, tellSource ? source : null);
        var offset = Scatter * GameRandom.InsideCircle();
        _flights.Add(flight);
        transform.TweenJump(to + new Vector3(offset.X, 0, offset.Y), Height, Seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            visual.Dispose();
            Land(flight);
        });
    }

    /// <summary>Warehouses outlive the location, so the flights that its unloading cuts short arrive at once.</summary>
    public void LandAll()
    {
        while (_flights is [var first, ..])
        {
            Land(first);
        }
    }

    private void Land(Flight flight)
    {
        if (!_flights.Remove(flight))
        {
            return;
        }

        // A free upgrade empties the target in mid-flight, bookings and all; unbooking then would make room out of nothing.
        if (flight.Target.WarehouseGroup.BookingWarehouse.GetValue(flight.Resource) >= 1)
        {
            flight.Target.UnreserveSpaceForDelivery(flight.Resource, 1);
        }

        flight.Target.AddToWarehouse(flight.Resource, 1);
        flight.Told?.HardNotifyChanged();
    }

    private sealed record Flight(IResourceConfig Resource, IWarehouseService Target, IWarehouseService? Told);
}
