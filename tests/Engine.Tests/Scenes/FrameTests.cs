/*
 * Drives a runtime frame by frame and checks the order of component hooks, reparenting, scene
 * loading and unloading, and waits. HookLog notes its hook calls, and Take returns and clears
 * them, so successive expectations cover just what happened in between. The content library holds
 * one scene, Scenes/Yard, whose root carries a HookLog. Loads, unloads and Destroy take effect in
 * a later Step, which is why the tests run frames before they look.
 */
using System.Collections;

namespace Quorrel.Engine.Tests.Scenes;

public sealed class FrameTests : IDisposable
{
    /// <summary>
    /// One step of this length adds one fixed step's worth of time, so a step of twice the length
    /// is expected to give two fixed calls.
    /// </summary>
    private const float Frame = GameTime.FixedStep;

    private readonly Runtime _runtime = new(new RuntimeOptions
    {
        Content = ContentLibrary.FromTexts(new() { ["Scenes/Yard.yaml"] = "components: { HookLog: {} }" }, typeof(HookLog).Assembly),
    });

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void Hooks_follow_activation_the_frame_and_destruction()
    {
        // Under an inactive parent not even the created hook runs; it comes with the first
        // activation.
        var parent = new SceneObject("Parent", active: false);
        var log = new SceneObject("Child", parent).Add<HookLog>();
        Assert.Equal("", log.Take());

        parent.Active = true;
        _runtime.Step(Frame);
        Assert.Equal("created on started frame late", log.Take());

        // Switching off and on within one frame is not collapsed: both hooks are logged, while
        // created and started do not come again.
        parent.Active = false;
        parent.Active = true;
        _runtime.Step(2 * Frame);
        Assert.Equal("off on fixed fixed frame late", log.Take());

        // With time stopped there is no fixed step, but frame and late still run. Destroy waits
        // for the end of the frame, so the log shows them before off and discarded.
        GameTime.Scale = 0;
        parent.Destroy();
        _runtime.Step(Frame);
        Assert.Equal("frame late off discarded", log.Take());
        Assert.False(log.Exists());
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        var faults = new List<string>();
        _runtime.Journal.Written += entry => faults.Add(entry.Message);
        // First is made before the healthy object, so its exception comes up in the same frame in
        // which Second must still get its calls.
        new SceneObject("First").Add<HookLog>().Throws = true;
        var second = new SceneObject("Second").Add<HookLog>();

        _runtime.Step(Frame);

        Assert.Equal(["broken"], faults);
        Assert.EndsWith("frame late", second.Take());
    }

    [Fact]
    public void Reparenting_keeps_the_local_or_the_world_pose()
    {
        // The parent doubles lengths and turns +Z to +X, so the local offset (0, 0, 1) becomes (2,
        // 0, 0) and carried lands at 12 on X. With keepWorldPose the world position and scale stay
        // as they were.
        var parent = new SceneObject("Parent") { Transform = { Position = new(10, 0, 0), Angles = new(0, 90, 0), LocalScale = new(2) } };
        var carried = new SceneObject("Carried") { Transform = { Position = new(0, 0, 1) } };
        var staying = new SceneObject("Staying") { Transform = { Position = new(0, 0, 1) } };

        carried.SetParent(parent);
        staying.SetParent(parent, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new(12, 0, 0), carried.Transform.Position), 4);
        Assert.Equal(0, Vector3.Distance(new(0, 0, 1), staying.Transform.Position), 4);
        Assert.Equal(Vector3.One, staying.Transform.WorldScale);
    }

    [Fact]
    public void A_scene_waits_for_permission_and_takes_its_objects_with_it()
    {
        // The callback runs once the scene's objects exist but before their hooks, hence the empty
        // log.
        var load = _runtime.Scenes.Load("Scenes/Yard", scene => Assert.Equal("", scene.Root.Require<HookLog>().Take()));
        // Without permission the load stops at 0.9 however many frames pass; once it is granted, a
        // single frame finishes it.
        load.MayActivate = false;
        Run(3);
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.MayActivate = true;
        Run(1);
        // An object made with the scene as its place belongs to it, so unloading destroys it as
        // well.
        var guest = new SceneObject("Guest", load.Scene!);
        var unloading = _runtime.Scenes.Unload(load.Scene!);
        Run(1);

        Assert.Null(_runtime.Failure);
        Assert.True(unloading.IsCompleted && guest.IsDestroyed);
    }

    [Fact]
    public void A_change_is_counted_when_the_scenes_that_follow_an_unload_are_in()
    {
        var first = _runtime.Scenes.Load("Scenes/Yard");
        Run(3);
        Assert.True(first.IsDone);
        Assert.Equal(0, _runtime.Scenes.Changes);

        // An unload followed by a load makes one change, counted when the new scene is in. Until
        // then the count stays 0, even though the old scene has been given up.
        _ = _runtime.Scenes.Unload(first.Scene!);
        var next = _runtime.Scenes.Load("Scenes/Yard");
        next.MayActivate = false;
        Run(3);
        Assert.Equal(0, _runtime.Scenes.Changes);

        next.MayActivate = true;
        Run(1);
        Assert.True(next.IsDone);
        Assert.Equal(1, _runtime.Scenes.Changes);

        // A load with no unload before it adds a scene and is no change, so the count stays 1.
        _runtime.Scenes.Load("Scenes/Yard");
        Run(3);
        Assert.Equal(1, _runtime.Scenes.Changes);
    }

    [Fact]
    public void A_scene_read_beside_a_picture_arrives_in_its_own_frame_and_a_broken_one_still_fails_there()
    {
        HookLog? log = null;
        var yard = _runtime.Scenes.Load("Scenes/Yard", scene => log = scene.Root.Require<HookLog>());
        _runtime.Scenes.Load("Scenes/Missing");
        var drawnOn = 0;

        // The callback runs on the calling thread while the scenes are read on another. Neither
        // the finished scene nor the missing one shows yet; both outcomes wait for the next step.
        _runtime.Scenes.ReadWhile(() => drawnOn = Environment.CurrentManagedThreadId);
        Assert.Equal(Environment.CurrentManagedThreadId, drawnOn);
        Assert.False(yard.IsDone);
        Assert.Null(_runtime.Failure);

        Run(1);
        Assert.True(yard.IsDone);
        // The component was constructed on the reading thread, though its hooks ran in the frame.
        Assert.NotEqual(drawnOn, log!.MadeOn);
        Assert.Equal("created on started frame late", log.Take());
        Assert.Equal("There is no scene 'Scenes/Missing'.", _runtime.Failure?.Message);
    }

    [Fact]
    public void Real_waits_go_on_while_paused_and_a_routine_ends_with_its_owner()
    {
        var owner = new SceneObject("Owner").Add<HookLog>();
        var steps = new List<string>();
        owner.StartRoutine(Steps());
        var delay = GameTime.Delay(0.5, unscaled: true, TestContext.Current.CancellationToken);
        GameTime.Scale = 0;

        // The 60 frames have to add up to more than half a second. Real waits count the time given
        // to Step regardless of the scale, so "real" is reached while the scaled wait stands
        // still.
        Run(60);
        Assert.Equal(["begun", "real"], steps);
        Assert.True(delay.IsCompletedSuccessfully);

        GameTime.Scale = 1;
        // Time runs again, but the owner is inactive, so the routine does not get past its scaled
        // wait and "scaled" is missing.
        owner.Owner.Active = false;
        Run(60);
        Assert.Equal(["begun", "real"], steps);

        IEnumerator Steps()
        {
            steps.Add("begun");
            yield return Wait.RealSeconds(0.5);
            steps.Add("real");
            yield return Wait.Seconds(0.1);
            steps.Add("scaled");
        }
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _runtime.Step(Frame);
        }
    }

    public sealed class HookLog : SceneComponent
    {
        private readonly List<string> _calls = [];

        public bool Throws { get; set; }

        /// <summary>
        /// The initializer runs during construction, so this records the thread that built the
        /// component, not the one that calls its hooks.
        /// </summary>
        public int MadeOn { get; } = Environment.CurrentManagedThreadId;

        public string Take()
        {
            var calls = string.Join(' ', _calls);
            _calls.Clear();
            return calls;
        }

        protected override void OnCreated() => _calls.Add("created");

        protected override void OnSwitchedOn() => _calls.Add("on");

        protected override void OnStarted() => _calls.Add("started");

        protected internal override void OnFixedStep() => _calls.Add("fixed");

        /// <summary>
        /// The throw comes while the argument is evaluated, before Add is called, so a failing hook
        /// leaves no entry.
        /// </summary>
        protected internal override void OnFrame() => _calls.Add(Throws ? throw new InvalidOperationException("broken") : "frame");

        protected internal override void OnLateFrame() => _calls.Add("late");

        protected override void OnSwitchedOff() => _calls.Add("off");

        protected override void OnDiscarded() => _calls.Add("discarded");
    }
}
