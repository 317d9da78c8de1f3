using System.Globalization;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Audio;
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Input;
using Quorrel.Engine.Navigation;
using Quorrel.Engine.Physics;
using Quorrel.Engine.Rendering;
using Quorrel.Engine.Routines;
using Quorrel.Engine.Storage;
using Quorrel.Engine.Ui;

namespace Quorrel.Engine;

/// <summary>What a host decides about the game that it runs.</summary>
public sealed record RuntimeOptions
{
    public ContentLibrary Content { get; init; } = ContentLibrary.FromTexts([]);

    public ISaveFile Save { get; init; } = new MemorySaveFile();

    public int Seed { get; init; }

    /// <summary>A folder where what is made from content may be kept for the next start; with none, it is made anew every time.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>The device's clock. Without one, the date is <see cref="StartUtc"/> plus the time that the runtime was stepped.</summary>
    public TimeProvider? DeviceClock { get; init; }

    public DateTime StartUtc { get; init; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
}

/// <summary>One running game. A host creates it, then calls <see cref="Step"/> once a frame, always on the same thread.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? _current;

    private readonly GameThreadContext _thread = new();
    private readonly SynchronizationContext? _hostContext = SynchronizationContext.Current;
    private bool _disposed;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        MakeCurrent();
        Clock = new Clock(options.DeviceClock, options.StartUtc);
        Random = new Random(options.Seed);
        CacheFolder = options.CacheFolder;
        Assets = new AssetStore(options.Content);
        Scenes = new SceneDirector(this);
        Ui = new UiSystem(Input);
        Preferences = new PreferenceStore(options.Save);
        Host = new HostEvents(() => Preferences.Flush());
    }

    /// <summary>Raised as the game ends, while its scenes are still loaded.</summary>
    public event Action? Quitting;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Journal Journal { get; } = new();

    public Clock Clock { get; }

    public Random Random { get; }

    public AssetStore Assets { get; }

    /// <inheritdoc cref="RuntimeOptions.CacheFolder"/>
    public string? CacheFolder { get; }

    public SceneDirector Scenes { get; }

    public ContainerTree Containers { get; } = new();

    public PreferenceStore Preferences { get; }

    public HostEvents Host { get; }

    public RoutineScheduler Routines { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public AnimatorRegistry Animators { get; } = new();

    public Soundscape Audio { get; } = new();

    public NavigationWorld Navigation { get; } = new();

    public InputState Input { get; } = new();

    public UiSystem Ui { get; }

    public Display Display { get; } = new();

    public Stage Stage { get; } = new();

    public CameraSet Cameras { get; } = new();

    /// <summary>Why the game cannot go on, if it cannot. The host reports it and stops.</summary>
    public Exception? Failure { get; private set; }

    internal ComponentSchedule Components { get; } = new();

    /// <summary>Points the static fronts and <c>await</c> at this game. Only needed where one thread runs several.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_thread);
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    /// <summary>
    /// Runs work on this thread with the static fronts pointed at this game, though it is not the game's thread, and points them back
    /// afterwards. The game's thread must meanwhile touch nothing that the work does.
    /// </summary>
    internal void Lend(Action work)
    {
        var (current, culture) = (_current, CultureInfo.CurrentCulture);
        _current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            work();
        }
        finally
        {
            _current = current;
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Scenes.AdvanceLoads();
        Ui.ReadInput(Clock.UnscaledDelta);
        Containers.InitializeNew();

        while (Clock.TryBeginFixedStep())
        {
            Physics.BeginStep();
            Components.RunFixedStep();
            Containers.FixedTickers.Run();
            Physics.RaiseContacts();
            Clock.EndFixedStep();
        }

        Components.RunFrame(Containers);
        Containers.FrameTickers.Run();

        Routines.Advance();
        _thread.RunPosted();
        Tweens.Advance(Clock.Delta, Clock.UnscaledDelta);
        Navigation.Step(Clock.Delta);
        Animators.Step();
        Audio.Step();

        Containers.InitializeNew();

        Components.RunLateFrame();
        Containers.LateTickers.Run();
        Cameras.Update(Clock.UnscaledDelta);
        Ui.Arrange();
        Scenes.DestroyDoomed();
        Preferences.EndFrame(seconds);
    }

    /// <summary>Runs an action on the game's thread in a later frame, also while paused. Safe to call from any thread.</summary>
    public void Post(Action action) => _thread.Post(static state => ((Action)state!)(), action);

    /// <summary>Gives up on the game. Only the first reason is kept.</summary>
    public void Fail(Exception reason) => Failure ??= reason;

    /// <summary>Ends the game in good order.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        MakeCurrent();
        Guard.Run(Quitting);
        Scenes.UnloadAllNow();
        Containers.Root.Dispose();
        Preferences.Flush();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_hostContext is GameThreadContext ? null : _hostContext);
    }
}
