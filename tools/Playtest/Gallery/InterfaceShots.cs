/*
 * Fills the backpack and then brings up one piece of the interface after another, each
 * photographed by the local Shoot once it has had time to appear. The steps share one game and the
 * windows are not closed in between, so the order decides what may stand behind a picture.
 */
using Grimhold.DailyCycle.UI;
using Grimhold.Hosting;
using Grimhold.Looting;
using Grimhold.Settings;
using Infrastructure.LoadingScreen;
using Infrastructure.UI;
using Infrastructure.VFX;
using Quorrel.Modules.Description;
using Quorrel.Modules.UI;

namespace Grimhold.Playtest.Gallery;

/// <summary>The heads-up display with every line showing, a reward burst, the settings and the loading screen.</summary>
public sealed class InterfaceShots : IGameShots
{
    public string Name => "Interface";

    public void Take(HeadlessHost host, Album album)
    {
        var backpack = host.Game.Resolve<PlayerBackpackWarehouse>().BackpackWarehouse.WarehouseService;
        foreach (var (index, resource) in backpack.WarehouseGroup.GetAllResourceConfigsInSlots().Index())
        {
            // Amounts differ from line to line, running 30, 22, 14, 6 and then again from 30.
            // Coins get four digits, to show a long number.
            backpack.AddToWarehouse(resource, resource.GetKey() == ResourceIDs.Coin ? 1234 : 30 - index % 4 * 8);
        }

        Shoot("Display");

        host.Game.Resolve<IVFXService>().BoomCoin(ResourceIDs.Coin);
        Shoot("Reward", seconds: 0.8);
        host.Run(1);

        host.Game.Resolve<CommonUIService>().OpenWindow<SettingsWindowFactory>(new WindowContext(), 0);
        Shoot("Settings");

        host.Game.Resolve<CommonUIService>().OpenWindow<DayNightWindowFactory>(new WindowContext(), 0);
        Shoot("Day");

        // The loading screen is inactive during play, so the search has to include inactive
        // objects.
        host.Runtime.Scenes.FindAll<LoadingScreenLayout>(includeInactive: true)[0].SetObjectActive(true);
        Shoot("Loading");

        void Shoot(string name, double seconds = 0.5)
        {
            host.Run(seconds);
            album.Add($"{Name}/{name}", host.Runtime);
        }
    }
}
