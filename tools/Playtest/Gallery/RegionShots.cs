/*
 * Tours five fixed places in each part of the day. Take locks the camera's target so that it can
 * be moved without the hero, and then, for each part, waits, visits every view and steps the cycle
 * on. Pictures are named from the list of parts while the light comes from the cycle, so the two
 * agree only if the game starts in the first part listed.
 */
using Grimhold.DailyCycle;
using Grimhold.Hosting;
using Infrastructure.Containers.Base;
using InternalAssets;

namespace Grimhold.Playtest.Gallery;

/// <summary>Every region by day, in the evening and by night.</summary>
public sealed class RegionShots : IGameShots
{
    /// <summary>
    /// Time for the light to finish changing after a step of the cycle, spent before the first
    /// picture of each part.
    /// </summary>
    private const float SecondsToSettle = 16;

    private static readonly (string Name, Vector3 Place)[] Views =
    [
        ("Camp", new(7, 0, -2)),
        ("Pinewood", new(-30, 0, 0)),
        ("OldFarm", new(-66, 0, -3)),
        ("Scrapyard", new(-132, 0, -2)),
        ("DeadTown", new(-204, 0, -4)),
    ];

    public string Name => "Regions";

    public void Take(HeadlessHost host, Album album)
    {
        var cycle = host.Game.Resolve<DailyCycleService>();
        var camera = host.Game.Resolve<ContainerForSingleObject<CameraBounds>>().GetItem()!;
        camera.IsLockedTargetForPlayer = true;
        foreach (var part in cycle.CycleConfig.GetAllParts())
        {
            host.Run(SecondsToSettle);
            foreach (var (name, place) in Views)
            {
                camera.CameraTarget.Position = place;
                host.Run(1);
                album.Add($"{Name}/{name}-{part.AssetName}", host.Runtime);
            }

            cycle.NextState();
        }
    }
}
