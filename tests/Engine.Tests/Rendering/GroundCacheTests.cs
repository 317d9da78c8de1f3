/*
 * Checks that a ground's tiles come out the same whether cut afresh or read from a cache file, and
 * that a bad file is replaced. Lay starts a runtime of its own at each call, so the file in
 * _folder is all that passes from one call to the next. The tests set the file's time back to
 * LongAgo and lay the ground again: if that time still stands, nothing was written.
 */
using Quorrel.Engine.Rendering;
using Quorrel.Engine.Rendering.Landscape;

namespace Quorrel.Engine.Tests.Rendering;

public sealed class GroundCacheTests : IDisposable
{
    private const string Meadow = """
        components:
          Ground:
            min: [-12, -12]
            max: [12, 12]
            base: { color: grass }
            patches:
              - { footprints: [{ radius: 5 }], bands: [{ color: water, height: -1, isWater: true }] }
              - { footprints: [{ points: [[-9, 0], [9, 0]], width: 4 }], bands: [{ color: earth }] }
        """;

    private static readonly DateTime LongAgo = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// xUnit makes a new instance for each case, so no case finds another's cache file.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("grimhold-").FullName;

    private string CachePath => Path.Combine(_folder, GroundCache.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tiles_read_from_the_cache_are_the_tiles_cut(bool hostDraws)
    {
        var cut = Lay("Meadow", cached: false, hostDraws);

        Assert.Equal(cut, Lay("Meadow", cached: true, hostDraws));
        // The call above met an empty folder, so it had to cut the tiles and write them; setting
        // the time throws if there is no file.
        File.SetLastWriteTimeUtc(CachePath, LongAgo);
        Assert.Equal(cut, Lay("Meadow", cached: true, hostDraws));

        // Read, not cut and written again.
        Assert.Equal(LongAgo, File.GetLastWriteTimeUtc(CachePath));
        Assert.Empty(Directory.GetFiles(_folder, "*.new"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("emptied")]
    [InlineData("garbage")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    [InlineData("another ground's")]
    public void A_damaged_or_stale_cache_is_cut_anew_and_written_again(string damage)
    {
        var cut = Lay("Meadow", cached: false);
        if (damage == "another ground's")
        {
            // Both grounds use the same cache file, so this leaves an undamaged one that holds the
            // tiles of a ground with another water colour.
            Lay("Pond", cached: true);
        }
        else if (damage != "missing")
        {
            Lay("Meadow", cached: true);
            var sound = File.ReadAllBytes(CachePath);
            // The last arm flips every bit of the middle byte, which is sure to change it while
            // the length stays right, so length alone cannot give the damage away.
            File.WriteAllBytes(CachePath, damage switch
            {
                "emptied" => [],
                "garbage" => [.. "These are no tiles, though the text is long enough to hold a header and then some."u8],
                "cut short" => sound[..(sound.Length / 2)],
                _ => [.. sound[..(sound.Length / 2)], (byte)~sound[sound.Length / 2], .. sound[(sound.Length / 2 + 1)..]],
            });
        }

        Assert.Equal(cut, Lay("Meadow", cached: true));

        // Had the call above cut the tiles but left the bad file in place, the next one would have
        // to write, and the time would change.
        File.SetLastWriteTimeUtc(CachePath, LongAgo);
        Assert.Equal(cut, Lay("Meadow", cached: true));
        Assert.Equal(LongAgo, File.GetLastWriteTimeUtc(CachePath));
    }

    /// <summary>Lays a ground in a game of its own, as a start would, and gives its faces once anything cut is kept.</summary>
    private List<Face> Lay(string path, bool cached, bool hostDraws = false)
    {
        using var runtime = new Runtime(new RuntimeOptions
        {
            Content = ContentLibrary.FromTexts(new()
            {
                ["Meadow.yaml"] = Meadow,
                ["Pond.yaml"] = Meadow.Replace("color: water", "color: 3060C0"),
            }),
            CacheFolder = cached ? _folder : null,
        });
        runtime.Stage.IsDrawn = hostDraws;
        var ground = Content.Require<Template>(path).Root.Copy();
        runtime.Stage.GatherChunks();
        // Without this wait the runtime could be disposed, or the test could touch the file, while
        // the write is still going on.
        ground.Get<Ground>()!.Keeping.GetAwaiter().GetResult();
        return [.. ground.Children.SelectMany(tile => tile.Get<MeshView>()?.Mesh!.Faces ?? [])];
    }
}
