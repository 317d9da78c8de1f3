/*
 * Follows the hero on foot from the axe to the first trees and takes eight pictures, 0.33 seconds
 * apart, while he works there. The tree area is started by hand first, and the axe is collected
 * before he walks to the trees.
 */
using Grimhold.Extraction;
using Grimhold.Hosting;

namespace Grimhold.Playtest.Gallery;

/// <summary>The hero finds the axe and fells a tree, swing by swing.</summary>
public sealed class GatheringShots : IGameShots
{
    public string Name => "Gathering";

    public void Take(HeadlessHost host, Album album)
    {
        var steering = new Steering(host);
        var root = host.Game.Location!.Root;
        var axe = root.Find("WeaponPickups/Axe")!.Transform.Position;
        root.Find("Nodes/FirstTrees")!.Require<ExtractionAreaLinker>().Run();

        // Stopping 4 short shows the axe still lying there. The next walk goes all the way to it.
        steering.WalkTo(axe, within: 4);
        album.Add($"{Name}/Axe", host.Runtime);
        steering.WalkTo(axe);
        steering.WalkTo(root.Find("Nodes/FirstTrees/Place2")!.Transform.Position, within: 2);
        for (int moment = 1; moment <= 8; moment++)
        {
            host.Run(0.33);
            album.Add($"{Name}/Felling{moment}", host.Runtime);
        }
    }
}
