using Grimhold.DebugView;
using ParametersModule;
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Infrastructure.Installers;

/// <summary>
/// Paces interstitials by waits of game time, whose lengths come from the remote configuration. A due interstitial waits while a
/// window holds it back, and also until it is the player's turn, so that its alert never covers what he has just earned.
/// </summary>
public sealed class InterAdsInteractor(
    RemoteConfigHandler remote, CommandAdsFactorySkippable adsFactory, ParametersDictionary parameters, DebugModel debugModel)
    : IInitializer, IFrameTicker
{
    private readonly CanStartInterGlobalParameter _isUnlocked = parameters.GetParameter<CanStartInterGlobalParameter>();
    private Mode _mode;
    private Tween? _executingTweener;
    private Func<bool>? _isPlayersTurn;

    public enum State
    {
        WaitInterStart,
        InterReady,
        InterCooldown,
        WaitRewardCD,
        StartShowInterAfterUnlock,
    }

    public enum Mode
    {
        General,

        /// <summary>A due interstitial is held back.</summary>
        Dungeon,
    }

    public State CurrentState { get; private set; }

    public bool IsCompleteShopTutorial => _isUnlocked.GetValue();

    public bool IsOn
    {
        get
        {
            try
            {
                return remote.RemoteConfig.GetBoolean(DebugModel.RemoteConfigData.InterOnKey);
            }
            catch (Exception exception)
            {
                LogUnreadable(exception);
                return false;
            }
        }
    }

    public void Initialize()
    {
        adsFactory.AdShowed += OnAdShowed;
        if (!IsCompleteShopTutorial)
        {
            _isUnlocked.OnDataUpdated += OnUnlockChanged;
        }

        if (remote.IsInitialized)
        {
            RunState();
        }
        else
        {
            remote.Initialized += RunState;
        }
    }

    /// <summary>Makes a due interstitial wait until the given test says the game is the player's own again; none lifts it.</summary>
    public void WaitForTurn(Func<bool>? isPlayersTurn) => _isPlayersTurn = isPlayersTurn;

    public void Tick()
    {
        if (CurrentState == State.InterReady && IsDueNow)
        {
            RunState();
        }
    }

    public void Pause() => _mode = Mode.Dungeon;

    public void Resume()
    {
        _mode = Mode.General;
        if (CurrentState == State.InterReady)
        {
            RunState();
        }
    }

    /// <summary>Shows an interstitial that is being held back. The task completes only if the advert is watched.</summary>
    public Task TryShowInterInDungeon()
    {
        if (_mode != Mode.Dungeon || CurrentState != State.InterReady)
        {
            return Task.CompletedTask;
        }

        var watched = new TaskCompletionSource();
        ShowAd("inter_ads_interactor_in_dungeon", success => _ = success && watched.TrySetResult());
        return watched.Task;
    }

    private bool IsDueNow => _mode == Mode.General && (_isPlayersTurn?.Invoke() ?? true);

    private void OnAdShowed(AdType type)
    {
        if (type == AdType.Rewarded && CurrentState != State.WaitInterStart)
        {
            Enter(State.WaitRewardCD);
        }
    }

    // The unlock moves the machine without the state log.
    private void OnUnlockChanged(bool isUnlocked)
    {
        if (!isUnlocked)
        {
            return;
        }

        CurrentState = State.StartShowInterAfterUnlock;
        RunState();
    }

    private void Enter(State state)
    {
        SetState(state);
        RunState();
    }

    private void SetState(State state)
    {
        CurrentState = state;
        Log.Error($"CurrentState: {state} Mode: {_mode}");
    }

    private void RunState()
    {
        _executingTweener?.Kill();
        if (CurrentState != State.InterReady)
        {
            StartWait();
        }
        else if (IsDueNow)
        {
            ShowAd("inter_ads_interactor", null);
        }
        else
        {
            SetState(State.InterReady);
        }
    }

    // The cool-down starts at the request, and also when no interstitial is allowed yet.
    private void ShowAd(string place, Action<bool>? onShowed)
    {
        if (IsCompleteShopTutorial && IsOn)
        {
            adsFactory.ShowInter(new AdUnitPlace(place)).Execute(onShowed);
        }

        Enter(State.InterCooldown);
    }

    private void StartWait()
    {
        var key = CurrentState switch
        {
            State.WaitInterStart => DebugModel.RemoteConfigData.TimeFromStart,
            State.InterCooldown => DebugModel.RemoteConfigData.Cooldown,
            State.WaitRewardCD => DebugModel.RemoteConfigData.Refresh,
            _ => "wait_after_unlock_inter",
        };
        var seconds = ReadSeconds(key);
        var shown = new DebugModel.AdsState(key, State.InterReady);
        debugModel.AddAdsState(shown);
        _executingTweener = Tweens.Value(0, seconds, seconds, elapsed => shown.SetTime(elapsed, seconds))
            .Eased(Ease.Linear).OnComplete(() => Enter(State.InterReady));
    }

    private float ReadSeconds(string key)
    {
        try
        {
            return (float)remote.RemoteConfig.GetDouble(key);
        }
        catch (Exception exception)
        {
            LogUnreadable(exception);
            throw;
        }
    }

    private void LogUnreadable(Exception exception) =>
        Log.Error($"ERROR ===============Inter Ads wait for state - {CurrentState} =============={exception}");
}
