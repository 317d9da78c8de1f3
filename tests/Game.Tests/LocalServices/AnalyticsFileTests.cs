/*
 * Checks that the line AnalyticsFile appends for an event equals, character for character, what
 * System.Text.Json writes for the same fields. One array of fields feeds both the file and the
 * expected text, so they can differ only in how they are written.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Grimhold.LocalServices;
using Grimhold.LocalServices.Analytics;
using Quorrel.Engine.Services;

namespace Grimhold.Tests.LocalServices;

public sealed class AnalyticsFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test, so a test has this folder to itself until Dispose
    /// deletes it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("grimhold-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_line_reads_as_the_serializer_would_write_it()
    {
        // The name "share" appears twice to test that a repeated field yields one entry.
        AnalyticsField[] fields =
        [
            new("text", "say \"hi\" <to> the dead\n"), new("count", 3), new("big", 1L << 40), new("yes", true), new("share", 0.1f),
            new("share", 2.5f), new("lost", float.NaN), new("far", double.NegativeInfinity), new("exact", 1 / 3.0),
            new("kind", ServiceFault.Analytics), new("when", new DateTime(2026, 12, 29, 7, 0, 0, DateTimeKind.Utc)),
        ];

        // The file is disposed before it is read, so that the line is complete on disk.
        using (var file = new AnalyticsFile(new DataFolder(_folder), new ServiceSettings()))
        {
            file.Append("main", "ad_impression", fields);
        }

        var parameters = new OrderedDictionary<string, object>();
        foreach (var field in fields)
        {
            // Assigning through the indexer replaces a value in place, so "share" keeps its first
            // position but ends up as 2.5.
            parameters[field.Name] = field.Value;
        }

        // Without this option the serializer throws on NaN and infinity instead of writing them as
        // strings.
        var expected = JsonSerializer.Serialize(
            new { service = "main", @event = "ad_impression", parameters },
            new JsonSerializerOptions { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals });
        Assert.Equal([expected], File.ReadAllLines(Path.Combine(_folder, "analytics.jsonl")));
    }
}
