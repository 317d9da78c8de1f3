/*
 * Photographs the boosters and two spots in a base raised for the purpose. Buildings go up first,
 * then the boosters are laid out and shot, and only afterwards set running, so the Dropped picture
 * comes before any Boost call.
 */
using Grimhold.Boosters;
using Grimhold.Hosting;
using Grimhold.Playtest.Building;
using Grimhold.Playtest.Fights;

namespace Grimhold.Playtest.Gallery;

/// <summary>The dropped boosters lying and running, the cart and the free upgrade.</summary>
public sealed class BoosterShots : IGameShots
{
    public string Name => "Boosters";

    public void Take(HeadlessHost host, Album album)
    {
        var hero = new Skirmish(host);
        new Builder(host).Raise("Cabin").Raise("Turret1").Raise("Storehouse").Raise("WoodStorage");
        Shoot("FreeUpgrade", new Vector3(2, 0, 1));
        Shoot("Cart", new Vector3(14, 0, 21));

        var location = host.Runtime.Containers.Of(host.Game.Location!);
        var boosters = host.Game.Resolve<IBoosterContainer>().Boosters;
        foreach (var (index, (config, booster)) in boosters.Index())
        {
            booster.Pending();
            // Lays them in a row 4.5 apart, at x = 14, 9.5, 5 and so on.
            location.Copy(config.DropedBoosteTemplate.Owner, new Vector3(14 - 4.5f * index, 0.5f, 0), Quaternion.Identity);
        }

        Shoot("Dropped", new Vector3(5, 0, 1.5f));
        foreach (var (config, booster) in boosters)
        {
            booster.Boost();
            host.Game.Resolve<BoosterPanelPresenter>().AddUIBooster(booster, config.BoosterUILayout);
        }

        Shoot("Running", new Vector3(5, 0, 0));

        // Moves the hero first, then runs the game for 5 before the capture, so each picture is
        // taken after the scene has moved on.
        void Shoot(string name, Vector3 from)
        {
            hero.PlaceHero(from);
            host.Run(5);
            album.Add($"{Name}/{name}", host.Runtime);
        }
    }
}
