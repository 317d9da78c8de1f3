using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Grimhold.Playtest;
using Grimhold.Playtest.Playing;
using Grimhold.Playtest.Quests;
using Quorrel.Engine.Storage;

namespace Grimhold.Tests.Playing;

public sealed partial class DamagedSaveTests
{
    [Fact]
    public void Each_saved_value_in_turn_may_be_rubbish_and_the_game_starts_with_the_others_kept()
    {
        var played = WellPlayedSave();
        var sound = StartOn(played);
        var steady = played.Where(pair => IsKept(pair, sound)).ToList();
        var faults = new ConcurrentBag<string>();

        Parallel.ForEach(Cases(played), new ParallelOptions { MaxDegreeOfParallelism = 4 }, damage =>
        {
            try
            {
                var after = StartOn(new(played) { [damage.Key] = damage.Rubbish });

                // A building that lost its level is raised again with what lies paid on its pad.
                string[] affected = [damage.Key, $"/{damage.Key}/warehouse"];
                var changed = steady.Where(pair => !affected.Contains(pair.Key) && !IsKept(pair, after));
                foreach (var (key, _) in changed)
                    faults.Add($"{damage} changed {key} to {after.GetValueOrDefault(key)}");
            }
            catch (PlaytestException exception)
            {
                faults.Add($"{damage} stopped the game: {exception.InnerException ?? exception}");
            }
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    /// <summary>Capacities are left out: they follow the level of their building, which may be the value that was lost.</summary>
    private static bool IsKept(KeyValuePair<string, object> before, Dictionary<string, object> after) =>
        Capacities().Replace($"{before.Value}", "") == Capacities().Replace($"{after.GetValueOrDefault(before.Key)}", "");

    /// <summary>Values of one shape are read by the same code, so the first meets every kind of rubbish and the others one each.</summary>
    private static IEnumerable<(string Key, object Rubbish)> Cases(Dictionary<string, object> save) => save
        .GroupBy(pair => pair.Value is string text ? string.Concat(Names().Matches(text).Select(name => name.Value).Distinct()) : "")
        .SelectMany(shape => shape.SelectMany((pair, index) =>
        {
            var rubbish = RubbishFor(pair.Value);
            return (index == 0 ? rubbish : [rubbish[index % rubbish.Length]]).Select(value => (pair.Key, value));
        }));

    private static object[] RubbishFor(object value) => value is string record
        ? [
            record[..^1], "[1,2]", """{"stranger":1}""", 7L,
            .. new[] { "[true]", "null", "\"junk\"", "999", "-999" }.Select(leaf => Leaves().Replace(record, $":{leaf}")),
        ]
        : ["{not a number", value is long ? 0.5 : 1L];

    private static Dictionary<string, object> WellPlayedSave()
    {
        using var game = TestGame.Start(storyFrom: Story.Beginning);
        new Robot(game.Host).Play(Goal.Parse("tutorial")!);
        game.Builder.RaiseAll(level: 1);
        game.Wait(5).EnterDungeon().LeaveDungeon().Restart();
        return game.Save.Values;
    }

    private static Dictionary<string, object> StartOn(Dictionary<string, object> values)
    {
        var save = new MemorySaveFile { Values = new(values) };
        using (var game = TestGame.Start(save, storyFrom: Story.Beginning))
            game.Wait(0.5);
        return save.Values;
    }

    [GeneratedRegex(@"""\w+"":")]
    private static partial Regex Names();

    [GeneratedRegex(@":(""[^""]*""|[\w.+-]+)")]
    private static partial Regex Leaves();

    [GeneratedRegex(@"""_capacity"":[^}]+")]
    private static partial Regex Capacities();
}
