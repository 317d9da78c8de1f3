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
public sealed class Siege : IDisposable
{
    private const int ZombiesPerZone = 6;
    private const float LapLength = 18;

    private static readonly string[] Kinds = ["Walker", "Runner", "Walker", "Brute", "Armoured"];

    private readonly Skirmish _fight;
    private readonly CharacterView _hero;
    private readonly EntityFilter _zombies;
    private Keys _heading = Keys.Up;

    public Siege(int zombies)
    {
        var zones = Enumerable.Range(0, zombies).Chunk(ZombiesPerZone).Zip(Places())
            .Select((zone, i) => (ZoneConfig(Kinds[i % Kinds.Length], zone.First.Length), zone.Second));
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
    }

    public HeadlessHost Host { get; }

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
    }

    public void Dispose() => Host.Dispose();

    private static string ZoneConfig(string kind, int count) =>
        $"{{ _enemyTemplate: Templates/Zombies/{kind}, _initNum: {count}, _maxNum: {count}, _timeRespawn: 2, _pauseInSafeZone: false }}";

    /// <summary>Columns of ten zones down the map, from the hero's track outwards, and round again if there are more.</summary>
    private static IEnumerable<Vector3> Places()
    {
        float[] columns = [-27, -22, -31, -50, -60, -70, -80, -90, -115, -130];
        for (var i = 0; ; i++)
        {
            yield return new Vector3(columns[i / 10 % columns.Length], 0, i % 10 * 4.5f - 20);
        }
    }

    private void Heal(int entity)
    {
        ref var health = ref _fight.World.Pool<HpComponent>().Get(entity);
        health.Hp = health.MaxHp;
    }
}
