using System.Runtime.CompilerServices;
using Grimhold.Hosting;
using Grimhold.LocalServices;
using Grimhold.Playtest.Quests;
using ParametersModule;
using Quorrel.Engine.Storage;

namespace Grimhold.Tests;

/// <summary>
/// The shipped game, run headless on a save in memory. A logged exception fails the test. Each feature adds its own verbs in a
/// <c>TestGame.Feature.cs</c> beside this file.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private TestGame(ContentLibrary content, MemorySaveFile save, ServiceSettings services, int seed)
    {
        Save = save;
        Services = services;
        Host = new HeadlessHost(new RuntimeOptions { Content = content, Save = save, Seed = seed }, services: services);
        Host.Logged += Logged.Add;
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public MemorySaveFile Save { get; }

    /// <summary>The switches of the outside services; they may be changed at any time, and hold across restarts.</summary>
    public ServiceSettings Services { get; }

    public List<LogEntry> Logged { get; } = [];

    public Scene Location => Host.Game.Location ?? throw new InvalidOperationException("No location is loaded.");

    /// <summary>Starts the game and steps it until the base is playable.</summary>
    /// <param name="content">Files to add or replace, as in "Templates/Lamp.yaml". They may name the tests' public types.</param>
    /// <param name="storyFrom">The step of the tutorial or the chain to start at, such as <see cref="Story.Beginning"/>. Left out, both are
    /// over.</param>
    public static TestGame Start(
        MemorySaveFile? save = null, ServiceSettings? services = null, Dictionary<string, string>? content = null, int seed = 0,
        string? storyFrom = null) =>
        Launch(save, services, content, seed, storyFrom).WaitUntilPlayable();

    /// <summary>Like <see cref="Start"/>, but stops before the first frame.</summary>
    public static TestGame Launch(
        MemorySaveFile? save = null, ServiceSettings? services = null, Dictionary<string, string>? content = null, int seed = 0,
        string? storyFrom = null)
    {
        var library = content is null ? ShippedContent.Library : ShippedContent.Library.With(content, typeof(TestGame).Assembly);
        return new TestGame(library, (save ?? new MemorySaveFile()).SkipTo(storyFrom), services ?? new ServiceSettings(), seed);
    }

    /// <inheritdoc cref="RunningGame.Resolve{T}"/>
    public T Resolve<T>() where T : class => Host.Game.Resolve<T>();

    public T Parameter<T>() where T : IParameter => Resolve<ParametersDictionary>().GetParameter<T>();

    /// <summary>An object of the location, by its path from the scene's root.</summary>
    public SceneObject Find(string path) => Location.Root.Find(path) ?? throw new InvalidOperationException($"{Location} has no {path}.");

    /// <summary>Every such component of every scene.</summary>
    public List<T> All<T>(bool includeInactive = false) where T : class => Runtime.Scenes.FindAll<T>(includeInactive);

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
        }

        return this;
    }

    /// <inheritdoc cref="HeadlessHost.Run"/>
    public TestGame Wait(double seconds)
    {
        Host.Run(seconds);
        return this;
    }

    public TestGame WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Assert.True(Host.RunUntil(condition, seconds), $"Not within {seconds} s: {what}");
        return this;
    }

    /// <summary>Steps until the task has ended, and fails if it did.</summary>
    public TestGame WaitFor(Task task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
        return this;
    }

    public TestGame WaitUntilPlayable()
    {
        Host.RunUntilPlayable();
        return Step();
    }

    /// <summary>Quits, lets <paramref name="away"/> pass, and starts again on the same save.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Host.Restart(cleanExit: true, away);
        return WaitUntilPlayable();
    }

    /// <summary>Drops the game as a kill would, losing what was not committed yet, and starts again.</summary>
    public TestGame Crash()
    {
        Host.Restart(cleanExit: false);
        return WaitUntilPlayable();
    }

    public void Dispose() => Host.Dispose();
}
