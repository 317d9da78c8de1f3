/*
 * Mirrors the pacing state of a DebugModel in text labels. Construct fills the labels from the
 * model's current values, then hands the same Show methods to its change events, so the first
 * display and later updates take one path. The remaining time takes another: each state passed to
 * ShowState brings its own time event. Click only toggles the owner; the subscriptions stay, so
 * the config, unlock and state labels keep following the model while the panel is shut.
 */
namespace Grimhold.DebugView;

/// <summary>The testers' panel that shows the interstitial pacing.</summary>
public sealed class DebugView : SceneComponent
{
    [Authored] private Label _textFallback = null!;
    [Authored] private Label _textInterOnKey = null!;
    [Authored] private Label _textCooldown = null!;
    [Authored] private Label _textTimeFromStart = null!;
    [Authored] private Label _textRefresh = null!;
    [Authored] private Label _canDisplayedInter = null!;
    [Authored] private Label _textAdsCurrentState = null!;
    [Authored] private Label _textAdsNextState = null!;
    [Authored] private Label _textAdsTime = null!;

    [Inject]
    public void Construct(DebugModel model)
    {
        ShowRemoteConfig(model.RemoteConfig);
        ShowUnlock(model.CanDisplayInterstitial);
        ShowState(model.State);
        model.OnChangeRemoteConfig += ShowRemoteConfig;
        model.OnChangeCanDisplayInterstitial += ShowUnlock;
        model.OnChangeState += ShowState;
    }

    public void Click() => Owner.Active = !Owner.Active;

    private void ShowRemoteConfig(DebugModel.RemoteConfigData data)
    {
        _textFallback.Text = data.IsFallback ? "fallback RemoteConfig" : "service RemoteConfig";
        _textInterOnKey.Text = data.GetInterOn();
        _textCooldown.Text = data.GetCooldown();
        _textTimeFromStart.Text = data.GetTimeFromStart();
        _textRefresh.Text = data.GetRefresh();
    }

    private void ShowUnlock(bool isUnlocked) => _canDisplayedInter.Text = isUnlocked ? "script completed" : "script hasn't completed";

    private void ShowState(DebugModel.AdsState? state)
    {
        // Without a state the three ads labels keep the text they had.
        if (state is null)
        {
            return;
        }

        _textAdsCurrentState.Text = $"Current: {state.State}";
        _textAdsNextState.Text = $"Next: {state.NextState}";
        state.OnChangeTime += time =>
        {
            // This comes every frame, and the panel is nearly always shut.
            if (IsLive)
            {
                // With 12.34 left of 30 this reads "Time: 12.3/30"; the format drops a leading
                // zero, so 0.5 shows as ".5".
                _textAdsTime.Text = $"Time: {time.Left:#.#}/{time.All}";
            }
        };
    }
}
