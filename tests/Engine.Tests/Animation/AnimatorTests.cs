/*
 * Plays animations in a Runtime whose content is YAML text held in memory, and reads the results
 * from the transforms of the parts. Most tests copy the Doll, set its parameters, let Run advance
 * time in steps of 0.1 and read the x of Leg and Arm through PoseOf. The clips move these parts by
 * different amounts, so the numbers tell which layers and which set took part. xunit makes a new
 * instance, and with it a new runtime, for each test.
 */
using Quorrel.Engine.Animation;

namespace Quorrel.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions
    {
        Content = ContentLibrary.FromTexts(new()
        {
            ["Doll.yaml"] = """
                components: { Animator: { set: Moves } }
                children:
                  Leg: { position: [0, 1, 0] }
                  Chest/Arm: {}
                """,
            ["Moves.yaml"] = """
                type: AnimationSet
                floats: { Speed: 0, Haste: 1 }
                triggers: [Strike, Hit, Die]
                clips:
                  Run: { loop: true, parts: { Leg: { move: { 0: [4, 0, 0] } }, Arm: { move: { 0: [2, 0, 0] } } } }
                  Strike: { length: .8, parts: { Arm: { move: { 0: [10, 0, 0] } } } }
                  Flinch: { parts: { Leg: { move: { 0: [1, 0, 0] } } } }
                  Dead: { parts: { Arm: { move: { 0: [-1, 0, 0] } } } }
                layers:
                  - states: { Idle: {}, Run: {} }
                    transitions: [{ to: Run, when: [Speed > 1], fade: .2 }]
                  - states: { Calm: {}, Strike: { speedBy: Haste, hooks: [{ type: Diary }] } }
                    transitions:
                      - { to: Strike, when: [Strike], fade: 0 }
                      - { to: Calm, when: [Die], fade: 0 }
                      - { from: [Strike], to: Calm, when: [end], fade: 0 }
                  - blend: Add
                    states: { Steady: {}, Flinch: {} }
                    transitions: [{ to: Flinch, when: [Hit], fade: 0 }]
                  - blend: Replace
                    states: { Alive: {}, Dead: {} }
                    transitions: [{ to: Dead, when: [Die], fade: 0 }]
                """,
            ["Armed.yaml"] = "{ type: AnimationSet, extends: Moves, clips: { Strike: { parts: { Arm: { move: { 0: [20, 0, 0] } } } } } }",
            ["Other.yaml"] = "{ type: AnimationSet, floats: { Mood: 3, Speed: 0 } }",
            ["Misspelt.yaml"] = "{ type: AnimationSet, layers: [{ states: { Idle: {} }, transitions: [{ to: Idle, when: [Sped > 1] }] }] }",
            ["Pulse.yaml"] = "{ type: AnimationClip, length: .4, parts: { .: { scale: { 0: 1, .25: 3, .5: 3, 1: 2 } } } }",
        }, typeof(AnimatorTests).Assembly),
    });

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// Speed 5 starts Run, which gives leg 4 and arm 2. Strike overrides only the arm with 10,
    /// Flinch adds 1 to the leg, and Dead replaces everything, so the leg, which it does not
    /// mention, returns to 0.
    /// </summary>
    [Theory]
    [InlineData("", 4, 2)]
    [InlineData("Strike", 4, 10)]
    [InlineData("Strike Hit", 5, 10)]
    [InlineData("Hit Die", 0, -1)]
    public void Layers_override_add_to_or_replace_the_run_beneath(string triggers, float leg, float arm)
    {
        var doll = Doll();
        doll.SetFloat("Speed", 5);
        // Splitting the empty string gives one empty name, so the first case sets a trigger that
        // Moves does not declare, and the run must go on unchanged.
        foreach (var trigger in triggers.Split(' '))
        {
            doll.SetTrigger(trigger);
        }

        // Three steps make 0.3, longer than the 0.2 fade into Run, so the pose is no longer a
        // mixture.
        Run(frames: 3);

        Assert.Equal((leg, arm), PoseOf(doll));
    }

    [Fact]
    public void A_cross_fade_moves_parts_from_their_rest_and_only_those_in_view()
    {
        var (seen, unseen) = (Doll(), Doll());
        unseen.Transform.Position = new Vector3(100, 0, 0);
        seen.SetFloat("Speed", 5);
        unseen.SetFloat("Speed", 5);

        Run(frames: 1);
        _runtime.Animators.Pose((centre, radius) => centre.X - radius < 50);

        // One step of 0.1 is half of the 0.2 fade, so the leg is halfway from x 0 to 4, and its
        // resting height of 1 stays. The other doll, at x 100, fails the view test and is not
        // posed.
        Assert.Equal(new Vector3(2, 1, 0), seen.Owner.Find("Leg")!.Transform.LocalPosition);
        Assert.Equal(new Vector3(0, 1, 0), unseen.Owner.Find("Leg")!.Transform.LocalPosition);
    }

    [Fact]
    public void A_parameter_drives_a_states_speed_and_each_animator_has_its_own_hooks()
    {
        var (doll, bystander) = (Doll(), Doll());
        doll.SetFloat("Haste", 2.4f);
        doll.SetTrigger("Strike");

        Run(frames: 8);

        // At speed 2.4 the clip of 0.8 lasts 0.33, so each step of 0.1 adds 0.30. The update at
        // 1.20 is still reported before the state is left.
        Assert.Equal("in for 0.33, 0.30, 0.60, 0.90, 1.20, out", doll.GetHook<Diary>()!.Text);
        Assert.Equal("", bystander.GetHook<Diary>()!.Text);
    }

    [Fact]
    public void Swapping_the_set_keeps_the_parameters_and_where_it_can_the_states()
    {
        var doll = Doll();
        doll.SetFloat("Speed", 5);
        doll.Play("Strike");
        Run(frames: 2);

        doll.Set = Content.Require<AnimationSet>("Armed");
        // Armed extends Moves and changes only the Strike clip, so both running states carry on:
        // the leg keeps 4 and the arm takes the new 20.
        Assert.Equal((4f, 20f), PoseOf(doll));

        // Other has no layers, so the parts return to rest. Speed keeps the 5 set earlier although
        // this set declares 0, Mood starts at its declared 3, and Hit is gone.
        doll.Set = Content.Require<AnimationSet>("Other");
        Assert.Equal((0f, 0f), PoseOf(doll));
        Assert.Equal((5f, 3f, false), (doll.GetFloat("Speed"), doll.GetFloat("Mood"), doll.HasParameter("Hit")));
    }

    [Fact]
    public void A_misspelt_parameter_is_a_fault_of_the_file() =>
        Assert.Contains("'Sped'", Assert.Throws<ContentException>(() => Content.Load<AnimationSet>("Misspelt")).Message);

    [Fact]
    public void An_unscaled_clip_plays_under_a_pause_never_overshoots_and_leaves_its_last_pose()
    {
        var player = new SceneObject("Badge").Add(new ClipPlayer { Unscaled = true });
        GameTime.Scale = 0;
        player.Play(Content.Require<AnimationClip>("Pulse"));

        // Thirty steps of 0.02 make 0.6, well past the clip's length of 0.4. The scale holds 3
        // between two keys, where a curve smoothed through them could bulge above it; the extra
        // 0.0001 allows for rounding.
        for (var i = 0; i < 30; i++)
        {
            _runtime.Step(0.02f);
            Assert.InRange(player.Transform.LocalScale.X, 1, 3.0001f);
        }

        Assert.Equal((2f, false), (player.Transform.LocalScale.X, player.IsPlaying));
    }

    /// <summary>
    /// Each call copies the loaded Doll, so two dolls in one test have their own parameters and
    /// hooks.
    /// </summary>
    private static Animator Doll() => Content.Require<Animator>("Doll").Copy();

    private static (float Leg, float Arm) PoseOf(Animator doll)
    {
        // Poses explicitly, so a test can see the effect of a new set without running another
        // step.
        doll.Pose();
        return (doll.Owner.Find("Leg")!.Transform.LocalPosition.X, doll.Owner.Find("Chest/Arm")!.Transform.LocalPosition.X);
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _runtime.Step(0.1f);
        }
    }

    /// <summary>
    /// Adds a piece to one string at each callback, so a single comparison checks their order and
    /// number as well as the times.
    /// </summary>
    public sealed class Diary : StateHook
    {
        public string Text { get; private set; } = "";

        public override void OnStateEntered(Animator animator, StateInfo state) => Text += $"in for {state.Length:0.00}, ";

        public override void OnStateUpdated(Animator animator, StateInfo state) => Text += $"{state.NormalizedTime:0.00}, ";

        public override void OnStateLeft(Animator animator, StateInfo state) => Text += "out";
    }
}
