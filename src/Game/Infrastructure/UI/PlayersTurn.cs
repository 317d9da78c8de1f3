using Dungeon;
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.FTUE;
using Grimhold.Input;
using Grimhold.Looting;
using Infrastructure.BusinessEnvironment;
using Infrastructure.EcsInfrastructure;
using Infrastructure.VFX;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Warehouse;
using Quorrel.Engine.Cameras;

namespace Infrastructure.UI;

/// <summary>
/// Whether the game is the player's own just now, the only moment at which a window may open by itself (a promotion, the rating
/// prompt, an advert's alert): a location has been in view for a few seconds, no window has been over it for a moment, the hero is
/// the player's to steer and the camera is back on him, no finished quest's reward is waiting for its claim, neither that nor what a
/// watched advert or a spin pays is still flying to its counter, the player has not steered for a moment, no zombie has been in
/// the hero's sight for a few seconds, and none is left standing in the dungeon's room that he is in. So nothing covers what he has
/// just earned or the place he has just come to, a window that he closes is seen to go before another comes, no window swallows the
/// walk he has begun, and none blinds him in a lull of a fight.
/// </summary>
public sealed class PlayersTurn(
    CommonUIService windows,
    JoystickInputService joystick,
    SceneCamera camera,
    VirtualCamera heroCamera,
    QuestPresenter quests,
    EcsWorldsContextContainer worlds,
    TrackerDisplayedAds adverts,
    PlayerBackpackWarehouse backpack,
    IVFXService effects,
    DungeonModelContext dungeon) : IInitializer, IFrameTicker, IDisposable
{
    /// <summary>
    /// How long the stick must rest first. A player who walks in taps lets go for a second or so between one and the next, and a
    /// window that opened in such a gap swallowed the taps that followed.
    /// </summary>
    private const double Halt = 2;

    /// <summary>
    /// How long the hero must have stood idle for the moment to be calm: the stick at rest, no zombie noticed, nothing in his sights
    /// (a tree, a rock, the pond, a zombie) and nothing going into his backpack or out of it. A player who fires at a pack that comes on
    /// in waves, chops, fishes, picks up what has fallen or pays on a pad is in the middle of his play though the stick rests.
    /// </summary>
    private const double Calm = 4;

    /// <summary>How long a claimed reward's coins, or what an advert pays as it closes, take to fly to their counter.</summary>
    private const double RewardFlight = 1.5;

    /// <summary>How long a counter that a reward's icons have reached shows its new figure before anything may cover it.</summary>
    private const double CounterRead = 1;

    /// <summary>
    /// How long after the last zombie left the hero's sight a fight counts as over. Zombies come on one after another, and the
    /// next is often not yet in sight when the last falls.
    /// </summary>
    private const double FightLull = 5;

    /// <summary>
    /// How long the world shows after a window has gone. A window that took the place of the one the player had just closed, in the
    /// same instant, looked as if his Escape or his tap on the cross had done nothing.
    /// </summary>
    private const double AfterWindow = 2;

    /// <summary>
    /// How long a location is the player's to look at before anything opens over it: a start, or an arrival in the dungeon or back
    /// at the base, shows him where he is first, even before he has touched the stick.
    /// </summary>
    private const double LookRound = 4;

    /// <summary>
    /// Seconds of play as the player lives them: a frame counts for no more than the longest one that scaled time counts. A stall, or
    /// the window left in the background, is not a rest of his, nor a look round: it would let a window open in the first frame
    /// after it, under the keys he presses on his return.
    /// </summary>
    private double _now;

    private double _lastSteered = double.NegativeInfinity;
    private double _lastBusy = double.NegativeInfinity;
    private double _arrivedAt = double.NegativeInfinity;
    private Scene? _location;
    private double _lastRewardOnShow = double.NegativeInfinity;
    private double _lastBurst = double.NegativeInfinity;
    private double _lastHunted = double.NegativeInfinity;
    private double _lastWindow = double.NegativeInfinity;
    private EntityWorld? _world;
    private EntityFilter _heroes = null!;
    private ComponentPool<DetectEnemyComponent> _detections = null!;
    private ComponentPool<CaptureComponent> _captures = null!;

    /// <summary>The backpack's stock, watched from the first frame in which the hero carries one.</summary>
    private CachedWarehouse<Warehouse>? _carried;

    public bool IsNow
    {
        get
        {
            var scenes = Runtime.Current.Scenes;
            if (scenes.Active == scenes.Lasting || scenes.Active != _location || windows.TopWindow is not null || !joystick.CanMove)
            {
                return false;
            }

            var now = _now;
            if (now - _arrivedAt < LookRound)
            {
                return false;
            }

            if (quests.IsOfferingReward || IsSteering || now - _lastSteered < Halt || now - _lastRewardOnShow < RewardFlight)
            {
                return false;
            }

            if (now - _lastWindow < AfterWindow || effects.IsBursting || now - _lastBurst < CounterRead)
            {
                return false;
            }

            if (IsHunted() || now - _lastHunted < FightLull)
            {
                return false;
            }

            return camera.Owner.Get<CameraRig>() is not { } rig || (rig.IsSettled && rig.Current == heroCamera);
        }
    }

    /// <summary>
    /// Whether it is the player's turn and he has been idle for a while: the moment for what asks him something of his own accord,
    /// such as the rating prompt, rather than what only offers. Not while his quest has him hunt a pack: its zombies come on in waves,
    /// a runner from out of sight within a second or two of the lull, and a question is no answer to them.
    /// </summary>
    public bool IsCalm => IsNow && !quests.IsHunting && _now - _lastBusy >= Calm;

    private bool IsSteering => joystick.StickDirection != Vector3.Zero;

    // The tracker tells of a watched advert before it asks for the promotions that follow one.
    public void Initialize() => adverts.OnAdsShowed += OnAdvertWatched;

    public void Dispose()
    {
        adverts.OnAdsShowed -= OnAdvertWatched;
        if (_carried is not null)
        {
            _carried.OnChangeValue -= OnCarried;
        }
    }

    public void Tick()
    {
        _now += Math.Min(GameTime.UnscaledDelta, Clock.LongestFrame);
        var scenes = Runtime.Current.Scenes;
        if (scenes.Active != _location || scenes.Active == scenes.Lasting)
        {
            _location = scenes.Active;
            _arrivedAt = _now;
        }

        if (IsSteering)
        {
            _lastSteered = _now;
        }

        if (_carried is null && backpack.BackpackWarehouse is { } bag)
        {
            _carried = bag.WarehouseService.WarehouseGroup.Warehouse;
            _carried.OnChangeValue += OnCarried;
        }

        var isHunted = IsHunted();
        if (isHunted)
        {
            _lastHunted = _now;
        }

        if (IsSteering || isHunted || IsStriking())
        {
            _lastBusy = _now;
        }

        if (windows.TopWindow is not null)
        {
            _lastWindow = _now;
        }

        if (effects.IsBursting)
        {
            _lastBurst = _now;
        }

        if (quests.IsOfferingReward)
        {
            _lastRewardOnShow = _now;
        }
    }

    private void OnAdvertWatched() => _lastRewardOnShow = _now;

    private void OnCarried() => _lastBusy = _now;

    /// <summary>
    /// Whether the hero has noticed a zombie, which he does well before it can reach him, or stands in a room of the dungeon whose
    /// zombies, who roam its far end before they come for him, have not all fallen yet.
    /// </summary>
    private bool IsHunted()
    {
        if (dungeon.HasFoesLeft)
        {
            return true;
        }

        if (!HasWorld())
        {
            return false;
        }

        foreach (int hero in _heroes)
        {
            if (_detections.Get(hero).DetectedTarget is { FractionLayer: FractionLayer.Red })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the hero has something in his sights: a zombie, or a tree, a rock or the pond with the tool for it.</summary>
    private bool IsStriking()
    {
        if (!HasWorld())
        {
            return false;
        }

        foreach (int hero in _heroes)
        {
            if (_captures.Has(hero) && _captures.Get(hero).CapturedTarget is not null)
            {
                return true;
            }
        }

        return false;
    }

    private bool HasWorld()
    {
        if (worlds.MainWorld is not { } world)
        {
            return false;
        }

        // Each location brings a world of its own.
        if (world != _world)
        {
            _world = world;
            _heroes = world.Filter<DetectEnemyComponent>().With<JoystickControlComponent>().Build();
            _detections = world.Pool<DetectEnemyComponent>();
            _captures = world.Pool<CaptureComponent>();
        }

        return true;
    }
}
