/*
 * Keeps the current, opening and last closing time in one stored TimeData record. The constructor
 * loads it, notes when the previous run ended, and asks the device's clock; Begin then writes the
 * opening time, announces it and starts TickLoop, which rewrites the current time every frame.
 * SyncLoop runs beside it and writes the web clock's answers into the same entry.
 */
using System.Collections;
using System.Globalization;
using Quorrel.Modules.CoreModule;
using Quorrel.Modules.CoreModule.Tools;

namespace Quorrel.Modules.TimeServiceModule;

/// <summary>Copies the device's clock into the time record every frame, and consults the web clock now and then.</summary>
public sealed class TimeService : ITimeService
{
    public const string TimeDataKey = "TimeData";

    private const float SyncSeconds = 10;
    private const int FramesPerSave = 60;

    private readonly IDataStorageService _storage;
    private readonly IRoutineRunner _routines;
    private readonly ILifecycle _appLifecycle;
    private readonly ITimeGetter _serverTimeGetter;
    private readonly DeviceTimeGetter _deviceTimeGetter = new();

    public TimeService(
        IDataStorageService storage, IRoutineRunner routines, FirstPlayChecker firstPlay, ILifecycle lifecycle, ServerTimeGetter server)
    {
        _storage = storage;
        _routines = routines;
        _appLifecycle = lifecycle;
        _serverTimeGetter = server;
        // The loop can start before TimeStorageData is assigned because its first step only waits.
        routines.StartRoutine(SyncLoop());

        var isFirstPlay = firstPlay.IsFirstPlay();
        TimeStorageData = storage.GetData<TimeData>(TimeDataKey);
        // Must come before Begin overwrites the current time, which still holds the last value of
        // the previous run. With 12:00 in the record and a start at 15:00, the close time becomes
        // 12:00 and the opening time 15:00.
        NoteCloseTime();
        Ask(_deviceTimeGetter, now => Begin(now, isFirstPlay));
    }

    public event Action<long>? OnTimeInitialized;

    public TimeData TimeStorageData { get; }

    /// <summary>Also saves the record whenever the application quits, loses focus or is paused.</summary>
    public void SubscribeToApplicationEvents()
    {
        // Call this once: each call adds another set of handlers, and none is removed.
        _appLifecycle.onApplicationQuit += () => SaveIf(true, "quit");
        _appLifecycle.onApplicationFocus += hasFocus => SaveIf(!hasFocus, "focus");
        _appLifecycle.onApplicationPause += isPaused => SaveIf(isPaused, "pause");

        void SaveIf(bool isLeaving, string occasion)
        {
            if (isLeaving)
            {
                NoteCloseTime();
                _storage.SetData(TimeDataKey, TimeStorageData);
                Log.Info($"(TimeTest) Saving time on {occasion}: {TimeStorageData}");
            }
        }
    }

    private void Begin(DateTime now, bool isFirstPlay)
    {
        TimeStorageData.WriteDateTime(TimeData.CurrentTimeName, now);
        TimeStorageData.WriteDateTime(TimeData.TimeOpenAppName, now);
        if (isFirstPlay)
        {
            // A first run has no earlier end, so closing and opening time are made equal and the
            // time away is zero.
            NoteCloseTime();
        }

        _storage.SetData(TimeDataKey, TimeStorageData);
        // Listeners can still read the previous run's close time here; TickLoop replaces it at its
        // sixtieth frame.
        OnTimeInitialized?.Invoke(TimeStorageData.CurrentTimeInSeconds);
        _routines.StartRoutine(TickLoop());
    }

    private IEnumerator TickLoop()
    {
        for (var frames = 1L; ; frames++)
        {
            TimeStorageData.WriteDateTime(TimeData.CurrentTimeName, GameTime.UtcNow);
            _storage.SetData(TimeDataKey, TimeStorageData, SaveMode.NotSave);
            if (frames % FramesPerSave == 0)
            {
                // Refreshed with each periodic save, so a run that ends without a quit event still
                // leaves a recent close time.
                NoteCloseTime();
                _storage.SetData(TimeDataKey, TimeStorageData);
            }

            yield return null;
        }
    }

    private IEnumerator SyncLoop()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SyncSeconds);
            Ask(_serverTimeGetter, now =>
            {
                TimeStorageData.WriteDateTime(TimeData.CurrentTimeName, now);
                Log.Info($"(TimeTest) Time was synchronised: {now.ToString("u", CultureInfo.InvariantCulture)}");
            });
        }
    }

    /// <summary>
    /// If the getter fails, the device's clock answers the same callback. That second routine needs
    /// no error handler, because DeviceTimeGetter calls onTime in its first step.
    /// </summary>
    private void Ask(ITimeGetter getter, Action<DateTime> onTime) =>
        _routines.StartRoutine(getter.GetCurrentTime(onTime, () => _routines.StartRoutine(_deviceTimeGetter.GetCurrentTime(onTime, null))));

    private void NoteCloseTime() =>
        TimeStorageData.WriteDateTime(TimeData.LastCloseTimeName, TimeStorageData.ReadDateTime(TimeData.CurrentTimeName));
}
