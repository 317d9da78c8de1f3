/*
 * Sets the pace and the choice of units when a carrier pays into a pad. The wait between units
 * shrinks with the time counted in the backpack, which drops to zero once the carrier is not
 * standing, and each move sends one unit from the backpack's warehouse to the pad's.
 */
using Grimhold.Looting;

namespace Grimhold.Buildings;

/// <summary>Lets a carrier that stands on a pad pay into it, unit by unit and faster the longer it stands.</summary>
public sealed class ResourceWastePointCaptureSystem : PadCaptureSystem<ResourceWastePointCaptureComponent>
{
    private const float FirstInterval = 0.1f;
    private const float LastInterval = 0.033f;
    private const float SpeedUpSeconds = 3;

    protected override float NextInterval(ref BackpackComponent backpack)
    {
        // The wait falls in a straight line: 0.1 s at the start, 0.0665 s after 1.5 s, and 0.033 s
        // from 3 s on, where the cap holds it.
        var interval = float.Lerp(FirstInterval, LastInterval, Math.Min(backpack.TimeAfterStart / SpeedUpSeconds, 1));
        backpack.TimeAfterStart += GameTime.Delta;
        return interval;
    }

    protected override void OnNotStanding(ref BackpackComponent backpack) => backpack.TimeAfterStart = 0;

    protected override bool TryMove(BackpackComponent backpack, Vector3 carrier, ResourceWastePoint point)
    {
        var source = backpack.WarehouseContext.WarehouseService;
        foreach (var resource in point.WarehouseService.WarehouseGroup.GetAllResourceConfigsInSlots())
        {
            if (DeliveryFlights.CanSend(resource, source, point.WarehouseService))
            {
                // One unit per call: the first resource in the pad's slot order that can be sent
                // ends the search.
                Flights.Send(resource, source, point.WarehouseService, carrier, point.Landing, tellSource: true);
                return true;
            }
        }

        return false;
    }
}
