using Grimhold.Desktop;

namespace Grimhold.Tests.Desktop;

public sealed class ClickLatchTests
{
    /// <summary>Each platform's word for a press, a release and something else, and how its window code reads them.</summary>
    public static TheoryData<string, Func<ulong, bool?>, ulong, ulong, ulong> Platforms => new()
    {
        { "X11", code => XServer.IsPress((int)code), 15, 16, 17 },
        { "Windows", code => WindowsClicks.IsPress((uint)code), 0x0201, 0x0202, 0x0200 },
        { "macOS", MacClicks.IsPress, 1, 2, 5 },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void A_click_between_two_frames_is_seen_down_then_up_on_every_platform(
        string platform, Func<ulong, bool?> read, ulong press, ulong release, ulong other)
    {
        // Each frame: what the system told since the last one, whether the button is down now, and what the game must see.
        (ulong[] Told, bool IsDown, bool Seen)[] frames =
        [
            ([other], false, false),

            // A tap that is over before the next frame.
            ([press, release], false, true),
            ([], false, false),

            // Held, let go and pressed again within a frame: a double click.
            ([press], true, true),
            ([other], true, true),
            ([release, press], true, false),
            ([], true, true),
            ([release], false, false),

            // Where the system tells nothing, the button is seen as it is.
            ([], true, true),
            ([], false, false),
        ];
        var latch = new ClickLatch();

        var seen = frames.Select(frame =>
        {
            foreach (var code in frame.Told)
            {
                if (read(code) is true)
                {
                    latch.Press();
                }
                else if (read(code) is false)
                {
                    latch.Release();
                }
            }

            return latch.Next(frame.IsDown);
        });

        Assert.True(frames.Select(frame => frame.Seen).SequenceEqual(seen), platform);
    }
}
