/*
 * Checks tweens, delayed calls and sequences by stepping a runtime in tenths of a second. Move
 * makes a linear tween on the _value field, so values partway can be worked out by hand, and
 * callbacks add words to _calls, which shows both their order and their number. Several tests end
 * by checking that the runtime's tween count is back to 0, so finished or orphaned tweens do not
 * pile up.
 */
namespace Quorrel.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly List<string> _calls = [];
    private float _value;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void The_start_is_read_after_the_delay_and_the_end_is_exact()
    {
        Move(0.3f, seconds: 1).Delayed(0.5).OnComplete(() => _calls.Add($"done at {_value}"));
        Run(0.4);
        // Changed during the delay, this is the value the tween must start from. At 1.0 s it is
        // half way from 0.1 to 0.3, which is 0.2.
        _value = 0.1f;

        Run(0.6);
        Assert.Equal(0.2f, _value, 4);

        Run(0.5);
        // The text comparison allows no rounding error: the last update has to set the end value
        // itself, not a sum that comes close.
        Assert.Equal(["done at 0.3"], _calls);
    }

    [Theory]
    [InlineData(false, 5, "killed")]
    [InlineData(true, 10, "done killed")]
    public void Killing_completes_only_when_asked_and_only_once(bool complete, float value, string calls)
    {
        var tween = Move(10, seconds: 1).OnComplete(() => _calls.Add("done")).OnKill(() => _calls.Add("killed"));
        Run(0.5);

        // After half a second the value is 5. A plain kill leaves it there, while a completing one
        // jumps to 10 and calls OnComplete before OnKill. The second kill finds the tween ended
        // and calls nothing.
        tween.Kill(complete);
        tween.Kill(complete: true);
        Run(1);

        Assert.Equal(value, _value, 3);
        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void A_pause_holds_scaled_calls_and_a_destroyed_owner_drops_its_own()
    {
        var owner = new SceneObject("Owner");
        Tweens.After(0.2, () => _calls.Add("scaled"));
        Tweens.After(0.2, () => _calls.Add("real")).Unscaled();
        Tweens.After(0.2, () => _calls.Add("orphan")).Unscaled().BoundTo(owner);
        // Even a delay of zero waits for the next step, as the empty list shows, but it needs no
        // time to pass and so runs while the scale is 0.
        Tweens.After(0, () => _calls.Add("at once"));
        Assert.Empty(_calls);

        owner.Destroy();
        GameTime.Scale = 0;
        Run(1);

        Assert.Equal(["at once", "real"], _calls);
    }

    [Fact]
    public void A_looping_sequence_replays_its_steps_from_their_first_values()
    {
        // One pass takes 2 s, a move and then a wait. At 2.5 s the second pass is half way through
        // its move, and 5 shows that it began again from 0, not from the 10 that the first pass
        // left.
        Tweens.Sequence().Then(Move(10, seconds: 1)).ThenCall(() => _calls.Add($"top {_value}")).ThenWait(1).Looping(2);

        Run(2.5);
        Assert.Equal(5, _value, 3);

        Run(5);
        Assert.Equal(["top 10", "top 10"], _calls);
        Assert.Equal(0, _runtime.Tweens.Count);
    }

    [Fact]
    public void A_restart_replays_from_the_current_value_once_and_after_the_tweens_made_since()
    {
        var first = Move(10, seconds: 1).OnComplete(() => _calls.Add($"done at {_value}"));
        Run(0.5);
        // Restarting a running tween must not enter it twice. It now goes from 5 to 10 over a full
        // second, so half a second later it stands at 7.5.
        first.Restart();
        Assert.Equal(1, _runtime.Tweens.Count);

        Run(0.5);
        Assert.Equal(7.5f, _value, 3);
        Run(0.5);
        Assert.Equal(["done at 10"], _calls);
        Assert.Equal(0, _runtime.Tweens.Count);

        // Both tweens write the same field for the same second. The restarted one goes behind the
        // newer one and so writes last, which gives 10 and not -10.
        Move(-10, seconds: 1);
        first.Restart();
        Run(1);
        Assert.Equal(10, _value, 3);
        Assert.Equal(["done at 10", "done at 10"], _calls);
        Assert.Equal(0, _runtime.Tweens.Count);
    }

    [Theory]
    [InlineData("position")]
    [InlineData("local position")]
    [InlineData("scale")]
    [InlineData("rotation")]
    [InlineData("jump")]
    public void A_pose_goes_from_where_it_stands_at_the_first_update_to_its_end(string part)
    {
        var parent = new SceneObject("Parent");
        // The offset makes local and world positions differ, so a tween that mixed them up would
        // miss its target.
        parent.Transform.Position = new Vector3(10, 0, 0);
        var mover = new SceneObject("Mover", parent).Transform;
        var (to, turn) = (new Vector3(4, 2, -6), Maths.Euler(0, 90, 0));
        var tween = part switch
        {
            "position" => mover.TweenPosition(to, 1),
            "local position" => mover.TweenLocalPosition(to, 1),
            "scale" => mover.TweenScale(to, 1),
            "rotation" => mover.TweenRotation(turn, 1),
            _ => mover.TweenJump(to, height: 3, 1),
        };
        // The pose is set after the tween is made, so a start read at creation would give the
        // wrong midpoint.
        tween.Eased(Ease.Linear).OnComplete(() => _calls.Add("done"));
        (mover.LocalPosition, mover.LocalScale, mover.Rotation) = (new Vector3(2, 0, 0), new Vector3(2), Maths.Euler(0, -30, 0));
        Func<Vector3> read = part switch
        {
            "local position" => () => mover.LocalPosition,
            "scale" => () => mover.LocalScale,
            _ => () => mover.Position,
        };
        var start = read();

        Run(0.5);
        if (part == "rotation")
        {
            // Half way from -30 to 90 degrees is 30. A quaternion and its negative are the same
            // rotation, hence the absolute value.
            Assert.Equal(1, Math.Abs(Quaternion.Dot(Maths.Euler(0, 30, 0), mover.Rotation)), 4);
        }
        else
        {
            // At half time the jump is at its full height, 3 above the straight line.
            var arc = part == "jump" ? new Vector3(0, 3, 0) : Vector3.Zero;
            Assert.True(Vector3.Distance(Vector3.Lerp(start, to, 0.5f) + arc, read()) < 1e-4f, $"{read()}");
        }

        // That makes 1.1 s in all, so rounding in the summed steps cannot leave the tween just
        // short of its end.
        Run(0.6);
        Assert.True(part == "rotation" ? Math.Abs(Quaternion.Dot(turn, mover.Rotation)) > 0.99999f : Vector3.Distance(to, read()) < 1e-5f);
        Assert.Equal(["done"], _calls);

        // It ends quietly with its object.
        mover.TweenPosition(Vector3.Zero, 1).OnComplete(() => _calls.Add("orphan"));
        mover.Owner.DestroyNow();
        Run(1);
        Assert.Equal(["done"], _calls);
        Assert.Equal(0, _runtime.Tweens.Count);
    }

    private Tween Move(float to, double seconds) => Tweens.To(() => _value, value => _value = value, to, seconds).Eased(Ease.Linear);

    private void Run(double seconds)
    {
        // Rounding the product gives a whole number of steps even where the multiplication is
        // slightly off.
        for (var i = 0; i < Math.Round(seconds * 10); i++)
        {
            _runtime.Step(0.1f);
        }
    }
}
