using Dungeon;
using Grimhold.Attack;
using Grimhold.Boosters;
using Grimhold.BuildingSystems;
using Grimhold.Extraction;
using Grimhold.Playtest;
using Grimhold.Playtest.Fights;
using Infrastructure.New;
using Infrastructure.UI;
using Infrastructure.Warehouses.Installers;
using ParametersModule;
using Quorrel.Engine.Ui;
using UI.ReferenceNavigation;

namespace Grimhold.Tests.Dungeons;

public sealed class DungeonRunTests
{
    [Theory]
    [InlineData(0, 3.9f, true)]
    [InlineData(2.1f, 0, true)]
    [InlineData(0, 4.6f, false)]
    [InlineData(2.5f, 0, false)]
    [InlineData(0, -1.9f, false)]
    public void The_gate_takes_the_hero_in_from_wherever_he_is_seen_on_its_pad(float x, float z, bool enters)
    {
        using var game = TestGame.Start();

        game.PlaceHero(game.All<IntoDungeonView>()[0].Transform.Position + new Vector3(x, 0, z)).Wait(2.5);

        Assert.Equal(enters ? "Dungeon" : "Base", game.Host.Game.Location?.Name);
    }

    [Fact]
    public void A_hero_who_goes_after_the_farms_stone_and_stops_short_of_a_rock_stays_out_of_the_dungeon()
    {
        using var game = TestGame.Start();
        var gate = game.All<IntoDungeonView>()[0].Transform.Position;
        var rocks = game.Find("Nodes/FarmRocks").GetAllInChildren<ExtractableResourcePlaceView>().Select(place => place.Transform.Position);

        // From the farm yard, and from round the windmill's far side, where the way to a rock under the cliff passes the gate. A
        // player stops where he sees the rock, the arrow coming down over it, or a zombie.
        Vector3[] starts = [new(-66, 0, -4), gate + new Vector3(8, 0, 2.5f)];
        foreach (var (rock, start) in rocks.SelectMany(rock => starts.Select(start => (rock, start))))
        {
            for (var seconds = 0.5; seconds <= 3; seconds += 0.5)
            {
                game.PlaceHero(start).Wait(0.3).Push(Vector3.Normalize((rock - start) with { Y = 0 }), seconds).Wait(2.5);
                Assert.True(game.Location.Name == "Base", $"In the dungeon, stopped {seconds} s on the way from {start} to the rock at {rock}");
            }
        }
    }

    [Fact]
    public void Two_seconds_at_the_gate_three_cleared_rooms_and_continue_pay_a_win_and_raise_the_level()
    {
        using var game = TestGame.Start();
        var fight = new Skirmish(game.Host);
        var gate = game.All<IntoDungeonView>()[0].Transform.Position;
        game.PlaceHero(gate).Wait(1.8).PlaceHero(gate + new Vector3(0, 0, 6)).PlaceHero(gate).Wait(1.8);
        Assert.Equal("Base", game.Location.Name);
        var level = Arrive(game.Wait(0.2));

        foreach (var room in level.Rooms)
        {
            Assert.Equal(0, Vector3.Distance(room.View.SpawnPoint.Position, game.Hero.Transform.Position), 1.0);
            var zombies = room.ZombieGroups.SelectMany(group => group.Zombies).ToList();
            var boss = game.Resolve<DungeonEnemiesConfig>().Boss;
            Assert.Equal(room == level.Rooms[^1], zombies.Exists(zombie => zombie.CharacterConfigImproved == boss));

            // The boss's room shows its health, which follows its wounds down to its fall; the others show none.
            var bossHealth = game.All<ProgressHpBossLayout>(includeInactive: true).Single().Owner;
            Assert.Equal(room == level.Rooms[^1], bossHealth.ActiveInHierarchy);
            if (room.Boss is { } theBoss)
            {
                var number = bossHealth.Find("Bar/Number")!.Require<Label>();
                Assert.True(game.Shows("Boss"));
                Assert.Equal($"{fight.Of<HpComponent>(theBoss).MaxHp:0}", number.Text);
                fight.Hurt(theBoss, fight.Of<HpComponent>(theBoss).MaxHp / 4);
                game.Step(2);
                Assert.Equal($"{fight.Of<HpComponent>(theBoss).Hp:0}", number.Text);
                fight.Hurt(theBoss, 1e6f);
                game.Wait(2);
                Assert.Equal("0", number.Text);
            }

            foreach (var zombie in zombies.Where(fight.IsAlive))
            {
                Assert.False(room.IsDoorOpened);
                fight.Hurt(zombie, 1e6f);
                game.Step();
            }

            game.WalkTo(room.View.DoorView.Transform.ToWorld(new Vector3(0, 0, 1))).Push(new Vector3(0, 0, -1), 0.4).Wait(1.3);
        }

        level.PlayerDied();
        Assert.True(game.Wait(0.5).Shows("Victory"));
        Assert.Equal((1, 0.0), (game.Resolve<DungeonModelContext>().CurrentLevel, game.Carried("DungeonKey")));

        game.Carrying("Skull", 500).Click("Body/Continue").WaitUntil(() => game.Host.Game.Location?.Name == "Base", seconds: 2.3).Restart();
        Assert.InRange(game.Carried("DungeonKey"), 2, 4);
        Assert.InRange(game.Carried("Skull"), 502, 504);
        Assert.Equal("Level 2", game.All<IntoDungeonView>()[0].TextLevel.Text);
    }

    [Theory]
    [InlineData(SteeringDevice.Pointer)]
    [InlineData(SteeringDevice.Keys)]
    public void Walking_along_a_rooms_walls_takes_the_hero_past_what_stands_by_them(SteeringDevice device)
    {
        // With no win yet, the three chapels: braziers and pillars stand by the walls nearer than the hero is wide, and a drag a
        // little askew along the wall, or two keys at 45 degrees into it, pressed him into the wedge between, where stepping aside or
        // sliding round led back in. After 21 wins, the reactor, then the silo: consoles and fire drums stood so close to the wall
        // beside the door that a hero heading up to the door at a slant, or sliding along the wall towards it, wedged between them
        // and the wall. After 6, the cloister: each pillar by an end of the wall block in the middle left a gap narrower than the
        // hero, so that a hero pushed at the block near its end, who steps round the end, was held fast between them. After 2, the
        // checkpoint: two keys held together towards the door from either side below it, where a drum by the wall pressed him into
        // the wedge between them. And below the checkpoint's lower row of sandbags, two keys held along it for half a second and
        // then up into it: a row of round bags was a line of notches, and he walked out of one into the next and back. And up at
        // the top wall beside the control room's and the checkpoint's doors, where a drum a cell short of a console left a slot
        // that held him.
        foreach (var (level, walks) in new (int, (int Room, Vector3 From, Vector3 Direction, Vector3 SlidFirst)[])[]
        {
            (21, [(0, new(6.2f, 0, 2.5f), new(-1, 0, -1), default), (1, new(-4.5f, 0, 0.45f), Vector3.UnitX, default)]),
            (0, [(0, new(12.55f, 0, 11), new(0.3f, 0, -1), default), (0, new(12.55f, 0, 5), new(0.3f, 0, 1), default), (0, new(-12.55f, 0, 11), new(-0.3f, 0, -1), default),
                (0, new(9, 0, 7.45f), new(-1, 0, -0.05f), default), (0, new(3, 0, 7.45f), new(1, 0, -0.05f), default),
                (0, new(11.3f, 0, 13.2f), new(1, 0, -1), default), (0, new(-11.3f, 0, 13.2f), new(-1, 0, -1), default)]),
            (6, [(1, new(3.5f, 0, 5.5f), Vector3.UnitZ, default), (1, new(-3.5f, 0, 5.5f), Vector3.UnitZ, default), (1, new(3.5f, 0, 16.5f), -Vector3.UnitZ, default),
                (1, new(-3.5f, 0, 16.5f), -Vector3.UnitZ, default), (1, new(4, 0, 6.5f), new(1, 0, 1), default), (1, new(-4, 0, 6.5f), new(-1, 0, 1), default)]),
            (2, [(1, new(-7, 0, 2.5f), new(1, 0, -1), default), (1, new(7, 0, 2.5f), new(-1, 0, -1), default), (1, new(1.36f, 0, 16), -Vector3.UnitZ, new(-1, 0, -1)),
                (0, new(5.5f, 0, 3), -Vector3.UnitZ, default), (1, new(5.5f, 0, 3), -Vector3.UnitZ, default), (1, new(-5.5f, 0, 3), -Vector3.UnitZ, default)]),
        })
        {
            using var game = TestGame.Start();
            var rooms = EnterWithTheFirstRoomsCleared(game, level);

            // A walk that reaches a door stays in its room.
            rooms.ForEach(room => room.View.DoorView.PlayerTrigger.Owner.Active = false);
            var steering = new Steering(game.Host, device);
            foreach (var (room, from, direction, slidFirst) in walks)
            {
                game.PlaceHero(rooms[room].View.DoorView.Transform.Position + from);
                if (slidFirst != Vector3.Zero)
                {
                    for (var frame = 0; frame < 30; frame++)
                    {
                        steering.Push(slidFirst);
                    }

                    steering.Release();
                }

                var start = game.Hero.Transform.Position;
                for (var frame = 0; frame < 150; frame++)
                {
                    steering.Push(direction);
                }

                steering.Release();

                var end = game.Hero.Transform.Position;
                Assert.True(Vector3.Dot(end - start, Vector3.Normalize(direction)) > 4, $"After {level} wins: pushed {direction} from {start}, he stopped at {end}.");
            }
        }
    }

    [Theory]
    [InlineData(SteeringDevice.Pointer)]
    [InlineData(SteeringDevice.Keys)]
    public void Pushed_along_a_row_of_sandbags_into_the_drum_at_its_end_the_hero_stays_there(SteeringDevice device)
    {
        using var game = TestGame.Start();
        var rooms = EnterWithTheFirstRoomsCleared(game, wins: 2);

        // The checkpoint's upper rows, pushed at 45 degrees along their undersides from round their inner ends into the fire drum
        // that stands between each row's outer end and the wall: he stepped round the row's end, slid along it, and at the drum
        // stepped down its side and back, or walked all the way back along the row.
        var steering = new Steering(game.Host, device);
        var door = rooms[1].View.DoorView.Transform.Position;
        foreach (var (from, direction, end) in new (Vector3, Vector3, Vector3)[]
        {
            (new(-3.4f, 0, 11.07f), new(-1, 0, -1), new(-9.1f, 0, 10.35f)), (new(3.5f, 0, 11.5f), new(1, 0, -1), new(9.1f, 0, 10.35f)),
        })
        {
            var walked = game.PlaceHero(door + from).HoldSteering(steering, direction, frames: 150);

            var at = game.Hero.Transform.Position - door;
            Assert.True(Vector3.Distance(at, end) < 0.5f && walked < 0.3f, $"Pushed {direction} from {from}, he ended at {at}, walking {walked} in the last second.");
        }
    }

    [Fact]
    public void Where_a_cleared_room_begins_the_arrow_to_its_door_stands_on_the_screen_below_the_clock()
    {
        using var game = TestGame.Start().Resize(1280, 720);
        var fight = new Skirmish(game.Host);
        var room = Enter(game).Rooms[0];
        foreach (var zombie in room.ZombieGroups.SelectMany(group => group.Zombies).Where(fight.IsAlive))
        {
            fight.Hurt(zombie, 1e6f);
            game.Step();
        }

        // The door is at the top of the room, ahead of the hero, and the camera holds him low enough to show the way to it, also
        // once a window has come and gone; back at the base he stands in the middle again.
        game.PlaceHero(room.View.SpawnPoint.Position).Wait(1.5);
        AssertInView();
        game.PressEscape().Wait(0.5).PressEscape().Wait(1.5);
        AssertInView();
        game.LeaveDungeon().Wait(1.5);
        Assert.InRange(game.Runtime.Cameras.Main!.WorldToScreen(game.Hero.Transform.Position).AsVector2().Y, 330, 390);

        void AssertInView()
        {
            var arrow = room.View.DoorView.Owner.Find("Passage/WayOut")!.Require<WayMark>().ScreenBox(game.Runtime.Cameras.Main!)!.Value;
            Assert.True(new UiBox(Vector2.Zero, new Vector2(1280, 720)).Contains(arrow.Max), $"The arrow at {arrow} is off the screen.");
            Assert.True(arrow.Overlap(UiRect.Of(game.Element("Top/Day")).ScreenBox).IsEmpty, $"The clock stands over the arrow at {arrow}.");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void From_where_the_bosss_room_begins_he_is_wholly_in_view_and_the_heros_health_stays_solid_beside_him(
        int width, int height)
    {
        using var game = TestGame.Start().Resize(width, height);
        var fight = new Skirmish(game.Host);
        var level = Enter(game);
        fight.Of<HpComponent>(fight.Hero).UpdateMaxHp(1e6f);
        foreach (var room in level.Rooms.Take(2))
        {
            foreach (var zombie in room.ZombieGroups.SelectMany(group => group.Zombies).Where(fight.IsAlive))
            {
                fight.Hurt(zombie, 1e6f);
                game.Step();
            }

            game.WalkTo(room.View.DoorView.Transform.ToWorld(new Vector3(0, 0, 1))).Push(new Vector3(0, 0, -1), 0.4).Wait(1.3);
        }

        // He waits at the top of his room, ahead of the hero: the camera holds the hero low enough that the boss stands wholly on
        // the screen, and whatever part of the display still lies over him fades to a ghost.
        var boss = level.Rooms[^1].Boss!;
        game.PlaceHero(level.Rooms[^1].View.SpawnPoint.Position).Wait(1.5);
        var corners = from x in new[] { -1.3f, 1.3f }
                      from y in new[] { 0f, 5.2f }
                      from z in new[] { -1.3f, 1.3f }
                      select game.Runtime.Cameras.Main!.WorldToScreen(boss.Transform.Position + new Vector3(x, y, z)).AsVector2();
        var seen = new UiBox(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var screen = new UiBox(Vector2.Zero, new Vector2(width, height));
        Assert.True(screen.Contains(seen.Min) && screen.Contains(seen.Max), $"The boss at {seen} is cut by the screen's edge.");
        var display = new[] { "Top/Day", "Top/BossHealth", "Left/Stage/Plate", "ButtonShop", "ButtonSettings" }.Select(game.Element)
            .Concat(game.Element("Right/Resources").Children.Where(line => line.ActiveInHierarchy));
        Assert.All(display, part => Assert.True(
            UiRect.Of(part).ScreenBox.Overlap(seen).IsEmpty || TestGame.Opacity(part) <= 0.16f, $"{part.Name} stands over the boss."));

        game.PlaceHero(boss.Transform.Position + new Vector3(0, 0, 2.5f)).Wait(1);
        Assert.Equal(1, TestGame.Opacity(game.Hero.Owner.Find("HealthBar")!));
    }

    [Fact]
    public void The_bosss_health_turns_to_a_ghost_over_him_while_he_waits_and_stays_solid_over_him_from_his_first_wound_to_his_fall()
    {
        // After seven wins the boss waits at the top left of the winding stair, half under his panel.
        using var game = TestGame.Start().Resize(1280, 720);
        var fight = new Skirmish(game.Host);
        var rooms = EnterWithTheFirstRoomsCleared(game, wins: 7);
        fight.Of<HpComponent>(fight.Hero).UpdateMaxHp(1e6f);
        foreach (var room in rooms.Take(2))
        {
            game.WalkTo(room.View.DoorView.Transform.ToWorld(new Vector3(0, 0, 1))).Push(new Vector3(0, 0, -1), 0.4).Wait(1.3);
        }

        var boss = rooms[^1].Boss!;
        boss.NavMeshAgent.Enabled = false;
        var panel = game.Element("Top/BossHealth");
        game.PlaceHero(rooms[^1].View.SpawnPoint.Position).Wait(1.5);
        float Seen()
        {
            Assert.False(boss.Owner.Require<WayMark>().ScreenBox(game.Runtime.Cameras.Main!)!.Value.Overlap(UiRect.Of(panel).ScreenBox).IsEmpty);
            return TestGame.Opacity(panel);
        }

        Assert.InRange(Seen(), 0, 0.16f);
        fight.Hurt(boss, 1);
        game.Wait(1);
        Assert.Equal(1, Seen());
        fight.Hurt(boss, fight.Of<HpComponent>(boss).MaxHp / 2);
        game.Wait(1);
        Assert.Equal(1, Seen());

        fight.Hurt(boss, 1e6f);
        game.Wait(1.5);
        Assert.InRange(TestGame.Opacity(panel), 0, 0.16f);
    }

    [Fact]
    public void A_hero_who_stands_among_the_dead_is_beaten_keeps_his_load_and_plays_the_level_again()
    {
        using var game = TestGame.Start().Carrying("Wood", 5);
        var level = Enter(game);

        game.PlaceHero(level.Rooms[2].ZombieGroups[^1].Points[0].ZonePoint.Position).WaitUntil(() => game.Shows("Defeat"), seconds: 40)
            .Wait(3);
        game.Click("Body/Continue").WaitUntil(() => game.Host.Game.Location?.Name == "Base", seconds: 2.3).Step(2);

        Assert.Equal((5.0, 1.0, 0), (game.Carried("Wood"), game.Carried("DungeonKey"), game.Resolve<DungeonModelContext>().CurrentLevel));
        var start = game.Hero.Transform.Position;
        Assert.NotEqual(start, game.Push(new Vector3(1, 0, 0), 0.3).Hero.Transform.Position);
    }

    [Theory]
    [InlineData(Weapon.Uzi, true)]
    [InlineData(Weapon.Piston, false)]
    public void A_newcomer_who_stands_and_fires_at_each_foe_wins_level_one_with_the_farms_gun_and_not_with_the_pistol(
        Weapon gun, bool wins)
    {
        // The gear of the hour before the first visit: the health and damage tables at 3 and the gun found at the farm. He walks up to
        // the nearest foe and stands firing, never backing off, through all three rooms: the boss beat him by a sliver of its health.
        using var game = TestGame.Start().Built("HealthTable", 3).Built("DamageTable", 3).Owning(gun);
        game.Resolve<PlayerModel>().WeaponStorage.Select(gun);
        var fight = new Skirmish(game.Host);
        var level = Enter(game);
        var steering = new Steering(game.Host, SteeringDevice.Keys);

        foreach (var room in level.Rooms)
        {
            for (var frame = 0; frame < 90 * 60 && fight.LivingHero is { } hero; frame++)
            {
                var here = hero.Transform.Position.Flat();
                var foes = room.ZombieGroups.SelectMany(group => group.Zombies).Where(fight.IsAlive).Select(zombie => zombie.Transform.Position.Flat());
                if (!foes.Any())
                {
                    break;
                }

                var nearest = foes.MinBy(foe => Vector3.Distance(foe, here));
                if (Vector3.Distance(nearest, here) > 6)
                {
                    steering.Push(Vector3.Normalize(nearest - here));
                }
                else
                {
                    steering.Release();
                }
            }

            if (fight.LivingHero is null || room == level.Rooms[^1])
            {
                break;
            }

            game.WalkTo(room.View.DoorView.Transform.ToWorld(new Vector3(0, 0, 1))).Push(new Vector3(0, 0, -1), 0.4).Wait(1.3);
        }

        Assert.Equal(wins, fight.LivingHero is not null && !fight.IsAlive(level.Rooms[^1].Boss!));
    }

    [Fact]
    public void Enemies_grow_with_the_heros_upgrades_and_a_room_that_is_dealt_nobody_stands_open()
    {
        using var game = TestGame.Start();
        game.Resolve<UpgradeCharacterParams>().SetDamageMultiplier(1.5);
        game.Resolve<UpgradeCharacterParams>().SetHp(200);
        var config = Content.Require<DungeonEnemiesConfig>("Configs/Dungeon/Population");
        (config.SumTTKInRoom, config.Boss.TimeToKill, config.Boss.PercentageDamage) = (0, 3, 10);
        var fight = new Skirmish(game.Host);

        var level = Enter(game);

        Assert.Equal([true, true, false], level.Rooms.Select(room => room.IsDoorOpened));
        var boss = Assert.Single(fight.Zombies);
        var pistol = Content.Require<WeaponConfig>("Configs/Weapons/Piston");
        Assert.Equal(3 * pistol.DPS * 1.5, fight.Of<HpComponent>(boss).Hp, 0.01);
        Assert.Equal(
            20, fight.Of<AttackComponent>(boss).WeaponMultiplierDamageValue * config.Boss.WeaponsContainerConfig[Weapon.Hand]!.DPS, 0.01);
    }

    [Fact]
    public void Without_a_damage_upgrade_the_enemies_strike_with_their_weapons_own_strength()
    {
        using var game = TestGame.Start();
        game.Resolve<UpgradeCharacterParams>().DamageMultiplier = null;
        var config = Content.Require<DungeonEnemiesConfig>("Configs/Dungeon/Population");
        (config.SumTTKInRoom, config.Boss.TimeToKill, config.Boss.PercentageDamage) = (0, 3, 10);
        var fight = new Skirmish(game.Host);

        Enter(game);

        Assert.Equal(1, fight.Of<AttackComponent>(Assert.Single(fight.Zombies)).WeaponMultiplierDamageValue);
    }

    [Fact]
    public void After_a_trip_the_stall_the_worker_the_turret_and_the_dog_go_on()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        game.Parameter<UnlockDogeParameter>().SetValue(true);
        game.Built("Turret1").Built("WoodStorage").Carrying("Skull", 5).Wait(3);
        var fight = new Skirmish(game.Host);

        RoundTrip(game);

        Assert.Equal(10, game.StandOn("Stall/DeliveryPoint").Wait(4).Carried("Coin"));

        var walker = fight.PlaceHero(new Vector3(30, 0, 22)).Spawn("Walker", new Vector3(-16, 0, 7));
        game.Step(2).WaitUntil(() => !fight.IsAlive(walker), seconds: 5);
        game.WaitUntil(() => Vector3.Distance(game.Find("Dog").Transform.Position, game.Hero.Transform.Position) < 6, seconds: 15);

        var woodshed = game.Resolve<WarehouseDictionary>().GetItem(
            Content.Require<WarehouseConfigSO>("Configs/Warehouses/WoodStorage").Config).WarehouseService;
        woodshed.WipeWarehouse();
        game.WaitUntil(() => woodshed.CanSubtractResources(TestGame.ResourceNamed("Wood"), 1), seconds: 90);
    }

    [Fact]
    public void After_a_trip_a_kill_and_a_chop_still_drop_boosters_that_go_with_the_location()
    {
        var content = Skirmish.WithZones();
        content["Configs/Boosters/Speed.yaml"] = AlwaysDropping("Speed", "SpeedBoosterConfig", "Enemy");
        content["Configs/Boosters/Capacity.yaml"] = AlwaysDropping("Capacity", "CapacityBackpackBoosterConfig", "Resources");
        using var game = TestGame.Start(content: content).Owning(Weapon.Axe);
        game.Builder.RaiseAll();
        var fight = new Skirmish(game.Host);
        int Lying() => game.All<DropedBoosteView>().Count;

        RoundTrip(game);

        fight.PlaceHero(Skirmish.Clearing).Spawn("Walker", Skirmish.Clearing + new Vector3(5, 0, 0));
        game.WaitUntil(() => Lying() == 1, seconds: 5);

        game.WalkTo("Nodes/Grove/Place6", within: 2).WaitUntil(() => Lying() == 2, seconds: 5);

        Assert.Empty(game.EnterDungeon().All<DropedBoosteView>());
    }

    [Fact]
    public void Round_trips_leave_nothing_behind()
    {
        using var game = TestGame.Start();
        game.Builder.RaiseAll();

        var (first, last) = (AfterTrips(1), AfterTrips(19));

        Assert.InRange(last.Objects, 0, first.Objects * 1.1);
        Assert.InRange(last.Subscribers, 0, first.Subscribers * 1.1);

        Census AfterTrips(int trips)
        {
            for (; trips > 0; trips--)
            {
                RoundTrip(game);
            }

            return Census.Of(game.Runtime);
        }
    }

    private static string AlwaysDropping(string kind, string type, string source) => $"""
        type: {type}
        _key: {kind}
        Icon: Sprites/Boosters/{kind}
        BoosterProduction: {source}
        _dropChance: 100
        _availableTime: 30
        _boosterUILayout: Templates/Boosters/Entries/{kind}
        DropedBoosteTemplate: Templates/Boosters/{kind}
        """;

    private static void RoundTrip(TestGame game) => game.EnterDungeon().LeaveDungeon().Step(3);

    private static DungeonLevel Enter(TestGame game) => game.EnterDungeon().Resolve<DungeonLevel>();

    /// <summary>Enters the dungeon after some wins with nobody left in its first two rooms.</summary>
    private static List<DungeonRoom> EnterWithTheFirstRoomsCleared(TestGame game, int wins)
    {
        var model = game.Resolve<DungeonModelContext>();
        while (model.CurrentLevel < wins)
        {
            model.FinishLevel();
        }

        var rooms = Enter(game).Rooms;
        var fight = new Skirmish(game.Host);
        foreach (var zombie in rooms.Take(2).SelectMany(room => room.ZombieGroups).SelectMany(group => group.Zombies).ToList())
        {
            fight.Hurt(zombie, 1e6f);
            game.Step();
        }

        return rooms;
    }

    private static DungeonLevel Arrive(TestGame game) =>
        game.WaitUntil(() => game.Host.Game.Location?.Name == "Dungeon", seconds: 1).Step(2).Resolve<DungeonLevel>();
}
