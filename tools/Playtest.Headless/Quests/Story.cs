using Grimhold.FTUE;
using Grimhold.Hosting;
using Infrastructure.FTUE.Scenarios;
using Infrastructure.QuestSystem;
using Quorrel.Engine.Storage;
using Quorrel.Modules.CoreModule;
using Quorrel.Modules.Scenarios.Kernel;

namespace Grimhold.Playtest.Quests;

/// <summary>Saves that start further on in the tutorial or the chain. Only the story moves on: nothing is built, found or paid.</summary>
public static class Story
{
    /// <summary>The first step, where a new player starts.</summary>
    public const string Beginning = "scenario/ComicsStatGame";

    /// <summary>The saved record of each finished scenario and each finished quest of the chain, in order.</summary>
    private static readonly Lazy<List<KeyValuePair<string, object>>> Records = new(WriteRecords);

    /// <summary>
    /// The options of <see cref="HeadlessHost.Shipped"/>, on a save with the tutorial and the chain behind it, or the part of them before
    /// a step.
    /// </summary>
    public static RuntimeOptions PastStory(string? upTo = null) => HeadlessHost.Shipped() with { Save = new MemorySaveFile().SkipTo(upTo) };

    /// <summary>Marks the story as finished up to a scenario or quest, named by its saved key; without one, all of it.</summary>
    public static MemorySaveFile SkipTo(this MemorySaveFile save, string? step)
    {
        if (step is not null && !Records.Value.Exists(record => record.Key == step))
        {
            throw new ArgumentException($"The story has no step {step}.", nameof(step));
        }

        foreach (var (key, value) in Records.Value.TakeWhile(record => record.Key != step))
        {
            save.Values.TryAdd(key, value);
        }

        return save;
    }

    private static List<KeyValuePair<string, object>> WriteRecords()
    {
        var save = new MemorySaveFile();
        List<string> keys;
        using (var host = new HeadlessHost(HeadlessHost.Shipped() with { Save = save }))
        {
            host.RunUntilPlayable();
            var (game, library) = (host.Game, new ScenarioLibrary());
            var tutorial = game.Runtime.Scenes.FindAll<FTUEScenarioInstaller>().Single();
            game.Runtime.Containers.Of(tutorial.Owner.Scene!).Create<ScenarioBlockMain>(library, tutorial.GetFtueItems()).Initialize();

            var storage = game.Resolve<IDataStorageService>();
            var (scenarios, quests) = (library.GetScenarios().ToList(), game.Resolve<List<QuestConfig>>());
            scenarios.ForEach(scenario => storage.SetData(scenario.GetKey(), scenario.Backup()));
            quests.ForEach(
                quest => storage.SetData(quest.GetKey(), new QuestData { Accepted = true, Completed = true, AcceptedReward = true }));
            keys = [.. scenarios.Concat<IKeyHolder>(quests).Select(step => step.GetKey())];
        }

        return keys.ConvertAll(key => KeyValuePair.Create(key, save.Values[key]));
    }
}
