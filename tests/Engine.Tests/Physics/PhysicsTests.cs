/*
 * Checks trigger volumes and ray casts by stepping a whole runtime and reading what its listeners
 * heard. Put places an object carrying a volume and an Ear, the Ears write into the one list
 * _heard, and Run clears that list, steps one frame and returns the events as a string such as
 * "+near +far", with plus for an entry and minus for an exit. Changes made between two Runs are
 * therefore judged together, by the next frame.
 */
using Quorrel.Engine.Physics;

namespace Quorrel.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// The 1e-5 on top carries a default frame just past a sixtieth of a second, so rounding cannot
    /// leave it just short.
    /// </summary>
    private const float Step = 1f / 60 + 1e-5f;

    private readonly Runtime _runtime = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Only Eye senses anything, and only Body, so a body's own Ear stays silent when an eye meets
    /// it, and a Ghost is not heard. Rays look at Body alone unless the cast passes a mask.
    /// </summary>
    public PhysicsTests() =>
        _runtime.Physics.UseLayers(
            new LayerMatrix { Senses = new() { ["Body"] = [], ["Ghost"] = [], ["Eye"] = ["Body"] }, RayLayers = ["Body"] });

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// Some rows pick places where bounding boxes would meet but outlines do not. Two unit spheres
    /// offset by 1.5 on both X and Z are 2.12 apart, more than their radii's sum of 2. The plank is
    /// turned 45 degrees, so (3, 0, 3) lies on its long axis while (-3, 0, 3) is 4.24 off to its
    /// side. The view, 90 degrees wide, reaches 9 sideways at depth 9 but only 3 at depth 3.
    /// </summary>
    [Theory]
    [InlineData("sphere", "sphere", 1.9f, 0, 0, true)]
    [InlineData("sphere", "sphere", 1.5f, 0, 1.5f, false)]
    [InlineData("capsule", "sphere", 1.4f, 2, 0, true)]
    [InlineData("capsule", "sphere", 1.4f, 3.5f, 0, false)]
    [InlineData("capsule", "capsule", 0.9f, 4, 0, true)]
    [InlineData("capsule", "capsule", 0.9f, 0, 0.9f, false)]
    [InlineData("plank", "sphere", 3, 0, 3, true)]
    [InlineData("plank", "sphere", -3, 0, 3, false)]
    [InlineData("capsule", "plank", 3, 2, 3, true)]
    [InlineData("plank", "plank", 6, 0, 6, true)]
    [InlineData("plank", "plank", -1, 0, 1, false)]
    [InlineData("view", "sphere", 8, 0, 9, true)]
    [InlineData("view", "sphere", 8, 0, 3, false)]
    public void Shapes_overlap_by_their_true_outlines(string sensor, string body, float x, float y, float z, bool overlap)
    {
        Put("eye", "Eye", Vector3.Zero, sensor);
        Put("body", "Body", new Vector3(x, y, z), body);

        Assert.Equal(overlap ? "+body" : "", Run());
    }

    [Fact]
    public void Leaving_raises_an_exit_but_switching_off_does_not()
    {
        var eye = Put("eye", "Eye", Vector3.Zero);
        var body = Put("body", "Body", Vector3.Zero);
        Put("ghost", "Ghost", Vector3.Zero);
        Assert.Equal("+body", Run());
        Assert.Equal("", Run());

        // The centres are now 5 apart against radii adding up to 2; the radius of 4.5 set below
        // raises that sum to 5.5, so the body enters again without moving.
        body.Transform.Position = new Vector3(5, 0, 0);
        Assert.Equal("-body", Run());
        ((SphereVolume)eye).Radius = 4.5f;
        Assert.Equal("+body", Run());

        // Switching off drops the pair without an exit, so coming back before the next frame is
        // heard as a fresh entry.
        body.Owner.Active = false;
        body.Owner.Active = true;
        Assert.Equal("+body", Run());
        eye.Enabled = false;
        eye.Enabled = true;
        Assert.Equal("+body", Run());
        body.Owner.Destroy();
        _runtime.Step(Step);
        // Moving the eye away would raise an exit here if it still remembered the destroyed body.
        eye.Transform.Position = new Vector3(50, 0, 0);
        Assert.Equal("", Run());
    }

    [Fact]
    public void A_bullet_meets_what_it_passes_nearest_first_and_keeps_it_to_the_end_of_the_frame()
    {
        Put("far", "Body", new Vector3(-14, 0, 0));
        Put("near", "Body", new Vector3(-7, 0, 0));
        var bullet = new SceneObject("bullet");
        bullet.Add(new SphereVolume { Layer = "Eye", Radius = 0.1f, Swept = true });
        bullet.Add(new Ear(_heard));
        bullet.Add<Flight>();
        Run(0);

        // The bullet passes both bodies and leaves them behind within this one frame, yet the
        // exits wait for the next.
        Assert.Equal("+near +far", Run(Step * 3));
        Assert.Equal("-near -far", Run());
    }

    [Fact]
    public void A_moving_crowd_is_sensed_exactly_as_a_full_search_would_sense_it()
    {
        var eye = Put("eye", "Eye", Vector3.Zero);
        var crowd = Enumerable.Range(0, 200).Select(i => Put($"{i}", "Body", GameRandom.InsideSphere() * 8)).ToList();
        // Scaled by 4, this body has radius 4 while the others have 1, so the search must cope
        // with mixed sizes.
        crowd[0].Transform.LocalScale = new Vector3(4);
        var inside = new HashSet<string>();
        for (int round = 0; round < 30; round++)
        {
            crowd.Append(eye).ToList().ForEach(volume => volume.Transform.Position += GameRandom.InsideSphere());
            foreach (string change in Run().Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Add returns false for a second entry and Remove for an exit without an entry, so
                // each event must fit the set kept from earlier rounds.
                Assert.True(change[0] == '+' ? inside.Add(change[1..]) : inside.Remove(change[1..]));
            }

            // The full search: the eye's radius of 1 plus the body's, which equals its scale
            // because Put gives it radius 1.
            var expected = crowd.Where(body =>
                Vector3.Distance(body.Transform.Position, eye.Transform.Position) <= 1 + body.Transform.LocalScale.X);
            Assert.Equal(expected.Select(body => body.Owner.Name).Order(), inside.Order());
        }
    }

    [Fact]
    public void A_ray_hits_the_nearest_volume_of_its_layers()
    {
        var plank = Put("plank", "Body", new Vector3(0, 0, 20), "plank");
        var ball = Put("ball", "Body", new Vector3(0, 0, 10));
        var ghost = Put("ghost", "Ghost", new Vector3(0, 0, 5));

        // The ball's centre is at 10 and its radius is 1, so the ray meets it at 9 and a reach of
        // 8 falls short. The nearer ghost counts only when the mask lets its layer in.
        Assert.Equal(9, _runtime.Physics.Cast(Vector3.Zero, Vector3.UnitZ, 100)!.Value.Distance, 0.01);
        Assert.Same(ghost, _runtime.Physics.Cast(Vector3.Zero, Vector3.UnitZ, 100, layerMask: 0b11)?.Volume);
        Assert.Null(_runtime.Physics.Cast(Vector3.Zero, Vector3.UnitZ, 8));
        ball.Enabled = false;
        Assert.Same(plank, _runtime.Physics.Cast(Vector3.Zero, Vector3.UnitZ, 100)?.Volume);
    }

    private TriggerVolume Put(string name, string layer, Vector3 position, string shape = "sphere")
    {
        var owner = new SceneObject(name);
        owner.Transform.Position = position;
        owner.Transform.Angles = new Vector3(0, shape == "plank" ? 45 : 0, 0);
        owner.Add(new Ear(_heard));
        return owner.Add<TriggerVolume>(shape switch
        {
            "capsule" => new CapsuleVolume { Layer = layer, Radius = 0.5f, Height = 5 },
            "plank" => new BoxVolume { Layer = layer, Size = new Vector3(1, 1, 10) },
            "view" => new FrustumVolume { Layer = layer, FieldOfView = 90, Aspect = 1, Far = 10 },
            _ => new SphereVolume { Layer = layer, Radius = 1 },
        });
    }

    private string Run(float seconds = Step)
    {
        _heard.Clear();
        _runtime.Step(seconds);
        return string.Join(' ', _heard);
    }

    private sealed class Ear(List<string> heard) : SceneComponent, ITriggerListener
    {
        public void OnVolumeEntered(TriggerVolume other) => heard.Add($"+{other.Owner.Name}");

        public void OnVolumeLeft(TriggerVolume other) => heard.Add($"-{other.Owner.Name}");
    }

    private sealed class Flight : SceneComponent
    {
        /// <summary>
        /// A stride of 20 leaps clean over bodies 2 wide at -7 and -14, so only a test of the path
        /// between the two positions can notice them.
        /// </summary>
        protected internal override void OnFixedStep() => Transform.Position -= new Vector3(20, 0, 0);
    }
}
