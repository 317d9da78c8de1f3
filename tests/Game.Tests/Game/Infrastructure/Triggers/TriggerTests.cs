/*
 * Places one fixture of overlapping volumes and keyed triggers in a running game, then moves,
 * disables or destroys its objects and steps the game so the triggers notice. xUnit builds a new
 * instance for each test case, so every test gets its own game and fixture copy, and Dispose ends
 * that game. The expected counts depend on the positions and names in the fixture text.
 */
using Grimhold.FTUE;
using Infrastructure.QuestSystem;
using Infrastructure.Triggers;

namespace Grimhold.Tests.Triggers;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// Unmarked has a volume but no Player, and Excluded has a Player but its name is on the
    /// exclusion list, so neither is counted. Twice carries two volumes for one Player. Door and
    /// SameDoor share a key, and Door is the one that gets registered.
    /// </summary>
    private const string Fixture = """
        components:
          SphereVolume: { layer: SeesPlayer, radius: 1 }
          PlayerTrigger: { _excludeElements: [Excluded] }
          EventActionTriggerWithPlayer:
            _cooldownEnter: 2
            _onEnterEvent: [{ type: SwitchObject, target: Lamp, active: true }]
            _onEndCooldownEnter: [{ type: SwitchObject, target: Lamp, active: false }]
        children:
          Lamp: { active: false }
          Unmarked: { components: { SphereVolume: { layer: Player } } }
          Excluded: { components: { SphereVolume: { layer: Player }, Player: {} } }
          Twice:
            components:
              SphereVolume: { layer: Player }
              SphereVolume#2: { layer: Player, center: [-1, 0, 0] }
              Player: {}
          Door:
            position: [0, 0, 9]
            components:
              EntranceTrigger: { _key: door }
          SameDoor:
            components:
              PickupFtueTrigger: { _key: door }
        """;

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is up when the fixture is
    /// copied into its location.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(content: new() { ["Templates/Fixture.yaml"] = Fixture });
    private readonly SceneObject _root;

    public TriggerTests() =>
        _root = _game.Runtime.Containers.Of(_game.Location).Copy(Content.Load<Template>("Templates/Fixture")!);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_list_counts_volumes_and_keeps_what_is_switched_off_inside()
    {
        var trigger = _root.Require<PlayerTrigger>();
        var twice = _root.Find("Twice")!;
        (int Listed, int InSet) Inside() => (trigger.OnStayInTrigger.Count, trigger.OnStayInTriggerHashSet.Count);

        // Both volumes of Twice are inside: the list holds its player twice, the set once.
        _game.Step();
        Assert.Equal((2, 1), Inside());

        // At x = 2 the first volume has left, while the second, centred at x = 1, still touches
        // the sphere of radius 1. The first exit already removes the player from the set, giving 1
        // and 0.
        twice.Transform.Position = new Vector3(2, 0, 0);
        _game.Step();
        Assert.Equal((1, 0), Inside());

        twice.Active = false;
        _game.Step();
        Assert.Equal([twice.Require<Player>()], trigger.OnStayInTrigger);
    }

    [Fact]
    public void What_was_destroyed_inside_is_let_go_at_the_next_entry()
    {
        var trigger = _root.Require<PlayerTrigger>();
        _game.Step();
        _root.Find("Twice")!.DestroyNow();

        var late = _root.Find("Unmarked")!;
        // Unmarked began inside, so it must leave, gain its Player outside and come back to cause
        // a new entry. That entry clears the stale records of Twice.
        late.Transform.Position = new Vector3(9, 0, 0);
        _game.Step();
        var player = late.Add<Player>();
        late.Transform.Position = Vector3.Zero;
        _game.Step();

        Assert.Equal([player], trigger.OnStayInTrigger);
        Assert.Equal([player], trigger.OnStayInTriggerHashSet);
    }

    [Fact]
    public void An_event_triggers_cooldown_ends_also_while_the_game_is_paused()
    {
        _game.Step();
        GameTime.Scale = 0;

        // The cooldown is 2 seconds: after 1.8 the lamp is still on, after 2.1 it is off, although
        // game time stands still.
        _game.Wait(1.8);
        Assert.True(_root.Find("Lamp")!.Active);
        _game.Wait(0.3);
        Assert.False(_root.Find("Lamp")!.Active);
    }

    [Fact]
    public void An_entrance_hides_but_is_registered_and_a_second_of_its_key_is_refused_and_leaves_it_so()
    {
        var registry = _game.Resolve<EntranceTriggerDictionary>();
        var door = _root.Find("Door")!.Require<QuestTrigger>();

        Assert.False(door.Owner.Active);
        Assert.Same(door, registry.GetItem(door));
        Assert.Contains(_game.Logged, line => line.Message.StartsWith("Entrance trigger already exist - door, with path"));

        // Destroying the refused trigger must not remove the registration that Door holds under
        // the same key.
        _root.Find("SameDoor")!.DestroyNow();
        Assert.Same(door, registry.GetItem(door));

        _root.DestroyNow();
        Assert.False(registry.ContainsKey(door));
    }
}
