/*
 * Checks the camera's projection and the rig that moves it. The first test compares screen points,
 * rays and matrices for one fixed camera. The others add virtual cameras with AddVirtual, which
 * also gives the camera its rig, and let time pass with Run before reading where the camera has
 * gone.
 */
using Quorrel.Engine.Cameras;

namespace Quorrel.Engine.Tests.Cameras;

public sealed class CameraTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly SceneCamera _camera = new SceneObject("Eye").Add<SceneCamera>();

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 540, 960)]
    [InlineData(true, 1280, 720)]
    public void Rays_screen_points_and_the_drawing_matrices_agree(bool orthographic, int width, int height)
    {
        // 540 by 960 has an aspect of 0.56, below the NarrowestAspect of 0.8, while 1280 by 720 is
        // above it, so both sides of that limit are covered.
        _runtime.Display.Size = new Vector2(width, height);
        (_camera.Orthographic, _camera.NarrowestAspect) = (orthographic, 0.8f);
        _camera.Transform.Position = new Vector3(0, 30, 25);
        _camera.Transform.Rotation = Maths.Euler(50, 180, 0);
        var point = new Vector3(3, 0, 4);

        var pixel = _camera.WorldToScreen(point);
        var ray = _camera.ScreenToRay(new Vector2(pixel.X, pixel.Y));
        var clip = Vector4.Transform(point, _camera.ViewMatrix * _camera.ProjectionMatrix);

        Assert.True(pixel.X < width / 2 && pixel.Y < height / 2, "Looking along -z, +x is left and +z is down.");
        // The point lies at height 0, so the ray is followed until its height is used up: from 30
        // with a direction of -0.6 that is a distance of 50.
        Assert.Equal(0, Vector3.Distance(point, ray.At(-ray.Origin.Y / ray.Direction.Y)), 0.001);
        // Clip coordinates run from -1 to 1 and are mapped to 0 to width. Y is mapped without a
        // flip, so it grows downwards like the pixels.
        Assert.Equal(pixel.X, (clip.X / clip.W + 1) / 2 * width, 0.01);
        Assert.Equal(pixel.Y, (clip.Y / clip.W + 1) / 2 * height, 0.01);
    }

    [Fact]
    public void The_rig_trails_its_target_on_damped_axes_and_holds_it_at_the_screen_position()
    {
        var target = new SceneObject("Target").Transform;
        var follower = AddVirtual(0, Vector3.Zero);
        follower.Follow = target;
        follower.Owner.Add(new CameraFraming { TrackedOffset = new Vector3(0, 0, -20), Damping = new Vector3(1, 0, 0), ScreenY = 0.25f });
        // Lets the rig settle on the target first, so that the jump below starts from rest.
        Run(0.1f);

        target.Position = new Vector3(10, 0, 5);
        Run(0.5f);
        // Only x is damped: after half of its one second, a tenth of the 10 units is left. Z
        // follows at once, 5 - 20 = -15.
        Assert.Equal(9, _camera.Transform.Position.X, 0.01);
        Assert.Equal(-15, _camera.Transform.Position.Z, 0.01);
        Assert.Equal(180, _camera.WorldToScreen(target.Position).Y, 0.1);
    }

    [Fact]
    public void The_rig_blends_to_a_higher_priority_and_back_and_a_shake_dies_away()
    {
        AddVirtual(5, Vector3.Zero);
        var other = AddVirtual(5, new Vector3(10, 0, 0));
        Run(0.1f);
        // With equal priorities the camera added first stays in charge.
        Assert.Equal(Vector3.Zero, _camera.Transform.Position);

        other.Priority = 10;
        Run(0.6f);
        Assert.Equal(5, _camera.Transform.Position.X, 0.1);

        other.Owner.DestroyNow();
        // Gives the blend back time to finish, so that the movement seen next comes from the
        // impulse.
        Run(1.3f);
        _camera.Owner.Add<ImpulseSource>().Fire();
        Run(0.02f);
        Assert.NotEqual(Vector3.Zero, _camera.Transform.Position);
        Run(0.3f);
        Assert.Equal(Vector3.Zero, _camera.Transform.Position);
    }

    public void Dispose() => _runtime.Dispose();

    private VirtualCamera AddVirtual(int priority, Vector3 position)
    {
        _ = _camera.Owner.Get<CameraRig>() ?? _camera.Owner.Add<CameraRig>();
        return new SceneObject("View") { Transform = { Position = position } }.Add(new VirtualCamera { Priority = priority });
    }

    private void Run(float seconds)
    {
        // Rounded to whole frames: 0.02 seconds is 1.2 frames and runs one, where the bare loop
        // would run two.
        for (var frames = float.Round(seconds * 60); frames > 0; frames--)
        {
            _runtime.Step(1 / 60f);
        }
    }
}
