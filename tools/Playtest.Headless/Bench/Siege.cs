using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.EnemyZone;
using Grimhold.Hosting;
using Grimhold.Playtest.Building;
using Grimhold.Playtest.Fights;
using Grimhold.Playtest.Quests;
using ParametersModule;
using Quorrel.Engine.Entities;
using Quorrel.Engine.Input;

namespace Grimhold.Playtest.Bench;

/// <summary>Everything built, every worker at work, and the hero and the dog running up and down through a horde.</summary>
/// <remarks>
/// The minigun kills a walker with one bullet, which no healing between frames can undo, so zombies keep dying and rising in their
/// place, and one takes four seconds to climb out of the ground. So the siege keeps on the map, walking or rising, as many more than
/// it is asked to keep walking as are rising on average, whatever the rate at which the hero kills them.
/// </remarks>
public sealed class Siege : IDisposable
{
    private const int ZombiesPerZone = 6;
    private const float LapLength = 18;

    /// <summary>Over how long the number rising is averaged.</summary>
    private const float AveragingSeconds = 10;

    /// <summary>The first horde climbs out of the ground all at once, which says nothing of how many rise in a fight.</summary>
    private const float FirstRiseSeconds = 5;

    private static readonly string[] Kinds = ["Walker", "Runner", "Walker", "Brute", "Armoured"];

    private readonly Skirmish _fight;
    private readonly CharacterView _hero;
    private readonly EntityFilter _zombies;
    private readonly EntityFilter _rising;
    private readonly int[] _zones;
    private readonly int _target;
    private float _risingOnAverage;
    private float _elapsed;
    private Keys _heading = Keys.Up;

    /// <param name="zombies">How many to keep walking.</param>
    public Siege(int zombies)
    {
        // The horde, and a quarter more room in zones that start empty, for those who rise in place of the dead.
        var starting = Enumerable.Range(0, zombies).Chunk(ZombiesPerZone).Select(zone => zone.Length).ToList();
        starting.AddRange(Enumerable.Repeat(0, (zombies / 4 + ZombiesPerZone - 1) / ZombiesPerZone));
        var places = Places().Take(starting.Count).ToList();
        var zones = starting.Zip(places).Select((zone, i) => (ZoneConfig(Kinds[i % Kinds.Length], zone.First), zone.Second));
        Host = new HeadlessHost(Story.PastStory() with { Content = ShippedContent.Library.With(Skirmish.WithZones(zones)) });
        Host.RunUntilPlayable();
        Host.Game.Resolve<ParametersDictionary>().GetParameter<UnlockDogeParameter>().SetValue(true);
        new Builder(Host).RaiseAll();
        Host.Restart();
        Host.RunUntilPlayable();

        _fight = new Skirmish(Host).PlaceHero(Skirmish.Clearing);
        _fight.Weapons.UnlockAndSelect(Weapon.MiniGun);
        _hero = _fight.Hero;
        _fight.Of<HpComponent>(_hero).UpdateMaxHp(5000);
        _zombies = _fight.World.Filter<BelongingToZoneComponent>().Build();
        _rising = _fight.World.Filter<CharacterCreateInZoneCommand>().Build();
        _target = zombies;

        // The siege's zones, and not the one that each region keeps and that is never meant to breed.
        List<int> breeding = [];
        foreach (var zone in _fight.World.Filter<EnemyZoneComponent>().Build())
        {
            var at = _fight.World.Pool<EnemyZoneComponent>().Get(zone).ZonePoint.Position;
            if (places.Any(place => Vector3.Distance(place, at) < 0.01f))
            {
                breeding.Add(zone);
            }
        }

        _zones = [.. breeding];
    }

    public HeadlessHost Host { get; }

    /// <summary>Zombies on their feet, not those still climbing out of the ground.</summary>
    public int Walking => _zombies.Count;

    /// <summary>Sets the next frame up: steers the hero, and heals everyone so that the fight goes on.</summary>
    public void Direct()
    {
        if (GameTime.Delta == 0)
        {
            throw new PlaytestException("Something has paused the game, so its frames would measure nothing.");
        }

        var z = _hero.Transform.Position.Z;
        _heading = z < -LapLength ? Keys.Down : z > LapLength ? Keys.Up : _heading;
        Host.Runtime.Input.Keys = _heading;

        Heal(_hero.Entity);
        foreach (var zombie in _zombies)
        {
            Heal(zombie);
        }

        Regulate();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>A zone that breeds at once when the siege lets it; until then it keeps the zombies that it starts with.</summary>
    private static string ZoneConfig(string kind, int count) =>
        $"{{ _enemyTemplate: Templates/Zombies/{kind}, _initNum: {count}, _maxNum: {count}, _timeRespawn: 0, _randomTime: 0, "
        + "_pauseInSafeZone: false }";

    /// <summary>
    /// Columns of ten zones down the map, from the hero's track outwards, and round again if there are more. A zone's zombies rise up
    /// to five units from its middle, so no column runs within that of a building: the farmhouse, the barn and the hut stand across
    /// the middle of the farm, and the iron storage and a turret at the ends of the scrapyard's columns.
    /// </summary>
    private static IEnumerable<Vector3> Places()
    {
        float[] columns = [-27, -22, -31, -90, -93, -137, -142, -147, -152, -157];
        for (var i = 0; ; i++)
        {
            yield return new Vector3(columns[i / 10 % columns.Length], 0, i % 10 * 4.5f - 20);
        }
    }

    /// <summary>
    /// Lets the zones breed, the first zones first, while fewer are on the map than the target and the number rising on average.
    /// </summary>
    private void Regulate()
    {
        _elapsed += GameTime.Delta;
        if (_elapsed > FirstRiseSeconds)
        {
            _risingOnAverage += (_rising.Count - _risingOnAverage) * float.Min(1, GameTime.Delta / AveragingSeconds);
        }

        var pool = _fight.World.Pool<EnemyZoneComponent>();
        var room = _target + (int)float.Round(_risingOnAverage);
        foreach (var zone in _zones)
        {
            room -= pool.Get(zone).Inited;
        }

        foreach (var entity in _zones)
        {
            ref var zone = ref pool.Get(entity);
            var more = Math.Min(Math.Max(room, 0), ZombiesPerZone - zone.Inited);
            zone.MaxNum = zone.Inited + more;
            room -= more;
        }
    }

    private void Heal(int entity)
    {
        ref var health = ref _fight.World.Pool<HpComponent>().Get(entity);
        health.Hp = health.MaxHp;
    }
}
