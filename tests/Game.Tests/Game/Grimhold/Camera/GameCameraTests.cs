/*
 * Drives the camera with simulated touches and wheel turns and checks two things that move
 * separately: the target, which jumps or is dragged, and the view, which glides after it. The game
 * in _game is started with its interface and base scene cut down, and small templates add back the
 * one part a test needs. Touch leaves the pointer pressed, so consecutive calls continue one drag
 * until Lift ends it. Input takes effect when the game steps, which both helpers do.
 */
using Infrastructure.Containers.Base;
using Infrastructure.Services;
using InternalAssets;
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Physics;
using Quorrel.Modules.CameraModule;

namespace Grimhold.Tests.Camera;

public sealed class GameCameraTests : IDisposable
{
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// The entries put these contents at the given paths, and tests copy the templates by name.
    /// xUnit makes a new instance of the class for each test case, so each gets a fresh game, which
    /// Dispose ends.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(content: new()
    {
        // Without the joystick over the screen and the hero to follow, touches reach the camera.
        ["Scenes/Interface.yaml"] = "children: {}",
        ["Scenes/Base.yaml"] = "components: { SceneActivateInstaller: {} }",
        ["Templates/Followed.yaml"] = "components: { CameraFollowInstaller: {} }",
        ["Templates/Panel.yaml"] = """
            components: { Canvas: {} }
            children: { Back: { components: { UiRect: {}, Image: { catchesTouches: true } } } }
            """,
        ["Templates/Reset.yaml"] = "{ components: { CameraResetInstaller: { _transform: Marker } }, children: { Marker: { position: [10, 0, 0] } } }",
    }).Wait(2);

    /// <summary>
    /// Looked up anew on each use; it fails if no CameraBounds is registered.
    /// </summary>
    private Transform Target => _game.Resolve<ContainerForSingleObject<CameraBounds>>().GetItem()!.CameraTarget;

    [Fact]
    public void A_drag_pulls_the_ground_along_glides_on_and_stops_at_the_border()
    {
        // A move of 60 pixels is still too short to count as a drag, so the target stays put.
        Touch(Centre, Centre + new Vector2(60, 0));
        Assert.Equal(Vector3.Zero, Target.Position);

        // The pointer was not lifted, so this carries on the same press, now far enough to pull
        // the ground.
        Touch(Centre + new Vector2(100, 0), Centre + new Vector2(200, 0));
        var step = Target.Position.X;
        Assert.InRange(step, 2.5, 4);

        Lift().Wait(0.5);
        // Gliding on after the release adds five times the distance dragged.
        Assert.Equal(step * 6, Target.Position.X, 0.01);

        // X is cut to the border at 44 and the height is dropped to 0, while Z = 5 lies within
        // bounds and is kept.
        _game.Resolve<CameraService>().MoveToPosition(new Vector3(999, 9, 5));
        Assert.Equal(0, Vector3.Distance(new Vector3(44, 0, 5), Target.Position), 0.001);

        // This drag ends before its first step, so it has no speed to glide on with.
        Touch(Centre, Centre * 1.2f);
        Lift().Wait(0.5);
        Assert.Equal(5, Target.Position.Z, 0.001);
    }

    [Fact]
    public void A_reset_point_moves_the_target_and_the_view_glides_after_it()
    {
        var view = _game.Resolve<SceneCamera>().Transform;
        var start = view.Position;

        // The template's marker sits at X = 10, which is where the target must be after a single
        // step. The view has covered at most half of that by then.
        _game.Runtime.Containers.Of(_game.Location).Copy(Content.Require<Template>("Templates/Reset"));
        _game.Step();
        Assert.Equal(new Vector3(10, 0, 0), Target.Position);
        Assert.InRange(view.Position.X - start.X, 0.01, 5);

        _game.Wait(3);
        Assert.Equal(10, view.Position.X - start.X, 0.01);
    }

    /// <summary>
    /// Turning the wheel up brings the view closer, to 22 from the target; turning it down takes it
    /// out to 42.
    /// </summary>
    [Theory]
    [InlineData(30, 22)]
    [InlineData(-30, 42)]
    public void The_wheel_zooms_between_the_limits(float notches, float distance)
    {
        _game.Runtime.Input.Wheel = notches;
        _game.Wait(2);

        Assert.Equal(distance, Vector3.Distance(_game.Resolve<SceneCamera>().Transform.Position, Target.Position), 0.01);
    }

    /// <summary>
    /// The panel covers the pointer and catches touches, so the drag must not move the target. On
    /// release the camera gets back the state it had: enabled before, enabled again; disabled
    /// before, still disabled.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_the_interface_holds_the_camera_and_never_frees_one_that_was_held(bool held)
    {
        Content.Require<Template>("Templates/Panel").Copy();
        if (held)
        {
            _game.Resolve<ICameraDisabler>().DisableCamera();
        }

        _game.Step();

        // Each point lies about 147 pixels from the last, far enough to drag the camera if the
        // panel let it through.
        Touch(Centre, Centre * 1.2f, Centre * 1.4f);
        Lift();

        Assert.Equal(Vector3.Zero, Target.Position);
        Assert.Equal(!held, _game.Resolve<CameraService>().Enabled);
    }

    [Fact]
    public void Only_a_tap_reports_the_clickable_under_the_pointer()
    {
        var clickable = new SceneObject("Chest");
        // Large enough to lie under the pointer at both points of the drag, so a missing hit comes
        // from the gesture and not from the aim.
        clickable.Add(new BoxVolume { Layer = "Clickable", Size = new Vector3(40, 1, 40) });
        clickable.Add<Clickable>();
        var hits = new List<SceneObject>();
        _game.Resolve<IRaycastService>().AddOnRaycastHitListener(hits.Add);

        Touch(Centre, Centre * 1.2f);
        Lift().Runtime.Input.Wheel = 1;
        _game.Wait(1);
        Assert.Empty(hits);

        // Pressed and released at the same point, this is a tap.
        Touch(Centre);
        Lift();
        Assert.Equal([clickable], hits);
    }

    [Fact]
    public void Only_the_newest_hero_is_followed()
    {
        var container = _game.Runtime.Containers.Of(_game.Location);
        var body = container.Copy(Content.Require<Template>("Templates/Followed"));
        var hero = container.Copy(Content.Require<Template>("Templates/Followed"));
        (body.Transform.Position, hero.Transform.Position) = (new Vector3(9, 0, 9), new Vector3(2, 0, 3));
        _game.Step(2);

        // With the newest hero gone, the target stays at his last place and does not go back to
        // the older body at (9, 0, 9).
        hero.Active = false;
        _game.Step(2);

        Assert.Equal(new Vector3(2, 0, 3), Target.Position);
    }

    [Fact]
    public void A_shot_kicks_the_lens_open_and_it_comes_back()
    {
        var lens = _game.Resolve<SceneCamera>();

        _game.Resolve<CameraZoomShakeService>().Shoot(new ShakeSettings());

        // The lens rests at a field of view of 30. It is 1.5 to 2 wider after 0.1 s and must be
        // back at exactly 30 by 0.7 s.
        _game.Wait(0.1);
        Assert.InRange(lens.FieldOfView, 31.5, 32);
        _game.Wait(0.6);
        Assert.Equal(30, lens.FieldOfView);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Holds the pointer down at each point for one step, so the camera sees every point as a
    /// separate move.
    /// </summary>
    private void Touch(params Vector2[] path)
    {
        foreach (var point in path)
        {
            (_game.Runtime.Input.Pointer, _game.Runtime.Input.PointerDown) = (point, true);
            _game.Step();
        }
    }

    private TestGame Lift()
    {
        _game.Runtime.Input.PointerDown = false;
        return _game.Step();
    }

    private sealed class Clickable : SceneComponent, IRaycastable;
}
