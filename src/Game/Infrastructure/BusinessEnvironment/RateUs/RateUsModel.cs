/*
 * Keeps the prompt's saved flags, count and cooldown start, and turns the player's choices into
 * events that the interactor follows. Approve starts the review flow, whose result comes back
 * later through the controller's events; Failure answers at once. Both paths end in
 * OnPlayerAction. Each change to the record is written to storage immediately.
 */
using Infrastructure.DataBaseAdapters;
using Infrastructure.Extensions;
using Quorrel.Modules.TimeServiceModule;

namespace Infrastructure.BusinessEnvironment.RateUs;

/// <summary>The rating prompt's record, and what the player's answers do.</summary>
public sealed class RateUsModel
{
    private readonly RateUsController _service;
    private readonly PauseSystem _pauseSystem;
    private readonly DBAdapterCachedWithKey<RateUsData> _record;

    public RateUsModel(RateUsController service, IDataStorageService storage, PauseSystem pauseSystem)
    {
        _service = service;
        _pauseSystem = pauseSystem;
        _record = new("RateUsData", storage);
        service.OnError += () => OnPlayerAction?.Invoke(false);
        service.OnShowed += () =>
        {
            // Saved before the event, so that listeners already read IsUserRateIt as true.
            _record.ChangeValue(data => data.UserRateIt = true);
            OnPlayerAction?.Invoke(true);
        };
    }

    public event Action? OnStartWatch;

    /// <summary>True when the review flow was shown; false when the player declined or the flow failed.</summary>
    public event Action<bool>? OnPlayerAction;

    public event Action? OnRequestOpenWindow;

    public bool CanStartWatch => _record.Get().CanStartWatch;

    /// <summary>
    /// True once the review flow has finished without an error; it does not tell whether the player
    /// left a rating.
    /// </summary>
    public bool IsUserRateIt => _record.Get().UserRateIt;

    /// <summary>Switches the prompt on, for good.</summary>
    public void StartWatch()
    {
        // A repeated call changes nothing and raises no event, so OnStartWatch fires only on the
        // switch from off to on.
        if (CanStartWatch)
        {
            return;
        }

        _record.ChangeValue(data => data.CanStartWatch = true);
        OnStartWatch?.Invoke();
    }

    /// <summary>
    /// Returns at once if the prompt is on. Otherwise it waits for OnStartWatch, which StartWatch
    /// raises after setting the flag, so the value read on waking is true.
    /// </summary>
    public async Task<bool> AsyncWaitStartWatch()
    {
        if (!CanStartWatch)
        {
            await EventExtensions.WaitAsync(handler => OnStartWatch += handler, handler => OnStartWatch -= handler);
        }

        return CanStartWatch;
    }

    public Time GetTimeLastWatch() => _record.Get().LastWatch;

    /// <summary>
    /// An empty Time marks that no cooldown runs.
    /// </summary>
    public void SetTimeLastWatch(Time time) => _record.ChangeValue(data => data.LastWatch = time);

    /// <summary>
    /// Counts every opening that the interactor makes, requested ones included.
    /// </summary>
    public void OnShowRateUs()
    {
        _pauseSystem.Pause("RateUsModel");
        _record.ChangeValue(data => data.NumShowWindow++);
    }

    /// <summary>
    /// Raises no answer itself: OnPlayerAction follows when the review flow succeeds or fails.
    /// </summary>
    public void Approve()
    {
        _pauseSystem.Resume("RateUsModel Approve");
        _service.ShowReviewWindowWithRequest(null);
    }

    public void Failure()
    {
        // Listeners run before the resume, so the interactor has already moved on to its cooldown
        // by then.
        OnPlayerAction?.Invoke(false);
        _pauseSystem.Resume("RateUsModel Failure");
    }

    public void ThrowRequestOpenWindow() => OnRequestOpenWindow?.Invoke();
}

/// <summary>Binds the rating prompt's model.</summary>
public sealed class RateUsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<RateUsController>().Eager();
        Container.Bind<RateUsModel>().Eager();
    }
}
