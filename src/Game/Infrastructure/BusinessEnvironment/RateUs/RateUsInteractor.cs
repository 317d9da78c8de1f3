/*
 * Runs the rating prompt as a state machine whose transitions all go through Enter. Enter first
 * undoes the old state's subscriptions and timers through _leave, then sets up the new state;
 * states that only decide or act call Enter again at once. A usual round goes from the cooldown to
 * an upgrade, a short delay, the window and the answer, which leads to Exit or to a new cooldown.
 * A request from the model opens the window from any state.
 */
using Grimhold.UpgradableObjects;
using Infrastructure.Installers;
using Quorrel.Modules.TimeServiceModule;

namespace Infrastructure.BusinessEnvironment.RateUs;

/// <summary>
/// Decides when to ask for a rating: soon after the prompt is switched on, then after each cooldown at the next upgrade. The window
/// opens by itself only at a calm moment of the player's turn, so that it neither covers the upgrade's reward, nor swallows the walk
/// he has begun, nor breaks into a fight, a tree's felling or a pad's paying.
/// </summary>
public sealed class RateUsInteractor(
    RateUsModel model,
    CommonUIService windows,
    RemoteConfigHandler remote,
    TimeTweenerFactory timers,
    RateUsTriggers triggers,
    UpgradableObjectsContext upgradableObjects,
    PlayersTurn turn) : IInitializer, IFrameTicker, IDisposable
{
    private const float SecondsBeforeWindow = 4;

    /// <summary>Undoes what the current state has set up.</summary>
    private Action? _leave;

    /// <summary>
    /// Set when the delay has ended at a moment that was not calm; Tick then checks each frame
    /// until the turn is calm or the state is left.
    /// </summary>
    private bool _isWaitingForTurn;

    public enum State
    {
        CheckRateIt,
        CheckUnlockRateUs,
        WaitSecondsBeforeOpenRateUsWindow,
        ShowRateUsWindow,
        WaitPlayerAction,
        RunTimerForNextRate,
        WaitRightMoment,
        Exit,
    }

    public State CurrentState { get; private set; }

    public void Initialize()
    {
        model.OnRequestOpenWindow += ForceOpenRateUsWindow;
        Enter(State.CheckRateIt);
    }

    public void Dispose()
    {
        model.OnRequestOpenWindow -= ForceOpenRateUsWindow;
        // This bypasses Enter, so a running cooldown keeps its saved start and can be resumed by
        // the next interactor.
        Leave();
    }

    public void Tick()
    {
        if (_isWaitingForTurn && turn.IsCalm)
        {
            // Entering the next state runs Leave, which clears the flag, so the following frame
            // does not open the window again.
            ForceOpenRateUsWindow();
        }
    }

    private void ForceOpenRateUsWindow() => Enter(State.ShowRateUsWindow);

    private void OpenOnPlayersTurn()
    {
        if (turn.IsCalm)
        {
            ForceOpenRateUsWindow();
        }
        else
        {
            _isWaitingForTurn = true;
        }
    }

    private void Leave()
    {
        _leave?.Invoke();
        _leave = null;
    }

    private void Enter(State state)
    {
        Leave();
        // CurrentState is still the state being left. Leaving the cooldown, whether it ended or a
        // request cut it short, empties the saved start, so that the next cooldown begins afresh.
        if (CurrentState == State.RunTimerForNextRate)
        {
            model.SetTimeLastWatch(new Time());
        }

        CurrentState = state;
        switch (state)
        {
            case State.CheckRateIt:
                // For a player who has not rated but has the prompt switched on, this goes through
                // CheckUnlockRateUs to RunTimerForNextRate within the same call.
                Enter(model.IsUserRateIt ? State.Exit : State.CheckUnlockRateUs);
                break;
            case State.CheckUnlockRateUs when model.CanStartWatch:
                Enter(State.RunTimerForNextRate);
                break;
            case State.CheckUnlockRateUs:
                model.OnStartWatch += OpenSoon;
                _leave = () => model.OnStartWatch -= OpenSoon;
                break;
            // Leaving this state must cover both phases: the delay that still runs and the wait
            // for a calm turn after it.
            case State.WaitSecondsBeforeOpenRateUsWindow:
                var delay = Tweens.After(SecondsBeforeWindow, OpenOnPlayersTurn);
                _leave = () =>
                {
                    delay.Kill();
                    _isWaitingForTurn = false;
                };
                break;
            case State.ShowRateUsWindow:
                windows.OpenWindow<RateUsWindowFactory>(new WindowContext(), 0);
                model.OnShowRateUs();
                Enter(State.WaitPlayerAction);
                break;
            case State.WaitPlayerAction:
                model.OnPlayerAction += OnAnswer;
                _leave = () => model.OnPlayerAction -= OnAnswer;
                break;
            case State.RunTimerForNextRate when remote.IsInitialized:
                StartCooldown();
                break;
            // The cooldown's length comes from the remote settings, so the timer cannot start
            // before they have arrived.
            case State.RunTimerForNextRate:
                remote.Initialized += StartCooldown;
                _leave = () => remote.Initialized -= StartCooldown;
                break;
            case State.WaitRightMoment:
                WatchUpgrades();
                break;
        }
    }

    private void OpenSoon() => Enter(State.WaitSecondsBeforeOpenRateUsWindow);

    private void OnAnswer(bool hasRated) => Enter(hasRated ? State.Exit : State.RunTimerForNextRate);

    /// <summary>
    /// Resumes a saved cooldown or begins a new one. A start saved 600 seconds ago is passed on
    /// with the whole cooldown, not with the remainder.
    /// </summary>
    private void StartCooldown()
    {
        var start = model.GetTimeLastWatch();
        var timer = start.IsNull
            ? timers.CreateFromNow(ReadCooldown(), ignoreTimeScale: false)
            : timers.Create(start, ReadCooldown(), ignoreTimeScale: false);
        // Saved before the timer runs; after Run, a timer that completed at once would have its
        // cleared start written back.
        model.SetTimeLastWatch(timer.StartTime);
        // Added, not assigned, because _leave may already hold the unsubscription from the remote
        // settings.
        _leave += () => timer.Kill();
        timer.AddOnCompleteListener(() => Enter(State.WaitRightMoment)).Run();
    }

    /// <summary>
    /// Limits the seconds to the range of an int: -5 gives 0, and 5000000000 gives int.MaxValue. A
    /// cooldown of 0 still leads to the wait for an upgrade, not straight to the window.
    /// </summary>
    private float ReadCooldown()
    {
        try
        {
            var seconds = RecordJson.Read<RateUsRemoteData>(remote.RemoteConfig.GetString("rate_us_settings")).SecondsCooldown;
            return Math.Clamp(seconds, 0, int.MaxValue);
        }
        catch (FormatException exception)
        {
            Log.Warning($"The rating settings are unreadable, so there is no cooldown: {exception.Message}");
            return 0;
        }
    }

    /// <summary>
    /// The first upgrade of any listed building leaves the state and so removes the handlers from
    /// all of them. With an empty list only a request from the model can open the window.
    /// </summary>
    private void WatchUpgrades()
    {
        foreach (var building in triggers.Configs.Select(config => upgradableObjects.GetContext(config).UpgradableObject))
        {
            building.OnUpdateLevel += OnUpgrade;
            _leave += () => building.OnUpdateLevel -= OnUpgrade;
        }

        void OnUpgrade(int level) => OpenSoon();
    }
}
