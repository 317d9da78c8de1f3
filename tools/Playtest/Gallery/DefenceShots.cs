/*
 * Stages one defence scene in which each step builds on the last: the hero is placed, a turret is
 * raised to level 3, then the storehouse, and only then does a brute appear. The short runs
 * between the steps choose the moment each picture catches.
 */
using Grimhold.Hosting;
using Grimhold.Playtest.Building;
using Grimhold.Playtest.Fights;

namespace Grimhold.Playtest.Gallery;

/// <summary>The palisade rises, the turret fires, and a brute walks into a gate.</summary>
public sealed class DefenceShots : IGameShots
{
    public string Name => "Defence";

    public void Take(HeadlessHost host, Album album)
    {
        var fight = new Skirmish(host).PlaceHero(new(-11, 0, -1));
        var builder = new Builder(host).Raise("Turret1", 3);
        host.Run(0.9);
        album.Add($"{Name}/CloseUp", host.Runtime);
        host.Run(4);
        builder.Raise("Storehouse");
        host.Run(0.25);
        album.Add($"{Name}/Palisade", host.Runtime);

        var brute = fight.Spawn("Brute", new(-17, 0, 0));
        host.Run(0.5);
        album.Add($"{Name}/Turret", host.Runtime);
        // The picture is timed from the brute's death and not from its arrival, so it does not
        // depend on how long the turret needs.
        host.RunUntil(() => !fight.IsAlive(brute), seconds: 10);
        host.Run(0.15);
        album.Add($"{Name}/Shock", host.Runtime);
    }
}
