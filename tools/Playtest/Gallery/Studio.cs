/*
 * Hosts a bare Runtime on the shipped content, so that single assets can be shown without the
 * game's own start. The constructor sets up size, quality, fault reporting and the camera. Callers
 * then place content, let time pass with Wait and aim with Look before taking a picture of
 * Runtime. The studio owns the runtime and ends it on Dispose.
 */
using Grimhold.Hosting;
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Rendering;

namespace Grimhold.Playtest.Gallery;

/// <summary>An empty world with a camera and the game's light, for showing content without starting the game.</summary>
public sealed class Studio : IDisposable
{
    public const float GameDistance = 40;

    private const float Tilt = 50;

    private readonly SceneCamera _camera;

    public Studio(Album album)
    {
        Runtime = new Runtime(new RuntimeOptions { Content = ShippedContent.Library });
        Runtime.Display.Size = album.Window.Size;
        Runtime.Display.Quality = album.Quality;
        // Faults that the runtime only writes to its journal would pass unseen, so they are handed
        // to the album as well.
        Runtime.Journal.Written += entry =>
        {
            if (entry.Exception is { } fault)
            {
                album.Report(fault);
            }
        };
        _camera = new SceneObject("Camera").Add(new SceneCamera { Far = 1000 });
    }

    public Runtime Runtime { get; }

    public void AddFloor()
    {
        // Two triangles sharing a diagonal make a square 600 on a side, centred on the origin. It
        // lies slightly below zero, so that flat pieces at ground height do not flicker against
        // it.
        var (grass, corners) = (Color.Parse("grass"), new[] { new Vector2(-1, -1), new(-1, 1), new(1, 1), new(1, -1) });
        var ground = corners.Select(corner => (corner * 300).OnGround(-0.02f)).ToArray();
        var mesh = new Mesh([new(ground[0], ground[1], ground[2], Maths.Up, grass), new(ground[0], ground[2], ground[3], Maths.Up, grass)]);
        new SceneObject("Floor").Add(new MeshView { Mesh = mesh, CastsShadow = false });
    }

    public void Look(Vector3 at, float distance, float tilt = Tilt, float heading = 180)
    {
        // The rotation has to be set first, because Forward follows from it. Stepping back along
        // Forward then keeps the point in the middle of the picture at any angle.
        _camera.Transform.Rotation = Maths.Euler(tilt, heading, 0);
        _camera.Transform.Position = at - _camera.Transform.Forward * distance;
    }

    /// <summary>
    /// Advances in whole fixed steps until the time is reached, so a wait may run over by part of a
    /// step. Zero takes no step.
    /// </summary>
    public void Wait(float seconds)
    {
        for (var time = 0f; time < seconds; time += GameTime.FixedStep)
        {
            Runtime.Step(GameTime.FixedStep);
        }
    }

    public void Dispose() => Runtime.Dispose();
}
