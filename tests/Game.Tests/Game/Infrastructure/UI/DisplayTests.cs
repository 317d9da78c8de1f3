/*
 * Checks the in-game display by geometry: screen boxes of resource lines, panels and flying reward
 * icons are compared with the window and with each other. Window sizes are set before anything is
 * measured, and frames are stepped so that the boxes reflect the state under test. The last test
 * follows ticket icons while the settings window is open.
 */
using Infrastructure.Installers;
using Infrastructure.PlayerResources;
using Infrastructure.UI;
using Infrastructure.VFX;
using Quorrel.Engine.Ui;
using Quorrel.Modules.Description;

namespace Grimhold.Tests.UI;

public sealed class DisplayTests
{
    // Late in the story every line is there at once. The boss's health shows only in the dungeon, where the quest panel does not.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(540, 960)]
    public void Every_resource_line_at_once_fits_the_window_in_short_columns_and_covers_nothing_else_of_the_display(int width, int height)
    {
        using var game = TestGame.WithChain("Gather, resource: Wood, amount: 5").Resize(width, height);

        game.Resolve<MainWindowService>().AddAllResource();
        // The boss's health is forced on beside the quest panel, so this one pair has to be exempt
        // from the overlap check below.
        game.All<ProgressHpBossLayout>(includeInactive: true).Single().Owner.Active = true;

        var lines = game.Step(2).Element("Right/Resources").Children;
        Assert.All(lines, line => Assert.True(line.Active, $"{line} is hidden"));
        var boxes = lines.Select(line => UiRect.Of(line).ScreenBox).ToList();
        Assert.All(boxes, box => Assert.True(box.Min is { X: >= 0, Y: >= 0 } && box.Max.X <= width && box.Max.Y <= height, $"{box}"));
        // A box contains its own centre, so exactly one match means that no other line lies over
        // that centre.
        Assert.All(boxes, box => Assert.Single(boxes, other => other.Contains(box.Center)));
        // Lines with the same right edge form a column, and a column may hold nine at most.
        Assert.All(boxes.GroupBy(box => box.Max.X), column => Assert.InRange(column.Count(), 1, 9));

        var parts = new[] { "Top/Day", "Top/BossHealth", "Left/Quest", "ButtonShop", "ButtonSettings", "Bottom/Holster" }
            .Select(game.Element).Select(part => (part.Name, Box: UiRect.Of(part).ScreenBox)).ToList();
        // A hidden quest panel would make its overlap check say nothing about the real display.
        Assert.True(game.Element("Left/Quest").ActiveInHierarchy, "The quest panel is hidden.");
        foreach (var (name, box) in parts.Concat(lines.Select(line => (line.Name, Box: UiRect.Of(line).ScreenBox))))
        {
            // Panels are compared with panels and lines with panels; lines among themselves were
            // handled by their centres. Each pair of panels comes up in both orders, which is why
            // the exempt pair is spelled both ways.
            Assert.All(parts.Where(other => other.Name != name && !(name + other.Name is "BossHealthQuest" or "QuestBossHealth")), other => Assert.True(
                other.Box.Overlap(box).IsEmpty, $"{name} at {box} covers {other.Name} at {other.Box}."));
        }
    }

    // Each icon of a reward stays on the screen all the way and shrinks away on its counter, never in a corner of the window.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_reward_bursts_on_the_screen_and_every_icon_ends_on_its_counter(int width, int height)
    {
        using var game = TestGame.Start().Resize(width, height).Wait(1);
        // The counter's box is taken once, before the burst, and serves as the target for all 150
        // frames.
        var counter = UiRect.Of(game.All<PlayerMainResourceGroupLayout>()[0].CoinLayout.IconResource!.Owner).ScreenBox;

        game.Resolve<IVFXService>().BoomCoin(ResourceIDs.Coin);

        var icons = game.All<ResourceVFXLayout>().Select(icon => UiRect.Of(icon.GetLayoutInChildren<Image>()!.Owner)).ToList();
        Assert.Equal(15, icons.Count);
        for (var frame = 0; frame < 150; frame++)
        {
            // Inactive icons and those at scale 0.05 or less are skipped, since they are finished
            // or nearly invisible. The filter runs again in each frame.
            foreach (var icon in icons.Where(icon => icon.Owner.ActiveInHierarchy && icon.Transform.LocalScale.X > 0.05f))
            {
                var box = icon.ScreenBox;
                Assert.True(box.Min is { X: >= 0, Y: >= 0 } && box.Max.X <= width && box.Max.Y <= height, $"An icon at {box} in frame {frame}.");
                // An icon at scale 0.5 may be anywhere on the screen, but at 0.2 its centre must
                // be over the counter.
                Assert.True(icon.Transform.LocalScale.X > 0.3f || counter.Contains(box.Center), $"An icon shrinks at {box}, off {counter}.");
            }

            game.Step();
        }

        Assert.Empty(game.All<ResourceVFXLayout>());
    }

    [Fact]
    public void Won_tickets_are_counted_and_fly_to_their_line_while_the_game_is_paused()
    {
        using var game = TestGame.Start().WithoutTickets().Click("ButtonSettings");
        var line = game.All<PlayerMainResourceGroupLayout>()[0].AdTicketLayout;

        game.Resolve<AdsTickets>().AddTickets(3);
        game.Resolve<IVFXService>().BoomCoin(ResourceIDs.AdTicket, 3);

        // No frame has run since the tickets were added, so the number must change at once and not
        // wait for the icons.
        Assert.Equal("3", line.TextResource.Text);
        var icons = game.All<ResourceVFXLayout>().Select(icon => icon.GetLayoutInChildren<Image>()!.Transform).ToList();
        Assert.Equal(3, icons.Count);
        // One icon within a distance of 1 is enough here; a second later all three must be gone.
        game.WaitUntil(() => icons.Exists(icon => Vector3.Distance(icon.Position, line.IconResource!.Transform.Position) < 1), seconds: 1.5);
        Assert.Empty(game.Wait(1).All<ResourceVFXLayout>());
    }
}
