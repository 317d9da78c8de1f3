/*
 * Plays towards a goal in short turns, each of which looks at the game, settles on one thing to do
 * and steers for a few frames. Play repeats TakeTurn, which deals with a covered stick, a waiting
 * reward and the weapon before Decide chooses an errand and Run carries it out. LookAround has to
 * come first in a turn, because it builds the helpers for the current location that the later
 * steps rely on. Note records the latest milestone, and its age tells Play when the robot is
 * stuck.
 */
using Dungeon;
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.Hosting;

namespace Grimhold.Playtest.Playing;

/// <summary>
/// Plays the shipped game as a player could: it reads the game's state to decide, and acts only through the pointer.
/// It remembers nothing that matters, so it can take over any save at any moment.
/// </summary>
public sealed class Robot
{
    private const int FramesPerDecision = 12;
    /// <summary>
    /// Fifteen minutes without a new milestone count as being stuck.
    /// </summary>
    private const double PatienceSeconds = 15 * 60;
    private const int QuestsBetweenAttempts = 3;

    private readonly Steering _steering;
    private readonly Hands _hands;
    private readonly Action<string> _report;
    private Surroundings? _around;
    /// <summary>
    /// Set by LookAround together with _around, so it may be used only after that has returned
    /// surroundings.
    /// </summary>
    private Tactics _tactics = null!;
    private Supplies _supplies = null!;
    private RunningGame? _watched;
    private CharacterView? _hero;
    private long _frames;
    /// <summary>
    /// The number of finished quests from which the dungeon may be tried again.
    /// </summary>
    private int _dungeonRetryAt;
    private string _milestone = "the opening";
    private double _milestoneAt;

    public Robot(HeadlessHost host, Action<string>? report = null)
    {
        Host = host;
        _steering = new Steering(host);
        _hands = new Hands(host, _steering);
        _report = report ?? (_ => { });
        Quests = new QuestReader(host);
        // Counts every frame the host steps, also those that other code steps between two calls of
        // Play.
        host.Stepped += () => _frames++;
    }

    /// <summary>Raised when the robot turns to another quest or enters another location.</summary>
    public event Action<string>? Progressed;

    public HeadlessHost Host { get; }

    public QuestReader Quests { get; }

    /// <summary>Drops the game without a clean exit after about this many seconds, again and again.</summary>
    public double? RestartEvery { get; init; }

    /// <summary>Time played, across restarts.</summary>
    public double Seconds => _frames * (double)HeadlessHost.FrameSeconds;

    public int Kills { get; private set; }

    public int Deaths { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>
    /// Read from the game's own model and not counted here, so levels won before this robot took
    /// over are included.
    /// </summary>
    public int LevelsWon => Host.Game.Resolve<DungeonModelContext>().CurrentLevel;

    public Errand Errand { get; private set; } = new("starting");

    /// <exception cref="PlaytestException">The game logged an exception, or the robot got stuck.</exception>
    public void Play(Goal goal)
    {
        Host.RunUntilPlayable();
        // Play may be called again long after the last milestone, and that gap must not use up the
        // patience.
        _milestoneAt = Seconds;
        // Without RestartEvery this is null, and the comparison below is then never true.
        var restartAt = Seconds + RestartEvery;
        while (!goal.IsReached(this))
        {
            // After each restart the next interval is 0.8 to 1.22 times RestartEvery. With 100
            // seconds, the first restart is followed by 87, the sixth by 122 and the seventh by
            // 80.
            if (Seconds >= restartAt)
            {
                Host.Restart(cleanExit: false);
                Host.RunUntilPlayable();

                // An uneven rhythm, so that the restarts do not keep falling on the same moment of a scene.
                restartAt = Seconds + RestartEvery * (0.8 + ++Restarts % 7 * 0.07);
            }

            TakeTurn(goal);
            if (Seconds - _milestoneAt > PatienceSeconds)
            {
                throw new PlaytestException($"Stuck on {_milestone} since {Clock(_milestoneAt)}: {Whereabouts()}.");
            }
        }

        _steering.Release();
        _report($"{goal.Name} reached at {Clock(Seconds)}: {Kills} kills, {Deaths} deaths, {Restarts} restarts, {LevelsWon} dungeon levels");
    }

    public string Whereabouts() =>
        $"{Errand.Purpose} in {Host.Game.Location} at {_around?.Hero?.Transform.Position.XZ():F1}, time scale {GameTime.Scale}, "
        + $"under the pointer {Host.Runtime.Ui.HitTest(_steering.Grip)}";

    private static string Clock(double seconds) => $"{TimeSpan.FromSeconds(seconds):h\\:mm\\:ss}";

    private void TakeTurn(Goal goal)
    {
        var around = LookAround();
        if (_hands.IsStickCovered)
        {
            _hands.ClearTheWay();
            Stand();
        }
        else if (around?.Hero is null)
        {
            Stand();
        }
        else if (!_hands.Press(Quests.RewardButton))
        {
            if (around.Weapons.Selected != _tactics.BestWeapon.WeaponId)
            {
                _hands.Select(_tactics.BestWeapon.WeaponId);
            }

            // Selecting a weapon can let the game run for a moment, in which the hero may die, so
            // he is looked up again.
            if (around.Hero is not null)
            {
                Run(Errand = Decide(around, goal), around);
            }
        }
    }

    private Errand Decide(Surroundings around, Goal goal)
    {
        // This errand has no place, so the robot stands still until the location changes.
        if (around.Run is { HasEnded: true })
        {
            return new Errand("leaving the dungeon");
        }

        if (around.Run is { } run)
        {
            Note($"dungeon level {LevelsWon + 1}");
            return _tactics.Delve(run);
        }

        // Noted before urgent matters are considered, so a new quest renews the patience even if
        // something else is done first.
        if (Quests.Current is { } quest)
        {
            Note(quest.GetKey());
        }

        if (_tactics.Urgent() is { } urgent)
        {
            return urgent;
        }

        // A defeat sends the robot back to the quests, whose upgrades make it stronger, for as long as there are any.
        var wantsDungeon = LevelsWon < goal.DungeonLevels && (Quests.IsChainDone || Quests.Finished >= _dungeonRetryAt);
        // If the gate is out of reach, the robot follows the quests in the meantime.
        return wantsDungeon && around.CanReach(around.Gate!.Transform.Position)
            ? _supplies.EnterDungeon()
            : Quests.Follow(around, _supplies, _tactics);
    }

    private void Run(Errand errand, Surroundings around)
    {
        // An errand without a place, or one whose place is already near enough, means standing
        // still.
        if (errand.Place is { } place && around.DistanceTo(place) > errand.Within)
        {
            _steering.Approach(place, errand.Within, FramesPerDecision);
        }
        else
        {
            Stand();
        }
    }

    private void Stand()
    {
        for (var i = 0; i < FramesPerDecision; i++)
        {
            _steering.Release();
        }
    }

    private Surroundings? LookAround()
    {
        if (Host.Game.Location is not { } location)
        {
            return null;
        }

        // A restart brings a new game, which needs its own subscription. The comparison keeps it
        // to one per game, or kills would be counted several times.
        if (_watched != Host.Game)
        {
            (_watched = Host.Game).Resolve<DeathStatisticsService>().OnDeathCharacter += _ => Kills++;
        }

        // Forgetting the hero here keeps a change of location from being taken for a death.
        if (_around?.Location != location)
        {
            _around = new Surroundings(Host);
            _tactics = new Tactics(_around);
            _supplies = new Supplies(_around, _tactics);
            _hero = null;
        }

        // A hero who is gone or replaced within the same location has died. The field is updated
        // right after, so each death is counted once.
        if (_hero is not null && _around.Hero != _hero)
        {
            CountDeath(_around);
        }

        _hero = _around.Hero;
        return _around;
    }

    private void CountDeath(Surroundings around)
    {
        Deaths++;
        // Decide has not run yet in this turn, so the errand is still the one he died on.
        _report($"{Clock(Seconds)}   died {Errand.Purpose}");
        if (around.Run is not null)
        {
            // Defeated in the dungeon with 10 quests finished, the robot waits for 13, or for the
            // end of the chain.
            _dungeonRetryAt = Quests.Finished + QuestsBetweenAttempts;
        }
    }

    private void Note(string milestone)
    {
        // Repeating the same milestone leaves its time alone, which is what lets the patience run
        // out.
        if (milestone == _milestone)
        {
            return;
        }

        (_milestone, _milestoneAt) = (milestone, Seconds);
        _report($"{Clock(Seconds)} {milestone}");
        Progressed?.Invoke(milestone);
    }
}
