/*
 * Checks that no garbage collection happens between StartWithoutCollections.Begin and End while
 * allocations stay within the allowance, and that collections work again afterwards. The count is
 * taken after Begin, so a collection made on entering does not matter.
 */
using System.Runtime;
using Grimhold.Desktop;

namespace Grimhold.Tests.Desktop;

/// <summary>Alone, since whatever else runs in the process allocates from the same allowance and may collect on its own.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;

[Collection(nameof(Alone))]
public sealed class StartWithoutCollectionsTests
{
    [Theory]
    [InlineData(200, 2, false)]
    [InlineData(16, 100, true)]
    public void Nothing_is_collected_until_the_start_ends_unless_it_allocates_more_than_it_was_allowed(
        int allowedMegabytes, int allocatedMegabytes, bool collects)
    {
        StartWithoutCollections.Begin(allowedMegabytes << 20);
        var collections = GC.CollectionCount(0);

        var kept = new List<byte[]>();
        // Arrays of 8 KB stay below the large object limit of 85,000 bytes; 100 MB makes 12,800 of
        // them.
        for (var allocated = 0; allocated < allocatedMegabytes << 20; allocated += 8 << 10)
        {
            kept.Add(new byte[8 << 10]);
        }

        Assert.Equal(collects, GC.CollectionCount(0) > collections);
        StartWithoutCollections.End();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        GC.KeepAlive(kept);
        kept.Clear();
        GC.Collect();
        Assert.True(GC.CollectionCount(0) > collections);
    }
}
