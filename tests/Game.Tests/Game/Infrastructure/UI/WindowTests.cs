/*
 * Plays a whole game through TestGame and checks how windows, the pause, the Escape key and alerts
 * affect one another. Each test starts its own game, opens windows by clicking element paths or
 * through CommonUIService on layer 0, and lets time pass with Wait before it looks at the screen.
 * The outcome is read from GameTime.Scale, from the text on display and from the service's open,
 * stacked and top windows. A window that is covered leaves the open windows and waits in the
 * stack, so a test has to ask the service for the right one of the two.
 */
using Grimhold.Playtest.Quests;
using Grimhold.Settings;
using Grimhold.Shop;
using Infrastructure.Installers;
using Infrastructure.UI;
using Quorrel.Engine.Ui;
using Quorrel.Modules.UI;

namespace Grimhold.Tests.UI;

public sealed class WindowTests
{
    /// <summary>
    /// Has no content because the tests compare it by reference: Assert.Same proves that the very
    /// object put into the WindowContext comes back.
    /// </summary>
    private sealed class Errand : IIntent;

    [Fact]
    public void A_window_pauses_the_game_and_takes_the_display_away_until_it_closes()
    {
        using var game = TestGame.Start();
        var shop = UiRect.Of(game.Element("Buttons/ButtonShop"));
        // Read before any window opens, so that the later click aims at where the button stood and
        // the last comparison proves that it returned there.
        var restingPoint = shop.ScreenPoint;

        game.Click("ButtonSettings").Wait(1);
        Assert.Equal(0, GameTime.Scale);
        Assert.Equal(0, game.Element("Main/Hud").Require<CanvasGroup>().Alpha);
        // Clicks a bare point instead of a named element, so whatever lies there now receives the
        // click; the shop must not open from it.
        game.ClickAt(restingPoint);
        Assert.Null(game.Resolve<CommonUIService>().GetOpenWindowByType<ShopWindowFactory>(0));

        game.Click("Settings/Close").Wait(1);
        Assert.Equal(1, GameTime.Scale);
        Assert.Equal(restingPoint, shop.ScreenPoint);
        Assert.True(game.CanClick("Buttons/ButtonShop"));
    }

    [Fact]
    public void A_window_over_another_hides_it_and_brings_it_back_with_its_intent()
    {
        using var game = TestGame.Start();
        var windows = game.Resolve<CommonUIService>();
        var errand = new Errand();
        windows.OpenWindow<SettingsWindowFactory>(new WindowContext(errand), 0);
        windows.OpenWindow<ShopWindowFactory>(new WindowContext(), 0);

        // The request that waits underneath is not stacked a second time.
        windows.OpenWindow<SettingsWindowFactory>(new WindowContext(errand), 0);
        Assert.False(game.Wait(1).Shows("Vibration"));

        // One close is enough to reach the settings, since the repeated request did not stack them
        // twice. The scale stays 0 because a window is still open.
        game.Click("Shop/Close").Wait(1);
        Assert.True(game.Shows("Vibration"));
        Assert.Equal(0, GameTime.Scale);
        var settings = windows.GetOpenWindowByType<SettingsWindowFactory>(0)!;
        Assert.Same(errand, settings.Intent);

        game.Click("Settings/Close").Wait(1);
        // The variable still refers to the closed window, which must have let go of its intent.
        Assert.Null(settings.Intent);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Closing_a_window_that_lies_hidden_shows_the_top_one_again_with_its_own_context()
    {
        using var game = TestGame.Start();
        var windows = game.Resolve<CommonUIService>();
        var errand = new Errand();
        windows.OpenWindow<SettingsWindowFactory>(new WindowContext(), 0);
        windows.OpenWindow<ShopWindowFactory>(new WindowContext(errand), 0);
        var shop = windows.GetOpenWindowByType<ShopWindowFactory>(0)!;
        // Subscribed after the shop has opened, so the first opening is not counted and a count of
        // 1 can come only from closing the settings underneath.
        var opened = 0;
        shop.OnOpen += () => opened++;

        windows.GetStackedWindowByType<SettingsWindowFactory>(0)!.Close();

        Assert.Equal((1, true), (opened, shop.IsOpen));
        Assert.Same(errand, shop.Intent);
        Assert.True(game.Wait(1).CanClick("Shop/Close"));
    }

    [Fact]
    public void Escape_closes_the_window_on_top_and_with_none_open_opens_the_settings()
    {
        using var game = TestGame.Start();
        var windows = game.Resolve<CommonUIService>();
        windows.OpenWindow<SettingsWindowFactory>(new WindowContext(), 0);
        windows.OpenWindow<ShopWindowFactory>(new WindowContext(), 0);

        // Three presses are traced from here: the first closes the shop and uncovers the settings,
        // the second leaves no window, and the third opens the settings afresh.
        Assert.IsType<SettingsWindowFactory>(game.Wait(1).PressEscape().Wait(1).Resolve<CommonUIService>().TopWindow);

        Assert.Null(game.PressEscape().Wait(1).Resolve<CommonUIService>().TopWindow);
        Assert.Equal(1, GameTime.Scale);

        Assert.IsType<SettingsWindowFactory>(game.PressEscape().Wait(1).Resolve<CommonUIService>().TopWindow);
    }

    [Fact]
    public void Escape_dismisses_a_notice_of_the_save_and_opens_nothing_under_it()
    {
        using var game = TestGame.Start().Wait(1);
        game.Runtime.Preferences.Notices.Enqueue("Your progress cannot be saved right now.");
        Assert.True(game.Wait(0.5).Shows("cannot be saved"));

        game.PressEscape().Wait(1);

        Assert.False(game.Shows("cannot be saved"));
        // With no window open, Escape would otherwise bring up the settings, so null shows that
        // the notice used up the key press.
        Assert.Null(game.Resolve<CommonUIService>().TopWindow);
    }

    [Fact]
    public void Escape_opens_nothing_over_the_comics()
    {
        using var game = TestGame.Start(storyFrom: Story.Beginning).Wait(1);

        game.PressEscape().Wait(1);

        Assert.Null(game.Resolve<CommonUIService>().TopWindow);
        Assert.True(game.Shows("The town fell"));
    }

    [Fact]
    public void An_unknown_window_changes_nothing_and_closing_the_layer_frees_the_game()
    {
        using var game = TestGame.Start().Click("ButtonSettings");
        var windows = game.Resolve<CommonUIService>();
        windows.OpenWindow<ShopWindowFactory>(new WindowContext(), 0);

        Assert.Throws<InvalidOperationException>(() => windows.OpenWindow<VipPopupFactory>(new WindowContext(), 0));
        Assert.NotNull(windows.GetOpenWindowByType<ShopWindowFactory>(0));

        // The settings lie under the shop here. Both have to go, because one window left on the
        // layer would keep the scale at 0.
        windows.CloseAllWindowsOnLayer(0);
        Assert.True(game.Wait(1).CanClick("ButtonSettings"));
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void The_no_internet_alert_shows_over_a_faded_root_and_replaces_the_one_before()
    {
        using var game = TestGame.Start();
        var request = game.Resolve<CommandShowNoWifiAlert>();
        // Starts the alert root fading out before the request, so the alert has to become visible
        // in spite of a fade already under way.
        game.Resolve<AlertRootLayout>().CanvasFadeComponent.Hide(0.2f);
        game.Click("ButtonSettings");

        request.PushAlertWifi();
        game.Wait(0.5);
        // The second request comes half a second after the first; a single visible label then
        // shows that the alerts do not pile up.
        request.PushAlertWifi();
        Assert.Single(game.Wait(0.5).Runtime.Ui.VisibleLabels(), label => label.Text == "No internet connection");

        Assert.DoesNotContain(game.Wait(2).All<Label>(), label => label.Text == "No internet connection");
    }
}
