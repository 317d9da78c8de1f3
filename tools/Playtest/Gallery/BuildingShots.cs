/*
 * Photographs the buildings as they go up in a game whose story is over. Take saves the starting
 * view, lets PayForCabin walk the hero through one real payment, and then has a Builder raise
 * everything a level at a time. At each level it moves the hero from site to site, and the picture
 * follows once he has stood there for a moment. The payment comes first because it waits for the
 * cabin to leave level 0, which means nothing once the cabin has been raised.
 */
using Grimhold.Hosting;
using Grimhold.Looting;
using Grimhold.Playtest.Building;
using Grimhold.Playtest.Fights;
using Quorrel.Modules.Description;

namespace Grimhold.Playtest.Gallery;

/// <summary>The cabin is paid for and pops up; then every building site at every level.</summary>
public sealed class BuildingShots : IGameShots
{
    private const int HighestLevel = 5;

    /// <summary>
    /// Levels is the last level photographed at the site. With 5, 1, 5, 5 and 3 the loops save 19
    /// pictures, and the Bridge appears only at level 1.
    /// </summary>
    private static readonly (string Name, Vector3 Place, int Levels)[] Sites =
    [
        ("Camp", new(3, 0, -1.5f), 5), ("Bridge", new(-31, 0, 3), 1), ("Farm", new(-70, 0, -2), 5),
        ("Outpost", new(-124, 0, -1), 5), ("Tower", new(-210.4f, 0, -14), 3),
    ];

    public string Name => "Building";

    public void Take(HeadlessHost host, Album album)
    {
        var builder = new Builder(host);
        album.Add($"{Name}/Start", host.Runtime);
        PayForCabin(host, album, builder);

        for (var level = 1; level <= HighestLevel; level++)
        {
            builder.RaiseAll(level);
            host.Run(5.5);
            foreach (var (name, place, _) in Sites.Where(site => level <= site.Levels))
            {
                // The hero may be dead at this point, so the move waits for a living one.
                host.RunUntil(() => new Skirmish(host).LivingHero is not null, seconds: 30);
                new Skirmish(host).PlaceHero(place);
                host.Run(1.5);
                album.Add($"{Name}/{name}{level}", host.Runtime);
            }
        }
    }

    private void PayForCabin(HeadlessHost host, Album album, Builder builder)
    {
        var cabin = builder.Object("Cabin");
        host.Game.Resolve<PlayerBackpackWarehouse>().BackpackWarehouse.WarehouseService.AddToWarehouse(ResourceIDs.Wood, 30);
        new Steering(host).WalkTo(cabin.UpgradeWastePoint!.Transform.Position);
        host.Run(0.8);
        album.Add($"{Name}/Paying", host.Runtime);
        host.RunUntil(() => cabin.UpgradableObject.Level > 0, seconds: 5);
        host.Run(0.25);
        album.Add($"{Name}/Popping", host.Runtime);
    }
}
