using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.EnemyZone;
using Grimhold.Hosting;
using Grimhold.Input;
using Infrastructure.EcsInfrastructure;
using Quorrel.Engine.Entities;

namespace Grimhold.Playtest.Fights;

/// <summary>Stages fights in the running game, for pictures, measurements and tests. The robot never uses it.</summary>
public sealed class Skirmish(HeadlessHost host)
{
    /// <summary>Open ground outside every safe zone.</summary>
    public static readonly Vector3 Clearing = new(-27, 0, 0);

    public EntityWorld World => host.Game.Resolve<EcsWorldsContextContainer>().MainWorld!;

    public WeaponStorage Weapons => host.Game.Resolve<PlayerModel>().WeaponStorage;

    /// <summary>None between the hero's death and the next hero's first step.</summary>
    public CharacterView? LivingHero => Characters<JoystickControlComponent>().FirstOrDefault();

    public CharacterView Hero => LivingHero ?? throw new PlaytestException("The hero is dead.");

    public List<CharacterView> Zombies => Characters<BelongingToZoneComponent>();

    /// <summary>Content that replaces the shipped spawn zones with the given ones, all awake from the start.</summary>
    public static Dictionary<string, string> WithZones(params IEnumerable<(string Config, Vector3 Position)> zones)
    {
        // The scene names the zones of every region, so each keeps one that breeds nothing.
        (string, Vector3) barren = ("{ _enemyTemplate: Templates/Zombies/Walker }", Clearing);
        var (given, none) = (Region([barren, .. zones]), Region([barren]));
        var regions = $"children: {{ Pinewood: {given}, OldFarm: {none}, Scrapyard: {none}, DeadTown: {none} }}";
        return new() { ["Scenes/Base/Zombies.yaml"] = regions };
    }

    /// <summary>A character's component.</summary>
    public ref T Of<T>(CharacterView character) where T : struct => ref World.Pool<T>().Get(character.Entity);

    public bool IsAlive(CharacterView character) =>
        World.Pool<CharacterViewComponent>().Has(character.Entity) && Of<CharacterViewComponent>(character).CharacterView == character;

    public Skirmish PlaceHero(Vector3 position)
    {
        Hero.Transform.Position = position;
        return this;
    }

    /// <summary>A zombie of no zone, a character from the next frame on. Its one patrol point is itself, so it stands and waits.</summary>
    public CharacterView Spawn(string kind, Vector3 position)
    {
        var container = host.Runtime.Containers.Of(host.Game.Location!);
        var template = Content.Require<Template>($"Templates/Zombies/{kind}");
        var view = container.Copy(template.Root, position, Quaternion.Identity).Require<CharacterView>();
        World.Pool<CharacterCreateInZoneCommand>()
            .AddToNewEntity(new() { View = view, EntityZone = -1, ListPoints = [new(view.Transform)] });
        return view;
    }

    public void Hurt(CharacterView character, float damage) => Of<DamageReceiverComponent>(character).DamageTaken += damage;

    private static string Region(List<(string Config, Vector3 At)> zones)
    {
        var children = zones.Select(zone => (zone.Config, zone.At.X, zone.At.Z)).Select((zone, i) => FormattableString.Invariant(
            $"Zone{i}: {{ base: Templates/Zombies/SpawnZone, with: {{ config: {zone.Config} }}, position: [{zone.X}, 0, {zone.Z}] }}"));
        return $"{{ children: {{ {string.Join(", ", children)} }} }}";
    }

    private List<CharacterView> Characters<T>() where T : struct
    {
        List<CharacterView> found = [];
        foreach (var entity in World.Filter<T>().With<CharacterViewComponent>().Build())
        {
            found.Add(World.Pool<CharacterViewComponent>().Get(entity).CharacterView);
        }

        return found;
    }
}
