using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Grimhold.Hosting;
using Grimhold.Playtest.Playing;
using Grimhold.Playtest.Quests;
using Quorrel.Engine.Storage;

namespace Grimhold.Tests.Playing;

/// <summary>
/// Each saved value of a late save is spoiled in turn. Set <c>GRIMHOLD_EVERY_DAMAGE=1</c> to have every value meet every kind of rubbish
/// and every value of the story carry the robot through the chain; without it a sample runs, small enough for every build.
/// </summary>
public sealed partial class DamagedSaveTests(ITestOutputHelper output)
{
    internal static readonly bool IsThorough = Environment.GetEnvironmentVariable("GRIMHOLD_EVERY_DAMAGE") == "1";

    /// <summary>Ways of spoiling a saved value; null where a kind does not fit the value.</summary>
    internal static readonly (string Kind, Func<object, object?> Spoil)[] Rubbish =
    [
        ("cut short", value => value is string text ? text[..^1] : "{not a number"),
        ("of another shape", value => value is string ? "[1,2]" : value is long ? 0.5 : 1L),
        ("a number for a text", value => value is string ? 7L : null),
        ("a blob", _ => new byte[] { 0xEE, 0, 7 }),
        ("of strange names", value => value is string ? """{"stranger":1}""" : null),
        ("with every leaf null", value => Replace(Leaves(), value, "null")),
        ("with every leaf a text", value => Replace(Leaves(), value, "\"junk\"")),
        ("with every number huge", value => value is string ? Replace(Numbers(), value, "1e308") : value is long ? long.MaxValue : 1e308),
        ("with its first number at the integers' end", value => ReplaceFirst(Numbers(), value, "2147483647")),
        ("with its first number negative", value =>
            value is string ? ReplaceFirst(Numbers(), value, "-999") : value is long ? -999L : -999.0),
        ("with every number not a number", value =>
            value is string ? Replace(Numbers(), value, "\"NaN\"") : value is double ? double.NaN : null),
        ("with every name unknown", value => Replace(Texts(), value, "\"resources/bogus\"")),
    ];

    [Fact]
    public void Each_saved_value_in_turn_may_be_rubbish_and_the_game_starts_with_the_others_kept()
    {
        var played = WellPlayedSave();
        var sound = StartOn(played);
        var steady = played.Where(pair => IsKept(pair, sound)).ToList();
        var cases = Cases(played).ToList();
        var faults = new ConcurrentBag<string>();

        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = 4 }, damage =>
        {
            try
            {
                var after = StartOn(new(played) { [damage.Key] = damage.Rubbish });

                // A building that lost its level is raised again with what lies paid on its pad.
                string[] affected = [damage.Key, $"/{damage.Key}/warehouse"];
                var changed = steady.Where(pair => !affected.Contains(pair.Key) && !IsKept(pair, after));
                foreach (var (key, _) in changed)
                {
                    faults.Add($"{damage.Key} {damage.Kind} changed {key} to {after.GetValueOrDefault(key)}");
                }
            }
            catch (PlaytestException exception)
            {
                faults.Add($"{damage.Key} {damage.Kind} stopped the game: {exception.InnerException ?? exception}");
            }
        });

        var held = cases.Count(damage => !faults.Any(fault => fault.StartsWith($"{damage.Key} {damage.Kind} ", StringComparison.Ordinal)));
        output.WriteLine($"{held} of {cases.Count} damaged starts held.");
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    /// <summary>Capacities are left out: they follow the level of their building, which may be the value that was lost.</summary>
    private static bool IsKept(KeyValuePair<string, object> before, Dictionary<string, object> after) =>
        Capacities().Replace($"{before.Value}", "") == Capacities().Replace($"{after.GetValueOrDefault(before.Key)}", "");

    /// <summary>
    /// Values of one shape are read by the same code, so the first meets every kind of rubbish and the others one each; thoroughly, every
    /// value meets every kind.
    /// </summary>
    private static IEnumerable<(string Key, string Kind, object Rubbish)> Cases(Dictionary<string, object> save) => save
        .GroupBy(pair => pair.Value is string text ? string.Concat(Names().Matches(text).Select(name => name.Value).Distinct()) : "")
        .SelectMany(shape => shape.SelectMany((pair, index) =>
        {
            var kinds = Rubbish.Select(kind => (kind.Kind, Rubbish: kind.Spoil(pair.Value)))
                .Where(kind => kind.Rubbish is not null).ToList();
            return (index == 0 || IsThorough ? kinds : [kinds[index % kinds.Count]]).Select(kind => (pair.Key, kind.Kind, kind.Rubbish!));
        }));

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
        {
            game.Wait(0.5);
        }

        return save.Values;
    }

    private static string? Replace(Regex pattern, object value, string rubbish) =>
        value is string text && pattern.IsMatch(text) ? pattern.Replace(text, rubbish) : null;

    private static string? ReplaceFirst(Regex pattern, object value, string rubbish) =>
        value is string text && pattern.IsMatch(text) ? pattern.Replace(text, rubbish, count: 1) : null;

    [GeneratedRegex(@"""\w+"":")]
    private static partial Regex Names();

    /// <summary>Every value that is not an object or an array.</summary>
    [GeneratedRegex(@"(?<=:)(""[^""]*""|[\w.+-]+)")]
    private static partial Regex Leaves();

    [GeneratedRegex(@"(?<=[:\[,])-?\d[\d.eE+-]*(?=[,\]}])")]
    private static partial Regex Numbers();

    /// <summary>Texts that are values, not member names.</summary>
    [GeneratedRegex(@"(?<=[:\[,])""[^""]*""(?=[,\]}])")]
    private static partial Regex Texts();

    [GeneratedRegex(@"""_capacity"":[^}]+")]
    private static partial Regex Capacities();
}

/// <summary>Apart from <see cref="DamagedSaveTests"/>, so that the two long runs run side by side.</summary>
public sealed class DamagedStoryTests(ITestOutputHelper output)
{
    [Fact]
    public void With_a_value_of_the_story_spoiled_the_robot_still_finishes_the_chain()
    {
        var tutored = TutoredSave();
        var kinds = DamagedSaveTests.Rubbish;
        (string Key, string Kind)[] sample =
        [
            ("Player/WeaponStorage", "cut short"), ("PickupZoneTutorialSpawner/Pick", "of strange names"),
            ("quests/reach_old_farm", "of another shape"), ("/bridge_2/warehouse", "with every number huge"),
            ("wood_storage", "with every number not a number"), ("scenario/JoystickControlLearning", "cut short"),
        ];
        var chosen = DamagedSaveTests.IsThorough
            ? tutored.Keys.Where(IsOfTheStory).Order(StringComparer.Ordinal)
                .Select((key, index) => (Key: key, kinds[index % kinds.Length].Kind)).ToArray()
            : sample;

        // A kind that does not fit the value cuts it short instead.
        var cases = chosen.Select(damage =>
            (damage.Key, damage.Kind, Rubbish: kinds.Single(kind => kind.Kind == damage.Kind).Spoil(tutored[damage.Key]) ?? "{")).ToList();
        var faults = new ConcurrentBag<string>();

        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = 4 }, damage =>
        {
            try
            {
                var save = new MemorySaveFile { Values = new(tutored) { [damage.Key] = damage.Rubbish } };
                using var game = TestGame.Start(save, storyFrom: Story.Beginning);
                new Robot(game.Host).Play(Goal.Parse("chain")!);
            }
            catch (Exception exception) when (exception is PlaytestException or Xunit.Sdk.XunitException)
            {
                faults.Add($"{damage.Key} {damage.Kind}: {exception.Message}");
            }
        });

        output.WriteLine($"{cases.Count - faults.Count} of {cases.Count} damaged stories were finished.");
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    /// <summary>
    /// Left out: the copies of warehouses that every start empties or returns, and the clock, the day, the settings and the offers,
    /// which the story never reads.
    /// </summary>
    private static bool IsOfTheStory(string key) =>
        !key.EndsWith("_Booked", StringComparison.Ordinal) && !key.EndsWith("_Reserved", StringComparison.Ordinal)
        && !new[] { "TimeData", "DayCycle/", "FirstPlay", "timeFromStart", "Roulette", "promotions/", "Params/enable_" }
            .Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>What the robot leaves when the tutorial is over.</summary>
    private static Dictionary<string, object> TutoredSave()
    {
        using var game = TestGame.Start(storyFrom: Story.Beginning);
        new Robot(game.Host).Play(Goal.Parse("tutorial")!);
        game.Restart();
        return game.Save.Values;
    }
}
