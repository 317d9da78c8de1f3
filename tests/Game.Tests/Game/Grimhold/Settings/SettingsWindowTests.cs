/*
 * Presses the buttons of the settings window in a running game and checks what they change,
 * including what survives a restart. Most tests open the window through Open, which also waits
 * half a second before anything is pressed. Store behaviour is steered by the faults in
 * ServiceSettings, or by SlowStore where a test must decide when the store becomes ready.
 * GameTime.Scale serves as the sign of whether the windows still hold the game paused.
 */
using Grimhold.LocalServices;
using Grimhold.LocalServices.Web;
using Grimhold.Settings;
using Infrastructure.GlobalParametersModule.Settings;
using Infrastructure.UI;
using Quorrel.Engine.Services;
using Quorrel.Modules.EnvironmentCore.Purchase;
using Quorrel.Modules.IAppModule.Data.ProductWrappers;
using Quorrel.Modules.IAppModule.Services;

namespace Grimhold.Tests.Settings;

public sealed class SettingsWindowTests
{
    [Theory]
    [InlineData("Music")]
    [InlineData("Sound")]
    [InlineData("Vibration")]
    public void A_switch_turns_off_its_own_setting_and_is_still_off_after_a_restart(string name)
    {
        using var game = Open(TestGame.Start()).Click($"{name}/Switch").Click("Settings/Close");

        Open(game.Restart());

        // The path without a setting name must find the very off mark of the switch that was
        // pressed, so a mark on a different switch would fail here.
        Assert.Same(game.Element($"{name}/Switch/Off"), game.Element("Switch/Off"));
        // The three comparisons expect false for the pressed setting alone. With "Music", music
        // must read false while sound and vibration read true.
        Assert.Equal(name != "Music", game.Parameter<MusicGlobalParameter>().GetValue());
        Assert.Equal(name != "Sound", game.Parameter<SoundGlobalParameter>().GetValue());
        Assert.Equal(name != "Vibration", game.Parameter<VibrationGlobalParameter>().GetValue());
    }

    [Fact]
    public void A_failed_restore_can_be_tried_again_and_a_finished_one_never()
    {
        using var game = Open(TestGame.Start(services: new ServiceSettings { Failing = { ServiceFault.Restore } }));

        game.Click("Store/Restore").Wait(1);
        Assert.True(RestoreButton(game).GetInteractable());

        // Clearing the fault lets the second press succeed in the same session, which is possible
        // only because the failure left the button enabled.
        game.Services.Failing.Clear();
        game.Click("Store/Restore").Wait(1);
        Assert.False(RestoreButton(game).GetInteractable());
        // The window is not opened after the restart; RestoreButton looks through inactive windows
        // too, so the disabled state must already be set at the start.
        Assert.False(RestoreButton(game.Restart()).GetInteractable());
    }

    [Fact]
    public void Presses_before_the_store_is_ready_ask_for_one_restore()
    {
        using var game = Open(TestGame.Start(services: new ServiceSettings { Failing = { ServiceFault.Store } }));
        var store = new SlowStore();
        // A second handler on the real button, tied to the fake store, so that presses made
        // through the game are counted by SlowStore.
        using var handler = new SettingRestorePurchases(RestoreButton(game), store);

        game.Click("Store/Restore").Click("Store/Restore");
        // Both presses came too early, so nothing may be asked yet; becoming ready must then turn
        // them into one request, not two.
        Assert.Equal(0, store.Restores);

        store.BecomeReady();
        Assert.Equal(1, store.Restores);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_consent_button_shows_only_where_consent_is_asked(bool asked)
    {
        using var game = TestGame.Start(services: new ServiceSettings { AskConsent = asked }).Wait(2);

        // The window is still closed here, hence the search through inactive objects and the look
        // at the button owner's own state.
        Assert.Equal(asked, game.All<SettingsWindow>(includeInactive: true)[0].ButtonConsent.Owner.Active);
    }

    [Fact]
    public void The_policy_button_hands_the_configured_address_to_the_browser()
    {
        var address = new Uri("https://example.org/privacy");
        using var game = Open(TestGame.Start(services: new ServiceSettings { PrivacyPolicy = address }));
        List<Uri> opened = [];
        ((LocalBrowser)game.Resolve<IBrowser>()).Requested += opened.Add;

        game.Click("Privacy/Policy");

        Assert.Equal([address], opened);
    }

    [Fact]
    public void The_rating_window_opens_over_the_settings_and_gives_way_to_them_again()
    {
        using var game = Open(TestGame.Start()).Click("Store/RateUs").Wait(1);
        // While the rating window is up the settings rows are hidden. Closing it must bring the
        // settings back with time still stopped, and only closing those sets the scale to 1 again.
        Assert.False(game.Shows("Vibration"));

        game.Click("RateUs/Close").Wait(1);
        Assert.Equal(0, GameTime.Scale);

        game.Click("Settings/Close").Wait(1);
        Assert.Equal(1, GameTime.Scale);
    }

    private static TestGame Open(TestGame game) => game.Click("ButtonSettings").Wait(0.5);

    private static ButtonLayout RestoreButton(TestGame game) => game.All<SettingsWindow>(includeInactive: true)[0].RestorePurchaseButton;

    /// <summary>
    /// A store that starts unready and counts restore requests. Three events have empty accessors
    /// because it does not raise them, and Purchase throws so that an unexpected purchase fails the
    /// test.
    /// </summary>
    private sealed class SlowStore : IIAPService
    {
        public event Action<bool, string>? OnPurchasingRestored { add { } remove { } }

        public event Action<string, RecieptHandler?>? OnPurchasingSuccess { add { } remove { } }

        public event Action<string>? OnPurchasingFailed { add { } remove { } }

        public event Action? OnInitializationComplete;

        public bool IsInitialized { get; private set; }

        public bool PurchaseRestored => false;

        public int Restores { get; private set; }

        public void BecomeReady()
        {
            // Set before the event is raised, so a listener that checks readiness inside its
            // handler already sees true.
            IsInitialized = true;
            OnInitializationComplete?.Invoke();
        }

        public void RestorePurchasedProducts() => Restores++;

        public void Purchase(string id, bool freePurchase) => throw new NotSupportedException();

        public IProductWrapper? GetProductWrapper(string id) => null;
    }
}
