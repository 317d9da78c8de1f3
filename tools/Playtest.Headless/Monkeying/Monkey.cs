/*
 * Drives the game with random acts until a given play time has passed, and inspects it at
 * intervals and once more at the end. The constructor spreads the weighted acts over a flat table;
 * Play picks from it, runs the act and remembers the description that it returns. The choices made
 * here come from one seeded generator, so an added, removed or reordered draw changes what follows
 * for the same seed. The robot is both an occasional player and the clock, which keeps counting
 * across restarts.
 */
using Dungeon;
using Grimhold.Buildings;
using Grimhold.Hosting;
using Grimhold.LocalServices;
using Grimhold.Playtest.Playing;
using Quorrel.Engine.Input;
using Quorrel.Engine.Ui;

namespace Grimhold.Playtest.Monkeying;

/// <summary>Does random things to the game, and every so often lets it settle and has it inspected.</summary>
public sealed class Monkey
{
    private const int ActsBetweenInspections = 40;
    private const int ActsRemembered = 25;

    private static readonly IReadOnlyList<Vector2> WindowSizes =
        [new(1280, 720), new(1920, 1080), new(540, 960), new(800, 800), new(1900, 500)];

    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly Robot _robot;
    private readonly Steering _steering;
    private readonly Hands _hands;
    private readonly Func<string>[] _acts;
    private readonly Queue<string> _recent = new();

    public Monkey(HeadlessHost host, int seed)
    {
        _host = host;
        _random = new Random(seed);
        _robot = new Robot(host);
        _steering = new Steering(host);
        _hands = new Hands(host, _steering);
        (int Weight, Func<string> Act)[] repertoire =
        [
            (30, PressAButton), (8, DragAnywhere), (8, HoldKeys), (6, Idle), (5, PlayProperly), (3, VisitALandmark),
            (2, TurnTheWheel), (2, Resize), (2, UpsetAService), (1, Restart),
        ];
        // Repeats each act as often as its weight, so that an even pick is a weighted one. The
        // weights add up to 67: a button press has 30 chances in 67, a restart 1.
        _acts = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];
    }

    private InputState Input => _host.Runtime.Input;

    /// <returns>A summary of the run.</returns>
    /// <exception cref="PlaytestException">Something broke. The message lists the last acts.</exception>
    public string Play(TimeSpan length)
    {
        _host.RunUntilPlayable();
        var acts = 0;
        try
        {
            // Time is looked at only between acts, so the last act may run past the end.
            while (_robot.Seconds < length.TotalSeconds)
            {
                Remember(Pick(_acts)());
                if (++acts % ActsBetweenInspections == 0)
                {
                    Inspect();
                }
            }

            Inspect();
        }
        catch (PlaytestException fault)
        {
            // An act is remembered once it has returned, so one that throws is not in the list;
            // its own fault comes first in the message.
            throw new PlaytestException($"{fault.Message}\nafter:\n  {string.Join("\n  ", _recent)}", fault.InnerException);
        }

        return $"{acts} acts in {TimeSpan.FromSeconds(_robot.Seconds):h\\:mm\\:ss}, {_robot.Quests.Finished} quests finished, nothing broke";
    }

    private void Inspect()
    {
        // Earlier acts may have left services offline or failing. They are restored first, so that
        // the inspection judges the game with working services, and they stay so until another act
        // upsets them.
        _host.Game.Services.Offline = false;
        _host.Game.Services.Failing.Clear();
        new Inspection(_host, _steering, _hands).Run();
    }

    private string PressAButton()
    {
        var buttons = _host.Runtime.Scenes.FindAll<Button>().FindAll(button => _host.Runtime.Ui.CanPress(button.Owner));
        if (buttons.Count == 0)
        {
            return Idle();
        }

        // Impatient players press twice, and sometimes press the next thing in the very next frame.
        var button = Pick(buttons).Owner;
        // One time in four the button is pressed twice. The second press does nothing if the first
        // has made the button unpressable.
        var presses = _random.Next(4) == 0 ? 2 : 1;
        for (var i = 0; i < presses; i++)
        {
            _hands.Press(button);
        }

        // The wait is zero at least one time in three, and otherwise stays below one second.
        _host.Run(_random.Next(3) * _random.NextDouble() / 2);
        return $"press {button} {presses}x";
    }

    private string DragAnywhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        var frames = _random.Next(1, 90);
        Input.PointerDown = true;
        for (var frame = 0; frame < frames; frame++)
        {
            // The pointer arrives after ten frames and is then held there. A shorter drag ends on
            // the way: with 5 frames, the last one is at 0.4 of the distance.
            Input.Pointer = Vector2.Lerp(from, to, Math.Min(frame / 10f, 1));
            _host.Step();
        }

        _steering.Release();
        return $"drag from {from:F0} to {to:F0} for {frames} frames";
    }

    private string HoldKeys()
    {
        // Takes any combination of the four lowest bits, including no key at all.
        var keys = Input.Keys = (Keys)_random.Next(16);
        _host.Run(_random.NextDouble() * 3);

        // Now and then the keys stay down through whatever comes next.
        if (_random.Next(4) > 0)
        {
            _steering.Release();
        }

        return $"hold {keys}";
    }

    private string Idle()
    {
        _host.Run(_random.NextDouble() * 4);
        return "idle";
    }

    /// <summary>Random steering alone would never build anything.</summary>
    private string PlayProperly()
    {
        var end = _robot.Seconds + _random.Next(2, 25);
        // The robot checks the goal between its turns, so the spell may last a little longer than
        // drawn.
        _robot.Play(new Goal("a spell of play", robot => robot.Seconds >= end));
        return $"play, ending {_robot.Errand.Purpose}";
    }

    private string VisitALandmark()
    {
        var landmarks = _host.Runtime.Scenes.FindAll<SceneComponent>()
            .FindAll(found => found is ResourceWastePoint or IntoDungeonView or Button { Rect.Canvas.Space: not CanvasSpace.Screen });
        // With the stick covered the hero could not walk there, so this becomes an idle act.
        if (landmarks.Count == 0 || _hands.IsStickCovered)
        {
            return Idle();
        }

        var landmark = Pick(landmarks);
        _steering.WalkTo(landmark.Transform.Position, seconds: 15);
        _host.Run(_random.NextDouble() * 3);
        return $"visit {landmark.Owner}";
    }

    private string TurnTheWheel()
    {
        (Input.Pointer, Input.Wheel) = (AnyPoint(), _random.Next(-8, 9));
        _host.Run(0.3);
        return "turn the wheel";
    }

    private string Resize()
    {
        // The new size stays for the acts that follow, and AnyPoint scales to it.
        var size = _host.Runtime.Display.Size = Pick(WindowSizes);
        _host.Step();
        return $"resize to {size}";
    }

    private string UpsetAService()
    {
        var services = _host.Game.Services;
        // Drawn even when only the offline switch is flipped. Otherwise the fault is toggled:
        // Remove returns false if it was not set, and then it is added.
        var fault = Pick(Enum.GetValues<ServiceFault>());
        if (_random.Next(4) == 0)
        {
            services.Offline = !services.Offline;
        }
        else if (!services.Failing.Remove(fault))
        {
            services.Failing.Add(fault);
        }

        return $"offline {services.Offline}, failing [{string.Join(", ", services.Failing)}]";
    }

    private string Restart()
    {
        // The time away is zero at least one time in three, and otherwise below 8 or 16 hours.
        var (clean, away) = (_random.Next(2) == 0, TimeSpan.FromHours(_random.Next(3) * _random.NextDouble() * 8));
        _host.Restart(clean, away);
        // The next act needs a playable scene, so the restart is not over until there is one.
        _host.RunUntilPlayable();
        return $"{(clean ? "quit" : "crash")} and stay away for {away:h\\:mm}";
    }

    private void Remember(string act)
    {
        _recent.Enqueue($"{_robot.Seconds:F1} s: {act}");
        if (_recent.Count > ActsRemembered)
        {
            _recent.Dequeue();
        }
    }

    /// <summary>
    /// Throws on an empty list, so callers that pick from a search check its count first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * _host.Runtime.Display.Size;
}
