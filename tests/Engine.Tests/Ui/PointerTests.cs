/*
 * Drives a canvas of 1920 by 1080 through TestScreen and checks which element a point hits, then
 * what presses, drags and wheel turns do to buttons and lists. Layouts are short YAML fragments
 * pasted into the screen template, and an element's name is what a hit test gives back. Each Hold,
 * Release or Wheel sets the input and steps one frame, so the order of the calls is the gesture
 * itself. Results are read from lists of heard events or from the scroll view.
 */
using Quorrel.Engine.Ui;
using static Quorrel.Engine.Tests.Ui.TestScreen;

namespace Quorrel.Engine.Tests.Ui;

public sealed class PointerTests
{
    private const string Catcher = "Image: { catchesTouches: true }";
    private const string OneButton = "Ok: { components: { UiRect: { size: [200, 100] }, Image: {}, Button: {} } }";

    /// <summary>
    /// The content is 1400 high in a view of 400, which leaves 1000 units of travel: a drag of 10
    /// units moves VerticalPosition by 0.01. It is 1 at the top and 0 at the bottom.
    /// </summary>
    private const string List = """
        View:
          components: { UiRect: { size: [400, 400] }, ScrollView: { content: List } }
          children:
            List:
              components: { UiRect: { anchor: top, size: [400, 1400] }, Image: {}, Button: {} }
        """;

    /// <summary>
    /// Each row puts Front, inside Holder, over Back. Alpha, whether of the colour or the group,
    /// does not stop a catch, and an explicit catchesTouches: false wins over a Button. In the row
    /// with the sized Clip, Holder spans x 1210 to 1310, so Middle is clipped away although Front
    /// itself reaches it; a Canvas on Front escapes such a clip.
    /// </summary>
    [Theory]
    [InlineData("", "Image: { color: FFFFFF00, catchesTouches: true }", "Front")]
    [InlineData("", "Image: {}", "Back")]
    [InlineData("", "Image: {}, Button: { interactable: false }", "Front")]
    [InlineData("", "Image: { catchesTouches: false }, Button: {}", "Back")]
    [InlineData("CanvasGroup: { alpha: 0 }", Catcher, "Front")]
    [InlineData("CanvasGroup: { blocksTouches: false }", Catcher, "Back")]
    [InlineData("CanvasGroup: { blocksTouches: false }", "CanvasGroup: { ignoresParents: true }, " + Catcher, "Front")]
    [InlineData("Canvas: { order: -1 }", Catcher, "Back")]
    [InlineData("Canvas: { order: -1, overridesOrder: false }", Catcher, "Front")]
    [InlineData("UiRect: { pos: [300, 0], size: [100, 100] }, Clip: {}", "UiRect: { size: [900, 900] }, " + Catcher, "Back")]
    [InlineData("UiRect: { pos: [300, 0] }, Clip: {}", "UiRect: { size: [900, 900] }, Canvas: {}, " + Catcher, "Front")]
    public void The_topmost_graphic_that_catches_touches_takes_them(string holder, string front, string taker)
    {
        using var screen = new TestScreen($$"""
            Back: { components: { {{Catcher}} } }
            Holder: { components: { {{holder}} }, children: { Front: { components: { {{front}} } } } }
            """);

        Assert.Equal(taker, screen.Hit(Middle));
    }

    [Fact]
    public void Touches_follow_rotation_and_scale()
    {
        using var screen = new TestScreen(OneButton);

        // Turned upright and doubled along its own x, the button of 200 by 100 reaches 200 up and
        // 50 sideways from the middle. So 190 up still hits, while 60 to the right finds nothing
        // and gives null.
        screen["Ok"].Transform.LocalRotation = Maths.Euler(0, 0, 90);
        screen["Ok"].Transform.LocalScale = new Vector3(2, 1, 1);

        Assert.Equal(("Ok", null), (screen.Hit(Middle + new Vector2(0, 190)), screen.Hit(Middle + new Vector2(60, 0))));
    }

    [Fact]
    public void An_overlay_lets_touches_through_its_hole_while_that_is_active()
    {
        using var screen = new TestScreen($$"""
            Back: { components: { {{Catcher}} } }
            Hole: { components: { UiRect: { size: [100, 100] } } }
            Dim: { components: { Overlay: { hole: ../Hole } } }
            """);
        // The hole reaches 50 from the middle, so the middle falls through to Back and 60 to the
        // right lands on Dim.
        Assert.Equal(("Back", "Dim"), (screen.Hit(Middle), screen.Hit(Middle + new Vector2(60, 0))));

        screen["Hole"].Active = false;

        Assert.Equal("Dim", screen.Hit(Middle));
    }

    /// <summary>
    /// The button reaches 100 to either side, so a slip of 90 is released on it and one of 110
    /// beside it. A disabled or non-interactable button gives no click, yet the other component on
    /// its object still hears down and up.
    /// </summary>
    [Theory]
    [InlineData(true, true, 90, "down up click")]
    [InlineData(true, true, 110, "down up")]
    [InlineData(true, false, 0, "down up")]
    [InlineData(false, true, 0, "down up")]
    public void A_button_clicks_after_down_and_up_if_released_on_it(bool enabled, bool interactable, float slip, string events)
    {
        using var screen = new TestScreen(OneButton);
        var (button, heard) = (screen["Ok"].Require<Button>(), screen["Ok"].Add<PressListener>().Heard);
        (button.Enabled, button.Interactable) = (enabled, interactable);
        // Clicks go into the listener's own list, so the joined string also proves that the click
        // comes after the up.
        button.Clicked += () => heard.Add("click");

        screen.Hold(Middle).Hold(Middle + new Vector2(slip, 0)).Release();

        Assert.Equal(events, string.Join(' ', heard));
    }

    [Fact]
    public void Listeners_run_in_order_over_a_snapshot_and_outlive_one_that_throws()
    {
        using var screen = new TestScreen(OneButton);
        var (button, heard) = (screen["Ok"].Require<Button>(), new List<string>());
        screen.Runtime.Journal.Written += entry => heard.Add(entry.Exception!.Message);
        // The first click runs all three listeners although this one clears them, and "new" must
        // wait for the second click, where it is the only one left.
        button.Clicked += () =>
        {
            button.RemoveAllListeners();
            button.Clicked += () => heard.Add("new");
        };
        button.Clicked += () => throw new InvalidOperationException("logged");
        button.Clicked += () => heard.Add("last");

        screen.Hold(Middle).Release().Hold(Middle).Release();

        Assert.Equal(["logged", "last", "new"], heard);
    }

    [Fact]
    public void Dragging_a_list_takes_the_click_away_and_it_glides_to_its_end_while_paused()
    {
        using var screen = new TestScreen(List);
        var (view, clicks) = (screen["View"].Require<ScrollView>(), 0);
        screen["View/List"].Require<Button>().Clicked += () => clicks++;
        // With game time stopped, the glide below can only pass if scrolling does not depend on
        // the time scale.
        GameTime.Scale = 0;

        // A slip of 5 pixels still counts as a click and must not move the list at all.
        screen.Hold(Middle).Hold(Middle + new Vector2(0, 5)).Release();
        Assert.Equal((1, 1f), (clicks, view.VerticalPosition));

        // 150 of the 1000 units of travel take the position from 1 to 0.85.
        screen.Hold(Middle).Hold(Middle + new Vector2(0, 150));
        Assert.Equal(0.85, view.VerticalPosition, 0.001);

        // The release keeps the drag's speed, and 180 frames, three seconds, let the list reach
        // its end and stop. The click count stays at 1.
        screen.Release().Step(frames: 180);
        Assert.Equal(0, view.VerticalPosition, 0.001);
        Assert.Equal((1, Vector2.Zero), (clicks, view.Velocity));
    }

    [Fact]
    public void A_list_goes_where_it_is_put_and_takes_the_wheel_for_itself()
    {
        using var screen = new TestScreen(List);
        var view = screen["View"].Require<ScrollView>();

        view.VerticalPosition = 0;
        // At 0 the content's bottom edge meets the view's at 340, and its top lies 1400 higher at
        // 1740.
        Assert.Equal((760, 340, 1160, 1740), screen.Box("View/List"));

        screen.Wheel(Middle, notches: 1);
        Assert.InRange(view.VerticalPosition, 0.05, 0.5);
        Assert.Empty(screen.Input.Touches);

        // Far more notches than the travel needs must stop at the top, not overshoot it.
        screen.Wheel(Middle, notches: 50);
        Assert.Equal(1, view.VerticalPosition, 0.001);
    }

    private sealed class PressListener : SceneComponent, IPressHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
    }
}
