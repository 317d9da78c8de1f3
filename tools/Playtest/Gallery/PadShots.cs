using Grimhold.Buildings;
using Grimhold.DailyCycle;
using Grimhold.Hosting;
using Grimhold.Playtest.Building;
using Grimhold.Playtest.Fights;

namespace Grimhold.Playtest.Gallery;

/// <summary>Pads on each ground they stand on, with the hero beside each and on it, by day, in the evening and by night.</summary>
public sealed class PadShots : IGameShots
{
    private static readonly (string Name, string Pad)[] Pads =
    [
        ("CampSand", "Cabin/DeliveryPoint"),
        ("CampStorage", "WoodStorage/StoragePoint"),
        ("FarmGrass", "Turret2/DeliveryPoint"),
        ("FarmSand", "Hut/DeliveryPoint"),
        ("TownStone", "RadioTower/DeliveryPoint"),
    ];

    /// <summary>Beside the mat, off the ground that counts him on it, and on its front half, where his body leaves most of it in view.</summary>
    private static readonly (string Name, Vector3 Offset)[] Stances = [("Off", new(3.2f, 0, 0.4f)), ("On", new(0, 0, 1.2f))];

    public string Name => "Pads";

    public void Take(HeadlessHost host, Album album)
    {
        new Builder(host).RaiseAll(1);
        host.Run(6);
        var cycle = host.Game.Resolve<DailyCycleService>();
        foreach (var part in cycle.CycleConfig.GetAllParts())
        {
            foreach (var (name, path) in Pads)
            {
                var pad = host.Game.Location!.Root.Find($"Buildings/{path}")!.Require<ResourceWastePoint>();
                foreach (var (stance, offset) in Stances)
                {
                    new Skirmish(host).PlaceHero(pad.Transform.Position + offset);
                    host.Run(1);
                    album.Add($"{Name}/{name}-{part.AssetName}-{stance}", host.Runtime);
                }
            }

            cycle.NextState();
            host.Run(16);
        }
    }
}
