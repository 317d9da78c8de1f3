/*
 * Brings the game back to ordinary play, then checks the amounts in its warehouses, and throws a
 * PlaytestException at the first rule that does not hold. Run collects the warehouses once, looks
 * for negative amounts, and steps the game until each warehouse has been seen without a booking.
 * This presses, steers and spends game time, so the hero may stand elsewhere afterwards.
 */
using Grimhold.Attack;
using Grimhold.Buildings;
using Grimhold.Hosting;
using Grimhold.Looting;
using Grimhold.Playtest.Playing;
using Infrastructure.Warehouses.Installers;
using Infrastructure.Warehouses.Services;

namespace Grimhold.Playtest.Monkeying;

/// <summary>What must hold whatever the player has done: play can go on, and the warehouses add up.</summary>
public sealed class Inspection(HeadlessHost host, Steering steering, Hands hands)
{
    private const int SecondsToSettle = 90;
    private const int SecondsToLand = 20;

    public void Run()
    {
        ReturnToPlay();
        var warehouses = Warehouses();
        foreach (var service in warehouses)
        {
            var group = service.WarehouseGroup;
            foreach (var resource in group.GetAllResourceConfigsInSlots())
            {
                if (group.Warehouse.GetValue(resource) < 0 || group.BookingWarehouse.GetValue(resource) < 0
                    || group.ReserveWarehouse.GetValue(resource) < 0)
                {
                    throw new PlaytestException($"{service.Key} has a negative amount of {resource.GetName()}.");
                }
            }
        }

        // Workers keep delivering, so a booking is left over only if its warehouse is never seen without one.
        for (var frames = 0; warehouses.Count > 0; frames++)
        {
            // The limit is in game time. Frames that ReturnToPlay spends are not counted, since
            // the loop adds one per pass.
            if (frames * HeadlessHost.FrameSeconds > SecondsToLand)
            {
                throw new PlaytestException($"A booking is left over in {string.Join(", ", warehouses.Select(service => service.Key))}.");
            }

            // While the clock stands still no delivery can land, so whatever has stopped it is
            // closed first.
            if (GameTime.Delta == 0)
            {
                ReturnToPlay();
            }

            host.Step();
            // A warehouse leaves the list the first time it is seen without a booking, and later
            // bookings in it no longer matter.
            warehouses.RemoveAll(HasNoBooking);
        }
    }

    private static bool HasNoBooking(IWarehouseService service) =>
        service.WarehouseGroup.GetAllResourceConfigsInSlots()
            .TrueForAll(resource => service.WarehouseGroup.BookingWarehouse.GetValue(resource) == 0);

    /// <summary>Closes whatever is open until the clock runs, the display is back and the hero answers the stick.</summary>
    private void ReturnToPlay()
    {
        // Each failed try waits half a second, so 180 tries wait 90 seconds in all. The direction
        // turns with the number of the try, so a hero who stands against a wall is soon pushed
        // another way.
        for (var tries = 0; tries < SecondsToSettle * 2; tries++)
        {
            steering.Release();
            if (hands.IsStickCovered)
            {
                hands.ClearTheWay();
            }
            else if (GameTime.Delta > 0 && IsDisplayShown() && HeroMoves(Maths.Euler(0, tries * 100, 0).Rotate(Vector3.UnitX)))
            {
                return;
            }

            host.Run(seconds: 0.5);
        }

        throw new PlaytestException(
            $"Play never resumed: time scale {GameTime.Scale}, display shown {IsDisplayShown()}, hero at {steering.Hero?.Transform.Position:F1}, "
            + $"under the pointer {host.Runtime.Ui.HitTest(steering.Grip)}.");
    }

    /// <summary>
    /// A holster button that can be pressed stands for the whole display.
    /// </summary>
    private bool IsDisplayShown() =>
        host.Runtime.Scenes.FindAll<DropboxWeapon>().Exists(holster => host.Runtime.Ui.CanPress(holster.ButtonOpen.Owner));

    /// <summary>
    /// Moving more than 0.1 from the start within eight pushes counts as an answer to the stick.
    /// </summary>
    private bool HeroMoves(Vector3 direction)
    {
        if (!host.Game.IsPlayable || steering.Hero is not { } hero)
        {
            return false;
        }

        var start = hero.Transform.Position;
        for (var frame = 0; frame < 8; frame++)
        {
            steering.Push(direction);
        }

        steering.Release();
        return Vector3.Distance(start, hero.Transform.Position) > 0.1f;
    }

    /// <summary>
    /// Builds a new list on each call, which lets Run remove entries from it.
    /// </summary>
    private List<IWarehouseService> Warehouses() =>
    [
        host.Game.Resolve<PlayerBackpackWarehouse>().BackpackWarehouse.WarehouseService,
        .. host.Game.Resolve<WarehouseDictionary>().List.Select(context => context.WarehouseService),
        .. host.Runtime.Scenes.FindAll<ResourceWastePoint>().Select(pad => pad.WarehouseService),
    ];
}
