/*
 * Checks how the stage groups static meshes into chunks and how many particles an emitter reports
 * after a given time. xUnit builds the class anew for each case, so each gets its own runtime and
 * disposes it afterwards. Scene objects are not handed to the runtime, yet its stage finds them,
 * so it has to exist before they are made.
 */
using Quorrel.Engine.Rendering;

namespace Quorrel.Engine.Tests.Rendering;

public sealed class StageTests : IDisposable
{
    private static readonly Mesh Triangle = new([new(default, Vector3.One, default, default, default)]);

    private readonly Runtime _runtime = new();

    [Fact]
    public void Static_neighbours_share_a_chunk_that_changes_when_one_leaves_it()
    {
        var (first, second, far) = (Place(1), Place(3), Place(100));
        var chunk = _runtime.Stage.GatherChunks().Single(chunk => chunk.Views.ContainsKey(first));
        Assert.Equal([first, second], chunk.Views.Keys);
        var version = chunk.Version;

        // Half transparency moves second out of the chunk into MovingViews; first stays behind in
        // the same chunk object, under a new version.
        second.Tint = Color.White.WithAlpha(0.5f);
        far.Owner.Active = false;

        Assert.Equal([chunk], _runtime.Stage.GatherChunks());
        Assert.NotEqual(version, chunk.Version);
        Assert.Equal([second], _runtime.Stage.MovingViews);
    }

    [Theory]
    [InlineData(false, 0.25, 8)]
    [InlineData(false, 2.05, 0)]
    [InlineData(true, 60.05, 10)]
    public void An_emitter_shows_the_particles_that_are_alive_however_late_it_is_first_seen(bool loop, double seconds, int alive)
    {
        var emitter = new SceneObject("Effect")
            .Add(new ParticleEmitter { Burst = 5, Rate = 10, Duration = 1, Loop = loop, Lifetime = Vector2.One });
        // At 20 steps a second, 0.25 s is 5 steps and gives 5 burst particles plus 3 from the
        // rate. At 60.05 s the burst has died, and rate times lifetime leaves 10.
        for (var frames = Math.Round(seconds * 20); frames > 0; frames--)
        {
            _runtime.Step(0.05f);
        }

        var particles = new List<(Matrix4x4, Color)>();
        emitter.Sample(particles);

        Assert.Equal(alive, particles.Count);
        Assert.Equal(alive > 0, emitter.IsPlaying);
    }

    public void Dispose() => _runtime.Dispose();

    private static MeshView Place(float x)
    {
        var view = new SceneObject("Rock").Add(new MeshView { Mesh = Triangle, IsStatic = true });
        view.Transform.Position = new Vector3(x, 0, 0);
        return view;
    }
}
