/*
 * Walks through the game's selling windows by pressing their own buttons. ShopShots opens the
 * shop, scrolls it, buys the first order, and then shows the promotions, the alert and the
 * roulette, closing layer 0 between stages so that one window does not cover the next.
 * RouletteLessonShots is separate and gets a game of its own, started at the tutorial's roulette
 * step.
 */
using Casino;
using Grimhold.Hosting;
using Grimhold.LocalServices.Screens;
using Grimhold.Playtest.Playing;
using Grimhold.Shop;
using Infrastructure.BusinessEnvironment.IAP.Offers;
using Infrastructure.Installers;
using Infrastructure.UI;
using Quorrel.Engine.Ui;
using Quorrel.Modules.UI;

namespace Grimhold.Playtest.Gallery;

/// <summary>The shop from top to bottom, a purchase, both promotions and a spin of the roulette.</summary>
public sealed class ShopShots : IGameShots
{
    public string Name => "Shop";

    public void Take(HeadlessHost host, Album album)
    {
        var windows = host.Game.Resolve<CommonUIService>();
        host.Game.Resolve<RouletteOfferModel>().Unlock();
        windows.OpenWindow<ShopWindowFactory>(new WindowContext(), 0);
        Shoot("Top");
        // Single throws unless exactly one scroll view is present, so the shop has to be open, and
        // alone in having one.
        var scroll = host.Runtime.Scenes.FindAll<ScrollView>().Single();
        // Positions count from the bottom, so 0 is the end of the shop and 0.45 a little below its
        // middle.
        foreach (var (name, position) in new[] { ("Middle", 0.45f), ("Bottom", 0f) })
        {
            scroll.VerticalPosition = position;
            Shoot(name);
        }

        host.Runtime.Scenes.FindAll<BasicOrderView>()[0].ButtonBuy.TryInvoke();
        Shoot("Store");
        // Buying first brings up the store's dialog, and the purchase goes through only when that
        // is accepted.
        host.Runtime.Scenes.FindAll<ServiceDialog>()[0].Accept.Invoke();
        Shoot("Bought");
        windows.CloseAllWindowsOnLayer(0);

        foreach (var promotion in Content.LoadAll<PromotionConfig>("Configs/Promotions"))
        {
            // Activating a promotion brings up its window, which gets 6 seconds instead of the
            // usual one before the picture.
            host.Game.Resolve<PromotionLifecycleService>().Activate(promotion);
            Shoot(promotion.AssetName, after: 6);
            windows.CloseAllWindowsOnLayer(0);
        }

        host.Game.Resolve<CommandShowNoWifiAlert>().PushAlertWifi();
        Shoot("PromotionButtonsAndAlert");
        windows.OpenWindow<CasinoWindowFactory>(new WindowContext(new CasinoIntent()), 0);
        Shoot("Roulette", after: 10);

        void Shoot(string name, double after = 1)
        {
            host.Run(after);
            album.Add($"{Name}/{name}", host.Runtime);
        }
    }
}

/// <summary>The tutorial's way to the roulette.</summary>
public sealed class RouletteLessonShots : IGameShots
{
    public string Name => "Shop/Lesson";

    public string StoryFrom => "scenario/Casino";

    public void Take(HeadlessHost host, Album album)
    {
        // The lesson plays by itself up to the shop. ClearTheWay then does what the lesson asks of
        // the player, which leads on to the roulette.
        host.Run(9.5);
        album.Add($"{Name}/Shop", host.Runtime);
        new Hands(host, new Steering(host)).ClearTheWay();
        host.Run(1.5);
        album.Add($"{Name}/Roulette", host.Runtime);
    }
}
