using Grimhold.AI.HighAi;
using Grimhold.Attack;
using Grimhold.BuildingSystems;
using Grimhold.Characters;
using Grimhold.FTUE;
using Grimhold.Input;
using Grimhold.Looting;
using Grimhold.Playtest;
using Grimhold.Playtest.Fights;
using Grimhold.SafeZone;
using Infrastructure.GlobalParametersModule.Settings;
using ParametersModule;
using Quorrel.Engine.Audio;
using Quorrel.Engine.Input;

namespace Grimhold.Tests.Characters;

public sealed class HeroTests
{
    [Theory]
    [InlineData(SteeringDevice.Pointer)]
    [InlineData(SteeringDevice.Keys)]
    public void The_hero_is_steered_round_obstacles_and_stops_when_let_go(SteeringDevice device)
    {
        using var game = TestGame.Start();
        var behindTheRocks = new Vector3(32.5f, 0, 4);

        game.WalkTo(behindTheRocks, device: device).Wait(1);

        Assert.InRange(Vector3.Distance(game.Hero.Transform.Position, behindTheRocks), 0, 0.6f);
        Assert.Equal(0, game.Hero.Animator.GetFloat("Speed"), 0.01);
    }

    [Theory]
    [InlineData(Keys.Up, 1f, 0, -7)]
    [InlineData(Keys.Right, 1f, -7, 0)]
    [InlineData(Keys.Right, 1.5f, -10.5f, 0)]
    public void Keys_move_the_hero_across_the_screen_at_his_boosted_speed(Keys key, float booster, float x, float z)
    {
        using var game = TestGame.Start();
        game.Parameter<MoveSpeedBoosterGlobalParameter>().SetValue(booster);
        game.Runtime.Input.Keys = key;
        var start = game.Step(5).Hero.Transform.Position;

        var velocity = (game.Step(20).Hero.Transform.Position - start) * 3;

        Assert.InRange(Vector3.Distance(velocity, new Vector3(x, 0, z)), 0, 0.1f);
        Assert.InRange(Vector3.Dot(game.Hero.Transform.Forward, velocity.Normalized()), 0.99f, 1.01f);
        Assert.Equal(7 * booster, game.Hero.Animator.GetFloat("Speed"), 0.1);

        game.Resolve<JoystickInputService>().SetJoystickActive(false);
        var blockedAt = game.Step(2).Hero.Transform.Position;
        Assert.Equal(blockedAt, game.Wait(0.5).Hero.Transform.Position);
    }

    [Theory]
    [InlineData(Keys.Down, 0, 7)]
    [InlineData(Keys.Up, 0, -7)]
    [InlineData(Keys.Left, 7, 0)]
    public void A_hero_who_faces_a_target_strides_sideways_or_backwards(Keys key, float toHisRight, float ahead)
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        new Skirmish(game.Host).Spawn("Armoured", game.Hero.Transform.Position + new Vector3(0, 0, 6));
        game.Step(5).Runtime.Input.Keys = key;

        var animator = game.Step(8).Hero.Animator;

        Assert.Equal(toHisRight, animator.GetFloat("Direction_X"), 1.5);
        Assert.Equal(ahead, animator.GetFloat("Direction_Y"), 1.5);
    }

    [Fact]
    public void The_hero_slides_along_a_river_and_cannot_cross_it()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones()).PlaceHero(new Vector3(-33, 0, -4));

        var end = game.Push(new Vector3(-1, 0, 0.6f), seconds: 2.5).Hero.Transform.Position;

        Assert.InRange(end.X, -36.5f, -34);
        Assert.True(end.Z > 2, $"He stuck at {end}.");
    }

    [Theory]
    [InlineData(SteeringDevice.Pointer)]
    [InlineData(SteeringDevice.Keys)]
    public void Walking_diagonally_into_the_palisade_or_a_gate_post_keeps_the_hero_moving_along_it(SteeringDevice device)
    {
        using var game = TestGame.Start().Built("Storehouse");
        var steering = new Steering(game.Host, device);

        // Along the east wall; then straight at the end of a post of each gate but the road's, from inside the camp.
        foreach (var (start, direction) in new (Vector3, Vector3)[]
        {
            (new(16, 0, -10), new(1, 0, 1)), (new(17.5f, 0, -0.5f), new(1, 0, -1)), (new(17.5f, 0, 0.5f), new(1, 0, 1)),
            (new(8.5f, 0, 9.5f), new(-1, 0, 1)), (new(3.5f, 0, 12.5f), new(1, 0, -1)),
        })
        {
            var end = Held(game, steering, start, direction, frames: 60);
            Assert.True(Vector3.Distance(start, end) > 5, $"Pushed {direction} from {start}, he got no farther than {end}.");
        }
    }

    [Theory]
    [InlineData(SteeringDevice.Pointer)]
    [InlineData(SteeringDevice.Keys)]
    public void Walking_straight_at_the_palisade_just_beside_a_gate_takes_the_hero_round_the_post_and_through(SteeringDevice device)
    {
        using var game = TestGame.Start().Built("Storehouse");
        var steering = new Steering(game.Host, device);

        // Each gate's two posts: where the wall ends, which way along it the gate lies, and the wall's normal.
        foreach (var (post, gate, across) in new (Vector3, Vector3, Vector3)[]
        {
            (new(-14, 0, -3), Vector3.UnitZ, Vector3.UnitX), (new(-14, 0, 3), -Vector3.UnitZ, Vector3.UnitX),
            (new(20, 0, -3), Vector3.UnitZ, Vector3.UnitX), (new(20, 0, 3), -Vector3.UnitZ, Vector3.UnitX),
            (new(6, 0, 12), Vector3.UnitX, Vector3.UnitZ), (new(12, 0, 12), -Vector3.UnitX, Vector3.UnitZ),
        })
        {
            // From the camera, a hero as far as 2.3 m along the wall from the post still seems to stand against the post itself.
            foreach (var (side, along) in new[] { (-1, 1f), (1, 1f), (-1, 1.7f), (1, 1.7f), (-1, 2.6f), (1, 2.6f) })
            {
                var start = post - gate * along + across * (side * 1.2f);
                var end = Held(game, steering, start, -across * side, frames: 150);
                Assert.True(Vector3.Dot(end - post, across) * side < -0.3f, $"Pushed straight at the wall from {start}, he stopped at {end}.");
            }
        }
    }

    [Theory]
    [InlineData(SteeringDevice.Pointer)]
    [InlineData(SteeringDevice.Keys)]
    public void Walking_back_from_any_rock_of_the_quarry_the_way_the_arrow_points_takes_the_hero_into_the_camp(SteeringDevice device)
    {
        using var game = TestGame.Start().Built("Storehouse");
        var steering = new Steering(game.Host, device);
        var turret = game.Pad("Turret1/DeliveryPoint").Transform.Position;

        // From beside each rock, on the side he came to it from, held the straight way to the turret's pad as a stranger follows the
        // arrow.
        foreach (var rock in game.Find("Nodes/Quarry").Children.Select(place => place.Transform.Position))
        {
            var start = rock + (Vector3.Normalize(turret - rock) * 1.6f);
            var end = Held(game, steering, start, () => turret - game.Hero.Transform.Position, frames: 300);
            Assert.True(end.X < 19 && end.Z < 11, $"Held toward the turret's pad from {start}, he stopped at {end}, outside the palisade.");
        }
    }

    [Theory]
    [InlineData(SteeringDevice.Pointer)]
    [InlineData(SteeringDevice.Keys)]
    public void Walking_from_the_camp_toward_a_tree_beyond_the_south_palisade_the_way_the_arrow_points_takes_the_hero_out_through_the_gate(
        SteeringDevice device)
    {
        using var game = TestGame.Start().Built("Storehouse");
        var steering = new Steering(game.Host, device);
        var trees = new[] { "FirstTrees", "SouthWood", "Grove", "WorkerTrees" }
            .SelectMany(area => game.Find("Nodes/" + area).Children.Select(place => place.Transform.Position)).ToList();

        // From every 2 m of the camp's south half, held the straight way to the nearest tree, as the arrow points, or to the next
        // nearest while that one grows back; where the tree lies beyond the south palisade, he must be out through the gate.
        List<string> stops = [];
        for (var x = -12f; x <= 18; x += 2)
        {
            for (var z = -2f; z <= 10; z += 2)
            {
                var start = new Vector3(x, 0, z);
                foreach (var tree in trees.OrderBy(tree => Vector3.Distance(tree, start)).Take(2).Where(tree => tree.Z > 12))
                {
                    var end = game.Runtime.Navigation.IsWalkable(start)
                        ? Held(game, steering, start, () => tree - game.Hero.Transform.Position, frames: 420) : tree;
                    if (end.Z < 12.5f)
                    {
                        stops.Add($"held toward the tree at {tree} from {start}, he stopped at {end}");
                    }
                }
            }
        }

        Assert.True(stops.Count == 0, string.Join("\n", stops));
    }

    [Fact]
    public void Dragged_from_the_zombies_beyond_the_east_palisade_toward_the_turret_s_pad_the_hero_comes_in_through_the_gate()
    {
        using var game = TestGame.Start().Built("Storehouse");
        var steering = new Steering(game.Host, SteeringDevice.Pointer);
        var pad = game.Pad("Turret1/DeliveryPoint").Transform.Position;
        var pack = game.Find("QuestSpots/PinewoodPack").Transform.Position;

        // From every 2 m of the ground where the camp's hunts send him, dragged the straight way to the pad as the arrow points after
        // a hunt: he slides along the palisade into the gate. With the pad in front of the turret, he stopped on the palisade level
        // with it, five metres south of the gate. Held keys, which turn only in eighths, still stop on it from most of that ground.
        List<string> stops = [];
        for (var x = -8f; x <= 8; x += 2)
        {
            for (var z = -8f; z <= 8; z += 2)
            {
                var start = pack + new Vector3(x, 0, z);
                if (game.Runtime.Navigation.IsWalkable(start)
                    && Held(game, steering, start, () => pad - game.Hero.Transform.Position, frames: 420) is { X: < -14 } end)
                {
                    stops.Add($"dragged toward the pad from {start}, he stopped at {end}");
                }
            }
        }

        Assert.True(stops.Count == 0, string.Join("\n", stops));
    }

    [Theory]
    [InlineData(SteeringDevice.Pointer)]
    [InlineData(SteeringDevice.Keys)]
    public void Walking_along_a_fence_or_round_its_end_takes_the_hero_past_the_props_by_it(SteeringDevice device)
    {
        using var game = TestGame.Start(content: Skirmish.WithZones()).Built("Cabin").Built("Storehouse").Built("Bridge1").Built("Hut");
        game.Builder.Room("Farmhouse").Model.Unlock();
        game.Builder.Room("Barn").Model.Unlock();
        var steering = new Steering(game.Host, device);

        // Where a lamp, a signpost or the radio stood beside a fence or a building and left a notch that the hero wedged in:
        // along the farm's two white fences on the garden's and the road's side, round the ends of the farm's and the road's fences
        // from behind them, and round the cabin's corner. And along the town's west edge by the bus, steered nearly straight at it,
        // where the ends of the barriers and a heap of rubble stood out from it. And down onto the lake's beach below the quarry,
        // where the ground ended on the grass short of the sand. Along the cliff behind the farm, where a maple's trunk left no room
        // for him between it and the cliff. And at the farm's bank 3 m south of bridge 1, where from the camera he seems to stand
        // right under the bridge's post: pushed straight at the water and, as a drag on the stick is, a little askew of it. And up
        // past the end of the field fence outside the road gate, where a signpost stood a little beyond the end and left a notch.
        // And both ways through the gap between the farmhand's hut and the barn, where a hay bale left no room beside the hut. And
        // along the cliff behind the camp, where a spruce stood too near it. And along the front of the buildings by the camp's north
        // palisade, pressed a little against it, past the stores that shut the gaps between them. And along the town's north edge
        // past the slanted taxi in the street's mouth, both ways: its end left a slot too narrow for him by the edge, where he
        // stuck, or slid up into it and walked back round.
        foreach (var (start, direction, metres) in new (Vector3, Vector3, float)[]
        {
            (new(-50.5f, 0, 5.6f), new(-1, 0, -1), 5), (new(-60.6f, 0, 2.7f), new(-1, 0, 1), 5),
            (new(-50.7f, 0, 5.9f), -Vector3.UnitZ, 3), (new(-19.7f, 0, 6.1f), -Vector3.UnitZ, 3),
            (new(-226.8f, 0, 3), new(-1, 0, 0.5f), 4), (new(-226.8f, 0, 2), new(-1, 0, -0.5f), 4),
            (new(26, 0, 23.5f), Vector3.UnitZ, 3),
            (new(-73, 0, -25.5f), -Vector3.UnitX, 4), (new(-77, 0, -25.5f), Vector3.UnitX, 4),
            (new(-44.9f, 0, 5.2f), Vector3.UnitX, 3), (new(-44.9f, 0, 5.2f), new(1, 0, 0.05f), 3),
            (new(-18.32f, 0, 5.79f), new(-1, 0, -1), 4),
            (new(-78, 0, -14.1f), Vector3.UnitZ, 5), (new(-78.1f, 0, -6.9f), -Vector3.UnitZ, 5),
            (new(-29.7f, 0, -25.5f), Vector3.UnitX, 4), (new(-24.3f, 0, -25.5f), -Vector3.UnitX, 4),
            (new(1.6f, 0, -7.6f), new(1, 0, -0.05f), 12), (new(17, 0, -7.6f), new(-1, 0, -0.05f), 12),
            (new(-13, 0, -8.1f), new(1, 0, -0.05f), 3.5f),
            (new(-196, 0, -24.4f), -Vector3.UnitX, 12), (new(-208, 0, -23), Vector3.UnitX, 12),
        })
        {
            var end = Held(game, steering, start, direction, frames: 150);
            Assert.True(Vector3.Dot(end - start, Vector3.Normalize(direction)) > metres, $"Pushed {direction} from {start}, he stopped at {end}.");
        }
    }

    [Fact]
    public void Dragged_a_little_askew_at_the_middle_of_a_field_fence_the_hero_is_led_along_it_round_the_end()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        var steering = new Steering(game.Host, SteeringDevice.Pointer);

        // The wheat field's top fence, 8 m long, dragged at towards the pumpkins beyond it a few degrees off square: he stood pressed
        // against its middle, where neither end lies within a post's way round.
        foreach (var (start, direction) in new (Vector3, Vector3)[]
        {
            (new(-81, 0, 3.2f), new(-0.06f, 0, 1)), (new(-81, 0, 3.2f), new(0.06f, 0, 1)), (new(-80.5f, 0, 3.2f), new(-0.06f, 0, 1)),
        })
        {
            var end = Held(game, steering, start, direction, frames: 120);
            Assert.True(end.Z > 5, $"Dragged {direction} from {start}, he stopped at {end}.");
        }
    }

    [Theory]
    [InlineData(SteeringDevice.Pointer)]
    [InlineData(SteeringDevice.Keys)]
    public void Pushed_into_a_corner_or_a_shut_lane_the_hero_stays_there_instead_of_walking_out_and_back(SteeringDevice device)
    {
        using var game = TestGame.Start(content: Skirmish.WithZones()).Built("Cabin").Built("Storehouse").Built("WoodStorage").Built("Bridge1");
        game.Builder.Room("Farmhouse").Model.Unlock();
        var steering = new Steering(game.Host, device);

        // Inside the farmhouse, up into either far corner, sliding along a side wall first: he walked out along the back wall and
        // back in. Up the lane beside the woodshed into the palisade's corner behind it: when crates shut the lane between the cabin
        // and the woodshed at its top, at the crates' corner he walked back down the lane and up again.
        foreach (var (start, direction, end) in new (Vector3, Vector3, Vector3)[]
        {
            (new(-61, 0, -14), new(-1, 0, -1), new(-61.9f, 0, -15.9f)), (new(-55, 0, -14), new(1, 0, -1), new(-54.1f, 0, -15.9f)),
            (new(18.5f, 0, -9.5f), new(1, 0, -1), new(19.2f, 0, -13.2f)),
        })
        {
            var walked = game.PlaceHero(start).HoldSteering(steering, direction, frames: 150);

            var at = game.Hero.Transform.Position;
            Assert.True(Vector3.Distance(at, end) < 0.5f && walked < 0.3f, $"Pushed {direction} from {start}, he ended at {at}, walking {walked} in the last second.");
        }
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_positions()
    {
        static List<Vector3> Play()
        {
            using var game = TestGame.Start(seed: 7).Owning(Weapon.Axe);
            game.Parameter<UnlockDogeParameter>().SetValue(true);
            game.WalkTo("Nodes/SouthWood/Place1", within: 2).Wait(2).Push(new Vector3(-1, 0, -0.2f), seconds: 2);
            return [.. game.All<CharacterView>().Concat<SceneComponent>(game.All<SceneObjectResourceView>())
                .Select(view => view.Transform.Position)];
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void The_wild_look_fades_in_outside_a_safe_zone_and_out_inside_one()
    {
        using var game = TestGame.Start();
        var look = game.Resolve<SafeZoneVolumeService>().Volume;
        Assert.Equal(0, game.Wait(1).Resolve<SafeZoneVolumeService>().Volume.Weight);

        game.PlaceHero(new Vector3(15, 0, -19)).Wait(1.5);
        Assert.Equal(0.5, look.Weight, 0.03);
        game.PlaceHero(new Vector3(7, 0, 0)).Wait(0.75);
        Assert.Equal(0.25, look.Weight, 0.03);
    }

    [Fact]
    public void The_dog_appears_when_unlocked_without_a_dash_and_follows_the_hero()
    {
        using var game = TestGame.Start();
        var dog = game.Find("Dog");
        Assert.False(dog.Active);

        game.Parameter<UnlockDogeParameter>().SetValue(true);
        game.Step(2);
        Assert.InRange(dog.Require<CharacterView>().Animator.GetFloat("Speed"), 0, 8);

        game.WalkTo(new Vector3(27, 0, 0)).Wait(2);
        Assert.InRange(Vector3.Distance(dog.Transform.Position, game.Hero.Transform.Position), 1, 7);
    }

    [Fact]
    public void Footsteps_end_even_if_sound_was_switched_off_meanwhile()
    {
        using var game = TestGame.Start();
        game.Runtime.Input.Keys = Keys.Left;
        var steps = Assert.Single(game.Step(5).Hero.Owner.GetAllInChildren<SoundSource>(), source =>
            source is { Loop: true, IsPlaying: true });

        game.Parameter<SoundGlobalParameter>().SetValue(false);
        game.Runtime.Input.Keys = Keys.None;
        game.Step(5);

        Assert.False(steps.IsPlaying);
    }

    [Fact]
    public void A_new_hero_gets_what_was_bought_while_there_was_none()
    {
        using var game = TestGame.Start();
        var bought = game.Resolve<UpgradeCharacterParams>();
        game.World.Pool<DamageReceiverComponent>().Get(game.Hero.Entity).DamageTaken = 1000;
        game.Wait(1);

        bought.SetHp(250);
        bought.Setinventory(70);
        game.Parameter<CapacityBackpackBoosterGlobalParameter>().SetValue(5);
        game.Wait(3.2);

        Assert.Equal(250, game.World.Pool<HpComponent>().Get(game.Hero.Entity).Hp);
        Assert.Equal(75, game.Backpack.WarehouseGroup.GetCapacity(TestGame.ResourceNamed("Wood")));
        Assert.Equal(double.MaxValue, game.Backpack.WarehouseGroup.GetCapacity(TestGame.ResourceNamed("Coin")));
    }

    [Fact]
    public void Play_time_stands_still_in_a_pause_and_resumes_after_a_restart()
    {
        using var game = TestGame.Start().Wait(7);
        float played = game.Resolve<StopwatchService>().TimeFromStart;

        GameTime.Scale = 0;
        Assert.Equal(played, game.Wait(5).Resolve<StopwatchService>().TimeFromStart);
        Assert.InRange(game.Restart().Resolve<StopwatchService>().TimeFromStart, 5.9f, 6.9f);
    }

    [Fact]
    public void A_capacity_booster_leaves_the_backpack_alone_until_a_table_has_sized_it()
    {
        using var game = TestGame.Start();
        game.Resolve<UpgradeCharacterParams>().Inventory = null;

        game.Parameter<CapacityBackpackBoosterGlobalParameter>().SetValue(5);

        Assert.Equal(60, game.Backpack.WarehouseGroup.GetCapacity(TestGame.ResourceNamed("Wood")));
    }

    [Fact]
    public void The_dog_takes_to_the_next_hero()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        game.Parameter<UnlockDogeParameter>().SetValue(true);
        new Skirmish(game.Host).Hurt(game.Hero, 1000);

        game.Wait(4.5).WalkTo(new Vector3(27, 0, 0)).Wait(2);

        Assert.InRange(Vector3.Distance(game.Find("Dog").Transform.Position, game.Hero.Transform.Position), 1, 7);
    }

    [Fact]
    public void A_zombie_thinks_only_while_the_hero_is_near()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        var zombie = new Skirmish(game.Host).Spawn("Armoured", new Vector3(-110, 0, 0));
        Assert.False(Thinks());

        game.PlaceHero(new Vector3(-95, 0, 0));
        Assert.True(Thinks());

        game.PlaceHero(new Vector3(7, 0, 0));
        Assert.False(Thinks());

        bool Thinks() => game.Wait(1.5).World.Pool<HighAiComponent>().Has(zombie.Entity);
    }

    [Fact]
    public void A_character_whose_view_lacks_an_optional_part_is_made_without_that_part()
    {
        var content = Skirmish.WithZones();
        content["Templates/Zombies/Senseless.yaml"] =
            "{ base: Templates/Zombies/Walker, components: { CharacterView: { aiEntityZoneTrigger: ~ } } }";
        using var game = TestGame.Start(content: content);

        var zombie = new Skirmish(game.Host).Spawn("Senseless", new Vector3(-20, 0, 0));
        game.Step(2);

        Assert.True(game.World.Pool<HpComponent>().Has(zombie.Entity));
        Assert.False(game.World.Pool<AiTriggerComponent>().Has(zombie.Entity));
    }

    /// <summary>Sets the hero down and holds the steering for so many frames, as a key or a drag is held; gives where he ends.</summary>
    private static Vector3 Held(TestGame game, Steering steering, Vector3 start, Vector3 direction, int frames) =>
        Held(game, steering, start, () => direction, frames);

    /// <summary>As above, with a way to hold that may change from frame to frame.</summary>
    private static Vector3 Held(TestGame game, Steering steering, Vector3 start, Func<Vector3> direction, int frames)
    {
        game.PlaceHero(start);
        for (var frame = 0; frame < frames; frame++)
        {
            steering.Push(direction());
        }

        steering.Release();
        return game.Hero.Transform.Position;
    }
}
