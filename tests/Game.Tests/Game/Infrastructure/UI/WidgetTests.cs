/*
 * Tests single widgets by copying a YAML template under the main root layout of a running game and
 * driving it with pointer input, direct calls and waiting. Showing does that set-up and hands back
 * both game and widget; the caller disposes the game. Paging is tested through Pager, a minimal
 * adapter whose pages come from a string.
 */
using Infrastructure.UI;
using Infrastructure.UI.SwitchableViewGroup;
using Quorrel.Engine.Ui;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Grimhold.Tests.UI;

public sealed class WidgetTests
{
    [Fact]
    public void A_held_button_repeats_ever_faster_and_stops_once_it_is_disabled()
    {
        using var game = Showing<ButtonLayout>(out var button, """
            base: Templates/Ui/Button
            components:
              SpamButton:
                _button: .
                _config: { SpamLevels: [{ DelayFromStart: 0, ClickInterval: 0.5 }, { DelayFromStart: 2.2, ClickInterval: 0.1 }] }
            """);
        var clicks = 0;
        button.AddOnClickListener(() => clicks++);

        (game.Runtime.Input.Pointer, game.Runtime.Input.PointerDown) = (button.Rect.ScreenPoint, true);
        // The pointer stays down throughout. Clicks half a second apart give 4 in 2.15 seconds;
        // the next 0.9 seconds cross the 2.2 mark, where the interval falls to 0.1, and add ten.
        game.Wait(2.15);
        Assert.Equal(4, clicks);
        game.Wait(0.9);
        Assert.Equal(14, clicks);

        // Enabling the button again under the held pointer must not resume the clicks.
        button.SetInteractable(false);
        game.Wait(0.2);
        button.SetInteractable(true);
        game.Wait(1);
        Assert.Equal(14, clicks);
    }

    [Fact]
    public void A_hidden_button_does_not_pulse_for_an_advert_and_a_shown_one_does_at_once()
    {
        using var game = Showing<GlowUiPresenter>(out var glow, """
            components:
              Glow_Ui: { _manualRun: true }
              GlowUiPresenter: { _glowUi: ., _delayStart: 60, _cooldown: 2 }
            """);

        // The advert arrives while the button is hidden and must not be saved up for later. The
        // start delay of 60 is far longer than this test runs, so it does not account for a pulse
        // here.
        glow.Owner.Active = false;
        glow.OnShowAds(AdType.Rewarded);
        glow.Owner.Active = true;
        Assert.False(game.Host.RunUntil(() => glow.Transform.LocalScale != Vector3.One, 5));

        glow.OnShowAds(AdType.Rewarded);
        Assert.True(game.Wait(0.5).Host.RunUntil(() => glow.Transform.LocalScale.X > 1.05f, 0.1));
    }

    [Fact]
    public void A_typewriter_keeps_the_old_text_until_its_first_character()
    {
        using var game = Showing<Label>(out var label, "components: { Label: { text: old } }");

        label.WriteWithDelay("abc", 0.2f);

        // The extra 0.1 puts the samples between the 0.2 second ticks, at 0.3, 0.5, 0.7, 0.9 and
        // 1.1. At 0.3 the old text still stands, and the repeated abc shows that the finished text
        // stays.
        game.Wait(0.1);
        foreach (var expected in new[] { "old", "a", "ab", "abc", "abc" })
        {
            game.Wait(0.2);
            Assert.Equal(expected, label.Text);
        }
    }

    /// <summary>
    /// An x marks a blocked page and paging starts at 0. In ".x." the first press goes from 0 to 2;
    /// in "..x" it reaches 1 and further presses stay there.
    /// </summary>
    [Theory]
    [InlineData("...", new[] { 1, 2, 2 })]
    [InlineData(".x.", new[] { 2, 2, 2 })]
    [InlineData("..x", new[] { 1, 1, 1 })]
    public void Paging_steps_over_blocked_pages_and_stops_at_the_last_open_one(string pages, int[] visited)
    {
        using var game = Showing<ControlLayout>(out var arrows, """
            components: { ControlLayout: { _buttonRight: Next } }
            children: { Next: { base: Templates/Ui/Button } }
            """);
        using var pager = new Pager(arrows, pages);
        pager.Initialize();
        var next = arrows.GetLayoutInChildren<ButtonLayout>()!;

        foreach (var page in visited)
        {
            next.TryInvoke();
            Assert.Equal(page, pager.Position);
        }

        Assert.False(next.GetInteractable());
    }

    /// <summary>
    /// Two frames run before the widget is returned, so tests begin with it already in play.
    /// </summary>
    private static TestGame Showing<T>(out T widget, string template) where T : SceneComponent
    {
        var game = TestGame.Start(content: new() { ["Templates/Widget.yaml"] = template });
        widget = Content.Require<Template>("Templates/Widget").Root.Copy(game.Resolve<MainRootLayout>().Owner).Require<T>();
        return game.Step(2);
    }

    private sealed class Arrows(IControlLayout layout) : ControlViewHolder(layout);

    private sealed class Pager(IControlLayout layout, string pages) : ControlAdapter<Arrows>
    {
        protected override Arrows OnCreateViewHolder() => new(layout);

        protected override int GetItemCount() => pages.Length;

        /// <summary>
        /// True means blocked; without an x the result is null, which covers the case of an adapter
        /// that blocks nothing.
        /// </summary>
        protected override List<bool>? GetBlockedSelector() => pages.Contains('x') ? [.. pages.Select(page => page == 'x')] : null;

        protected override void OnInitViewHolder(Arrows holder, int index)
        {
        }

        protected override void OnUpdateViewHolder(Arrows holder, int position)
        {
        }
    }
}
