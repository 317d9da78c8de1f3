/*
 * Checks a floating on-screen joystick and what may take input away from it: windows, groups,
 * buttons and the mouse wheel. Each test drives a TestScreen by pointer, keys or wheel, lets
 * frames pass, and reads the stick's Deflection, the touches or the clicks. The window and the
 * corner button start inactive and are switched on only by the cases that need them.
 */
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Input;
using Quorrel.Engine.Tests.Ui;
using Quorrel.Engine.Ui;
using static Quorrel.Engine.Tests.Ui.TestScreen;

namespace Quorrel.Engine.Tests.Input;

public sealed class SteeringTests : IDisposable
{
    /// <summary>
    /// The ring is 200 wide and centred on (200, 200), so its resting box runs from 100 to 300 both
    /// ways.
    /// </summary>
    private readonly TestScreen _screen = new("""
        Stick:
          components: { CanvasGroup: {}, Joystick: { _ring: Ring, _knob: Ring/Knob, _look: Ring, _reach: 100 } }
          children:
            Ring:
              components: { UiRect: { anchor: bottomLeft, pivot: [0.5, 0.5], pos: [200, 200], size: [200, 200] }, CanvasGroup: {} }
              children: { Knob: { components: { UiRect: { size: [80, 80] } } } }
        Window: { active: false, components: { Overlay: {} } }
        Corner: { active: false, components: { UiRect: { anchor: bottomLeft, size: [400, 400] }, Button: {} } }
        """);

    private Joystick Stick => _screen["Stick"].Require<Joystick>();

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Deflection is the distance from the press divided by the reach of 100. A move of 5 is too
    /// small to count, -50 gives -0.5, and (300, 400) is 500 long, so it is cut to length 1 as
    /// (0.6, 0.8).
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 0)]
    [InlineData(0, -50, 0, -0.5f)]
    [InlineData(300, 400, 0.6f, 0.8f)]
    public void The_stick_floats_to_the_press_deflects_from_there_and_goes_home(float x, float y, float right, float up)
    {
        // The first Hold presses and the second drags. The ring centres on the press and stays
        // there during the drag.
        _screen.Hold(Middle).Hold(Middle + new Vector2(x, y));

        Assert.Equal((860, 440, 1060, 640), _screen.Box("Stick/Ring"));
        Assert.Equal(0, Vector2.Distance(new Vector2(right, up), Stick.Deflection), 0.001);
        Assert.Equal([new Touch(InputState.MouseFinger, _screen.Input.Pointer)], _screen.Input.Touches);
        Assert.True(_screen.Runtime.Ui.IsPointerOverUi());

        _screen.Release();

        Assert.Equal(((100, 100, 300, 300), Vector2.Zero), (_screen.Box("Stick/Ring"), Stick.Deflection));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a button over the stick", true)]
    [InlineData("a window", false)]
    [InlineData("its group", false)]
    [InlineData("being switched off", false)]
    public void Keys_deflect_the_stick_and_obey_what_blocks_it(string obstacle, bool steers)
    {
        var drags = 0;
        // The keys are down for a frame before the obstacle appears, so a blocked stick has to let
        // go of a deflection it already had. The handler is added after that frame and counts only
        // later drags.
        _screen.Input.Keys = Keys.Up | Keys.Left;
        _screen.Step();
        Stick.Dragged += () => drags++;

        _screen["Corner"].Active = obstacle == "a button over the stick";
        _screen["Window"].Active = obstacle == "a window";
        _screen["Stick"].Require<CanvasGroup>().BlocksTouches = obstacle != "its group";
        _screen["Stick"].Active = obstacle != "being switched off";
        _screen.Step();

        // Up and left together are scaled to length 1, about (-0.71, 0.71), so a diagonal is no
        // stronger than a single key.
        Assert.Equal(0, Vector2.Distance(steers ? Vector2.Normalize(new Vector2(-1, 1)) : Vector2.Zero, Stick.Deflection), 0.001);
        Assert.Equal(steers, drags > 0);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void The_wheel_over_the_stick_or_the_world_is_a_pinch_that_is_never_over_the_interface(bool overStick, int notches)
    {
        (_screen["Stick"].Active, _screen.Input.MultiTouch) = (overStick, false);

        // With MultiTouch off, the wheel still has to produce two touches. They move apart for a
        // positive notch and together for a negative one.
        _screen.Wheel(Middle, notches);
        var atFirst = Spread();
        _screen.Step(frames: 5);

        Assert.Equal(notches, Math.Sign(Spread() - atFirst));
        Assert.False(_screen.Runtime.Ui.IsPointerOverUi());
        // Once the wheel rests, both touches must be lifted again.
        Assert.Empty(_screen.Step(frames: 30).Input.Touches);

        float Spread() => Vector2.Distance(_screen.Input.Touches[0].Position, _screen.Input.Touches[1].Position);
    }

    [Fact]
    public void A_button_in_the_world_faces_the_camera_and_clicks_without_steering()
    {
        var camera = new SceneObject("Eye").Add<SceneCamera>();
        (camera.Transform.Position, camera.Transform.Rotation) = (new Vector3(0, 20, 20), Maths.Euler(45, 180, 0));
        // Turned a quarter away from the camera's heading, so that its box would look squeezed if
        // the canvas did not turn to face the camera.
        var sign = new SceneObject("Sign");
        (sign.Transform.Position, sign.Transform.Rotation) = (new Vector3(3, 0, 0), Maths.Euler(0, 90, 0));
        sign.Add(new UiRect { Size = new Vector2(200, 200) });
        sign.Add(new Canvas { Space = CanvasSpace.World });
        var clicks = 0;
        sign.Add<Button>().Clicked += () => clicks++;
        var point = camera.WorldToScreen(sign.Transform.Position).AsVector2();

        // A drag of 40 pixels would deflect the stick by 0.4 if the press had reached it, but the
        // button takes the press.
        _screen.Hold(point).Hold(point + new Vector2(40, 0));
        Assert.Equal(Vector2.Zero, Stick.Deflection);
        _screen.Release();

        var box = UiRect.Of(sign).ScreenBox;
        Assert.Equal(1, clicks);
        // The sign is square, and equal sides on the screen show that it is seen from the front.
        Assert.Equal(box.Width, box.Height, 0.5);
    }
}
