using Grimhold.Attack;
using Grimhold.Extraction;
using Grimhold.Looting;
using Grimhold.PickupZones;
using Grimhold.Playtest.Fights;
using Infrastructure.Installers;
using Infrastructure.QuestSystem;
using ParametersModule;
using Quorrel.Engine.Ui;

namespace Grimhold.Tests.Extraction;

public sealed class ExtractionTests
{
    private const string Tree = "Nodes/Grove/Place6";

    [Fact]
    public void The_hero_finds_the_axe_fells_a_tree_and_keeps_both_over_a_restart()
    {
        using var game = TestGame.Start();
        var place = game.Find(Tree).Require<ExtractableResourcePlaceView>();

        // On the grove's far side, where no other tree is in reach once this one is down; set down beyond it, since the way
        // there from the camp and back passes the pick and the quarry, whose rocks he would mine in passing.
        var beyond = place.Transform.Position + new Vector3(6, 0, 0);
        game.PlaceHero(beyond).WalkTo(Tree, within: 2).Wait(2);
        Assert.False(place.IsFree);

        var axe = game.Find("WeaponPickups/Axe").Transform.Position;
        game.PlaceHero(axe + new Vector3(0, 0, 2)).WalkTo(axe).PlaceHero(beyond)
            .WalkTo(place.Transform.Position + new Vector3(1.6f, 0, 0), within: 0.5f)
            .WaitUntil(() => place.IsFree, seconds: 3).Wait(2);

        Assert.Equal(4, game.Carried("Wood"));
        Assert.Equal(Weapon.Piston, game.World.Pool<WeaponContainerComponent>().Get(game.Hero.Entity).SelectedWeapon);
        Assert.Empty(game.All<SceneObjectResourceView>());

        game.WaitUntil(() => game.Carried("Wood") == 8, seconds: 20);
        Assert.Single(game.Logged, line => line.Message.Contains("resource_first_mine  resource: resources/wood  zone: areas/grove"));

        game.Restart();
        Assert.False(game.Find("WeaponPickups/Axe").Require<PickupZoneView>().HasItem);
        Assert.True(game.Find("WeaponPickups/Rod").Require<PickupZoneView>().HasItem);
        game.WalkTo(Tree, within: 2).WaitUntil(() => game.Carried("Wood") == 12, seconds: 5);
    }

    [Fact]
    public void The_rod_is_a_tool_that_the_hero_takes_out_at_the_pond_and_puts_away_for_his_gun()
    {
        using var game = TestGame.Start(storyFrom: "quests/find_rod");
        var rod = game.Find("WeaponPickups/Rod").Transform.Position;
        var weapons = game.Resolve<PlayerModel>().WeaponStorage;
        Weapon InHand() => game.World.Pool<WeaponContainerComponent>().Get(game.Hero.Entity).SelectedWeapon;

        // Found, it is owned, but the gun stays selected and in hand, and the holster does not offer the rod.
        game.PlaceHero(rod + new Vector3(3, 0, 0)).WalkTo(rod);
        game.WaitUntil(() => weapons.IsUnlocked(weapons.Get(Weapon.Rod)!), seconds: 5).Wait(1);
        Assert.Equal((Weapon.Piston, Weapon.Piston), (weapons.Selected, InHand()));
        Assert.DoesNotContain(Weapon.Rod, weapons.UnlockedWeapons);

        // At the water's edge he takes the rod out by himself, and walking off he has his gun in hand again.
        game.WalkTo("Nodes/Pond/Place1", within: 2.5f).WaitUntil(() => InHand() == Weapon.Rod, seconds: 5);
        game.WalkTo(rod).WaitUntil(() => InHand() == Weapon.Piston, seconds: 5);
        Assert.Equal(Weapon.Piston, weapons.Selected);
    }

    // The holster stands in the bottom right corner, where a weapon that lies ahead of the hero comes into view first.
    [Fact]
    public void The_holster_turns_see_through_over_a_weapon_that_lies_under_it_and_not_over_its_empty_ring()
    {
        using var game = TestGame.Start(storyFrom: "quests/find_rod").Resize(1280, 720);
        var rod = game.Find("WeaponPickups/Rod").Transform.Position;
        var holster = game.Element("Bottom/Holster");
        var camera = game.Runtime.Cameras.Main!;
        var corners = from x in new[] { -1.5f, 1.5f } from y in new[] { 0f, 1.5f } from z in new[] { -1.5f, 1.5f } select new Vector3(x, y, z);
        bool Under(Vector3 from)
        {
            game.PlaceHero(from).Wait(1);
            var seen = corners.Select(corner => camera.WorldToScreen(rod + corner).AsVector2()).ToList();
            return !UiRect.Of(holster).ScreenBox.Overlap(new UiBox(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max))).IsEmpty;
        }

        var spot = new[] { 15f, 13f, 11f }.SelectMany(x => new[] { -8f, -6f, -4f }.Select(z => rod + new Vector3(x, 0, z)))
            .First(Under);
        Assert.InRange(holster.Require<CanvasGroup>().Alpha, 0, 0.26f);

        game.PlaceHero(rod + new Vector3(3, 0, 0)).WalkTo(rod)
            .WaitUntil(() => !game.Find("WeaponPickups/Rod").Require<PickupZoneView>().HasItem, seconds: 5);
        Assert.True(Under(spot));
        Assert.Equal(1, holster.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void A_tool_once_picked_up_is_owned_again_when_the_weapons_are_lost_with_a_damaged_save()
    {
        using var game = TestGame.Start().WalkTo("WeaponPickups/Axe").Wait(1);

        game.Save.Values["Player/WeaponStorage"] = """{"UnlockedWeapons":[10,""";
        var weapons = game.Crash().Resolve<PlayerModel>().WeaponStorage;

        Assert.True(weapons.IsUnlocked(weapons.Get(Weapon.Axe)!));
        Assert.False(weapons.IsUnlocked(weapons.Get(Weapon.Pick)!));
        Assert.False(game.Find("WeaponPickups/Axe").Require<PickupZoneView>().HasItem);
    }

    [Fact]
    public void Every_area_yields_its_resource_to_the_tool_that_the_hero_takes_out_by_himself()
    {
        using var game = TestGame.Start(content: Skirmish.WithZones());
        game.Owning(Weapon.Axe).Owning(Weapon.Pick).Owning(Weapon.Rod).Owning(Weapon.Bat);
        foreach (var linker in game.All<ExtractionAreaLinker>())
        {
            linker.Run();
            string resource = linker.View.ExtractionAreaConfig.ExtractionResourceConfig.GameResourceTemplate.GetResourceConfig().AssetName;
            game.Backpack.WipeWarehouse();
            Assert.True(game.Runtime.Navigation.TryFindNearest(linker.View.ResourceSpawnPoints[0].Transform.Position, 3, out var beside));

            game.PlaceHero(beside).WaitUntil(() => game.Carried(resource) >= 4, seconds: 10, what: linker.Owner.Name);
        }
    }

    // A zombie that stands within his gun's reach makes him put the axe away until it is dead, though the pumpkin beside him is still
    // standing; one that he sees farther off leaves him harvesting.
    [Theory]
    [InlineData(8, true)]
    [InlineData(12.5f, false)]
    public void A_zombie_in_reach_of_his_gun_takes_the_hero_from_his_harvest_to_shoot_it(float distance, bool shoots)
    {
        using var game = TestGame.Start(content: Skirmish.WithZones()).Owning(Weapon.Axe);
        var fight = new Skirmish(game.Host);
        var place = game.Find("Nodes/Pumpkins/Place1").Require<ExtractableResourcePlaceView>();
        var pumpkin = place.Transform.Position;
        Weapon InHand() => fight.Of<WeaponContainerComponent>(fight.Hero).SelectedWeapon;

        game.PlaceHero(pumpkin + new Vector3(1.8f, 0, 0)).WaitUntil(() => InHand() == Weapon.Axe, seconds: 5);
        var zombie = fight.Spawn("Walker", pumpkin + new Vector3(distance, 0, 0));
        game.Step();
        zombie.NavMeshAgent.Enabled = false;
        game.WaitUntil(() => !fight.IsAlive(zombie) || place.IsFree, seconds: 10);

        Assert.Equal((shoots, shoots), (!fight.IsAlive(zombie), !place.IsFree));
        game.WaitUntil(() => game.Carried("Pumpkin") == 4, seconds: 5);
        Assert.Equal(Weapon.Piston, InHand());
    }

    // From this camera a tree's crown hides the ground behind its trunk, so a hero who walks down to it stops where he is seen
    // against the crown's top edge, about five units behind the trunk (the first two are where players stopped, whichever way the
    // tree was turned); from in front and from the side he comes up to the trunk itself. Each is on a side with no other tree.
    [Theory]
    [InlineData("Place1", 0.8f, -4.8f, true)]
    [InlineData("Place1", -1.3f, -4.9f, true)]
    [InlineData("Place1", 0, -4.4f, true)]
    [InlineData("Place1", 3, -3, true)]
    [InlineData("Place1", 0, -6.5f, false)]
    [InlineData("Place3", 0, 1.6f, true)]
    [InlineData("Place3", 1.6f, 0, true)]
    [InlineData("Place3", 5.5f, 0, false)]
    [InlineData("Place3", 0, 4.5f, false)]
    public void The_hero_chops_a_tree_from_wherever_he_is_seen_standing_against_it(string place, float x, float z, bool chops) =>
        Assert.Equal(chops, Strikes("Nodes/SouthWood/" + place, Weapon.Axe, new Vector3(x, 0, z)));

    [Fact]
    public void A_tree_struck_from_as_far_behind_as_he_reaches_it_gives_the_hero_every_log()
    {
        using var game = TestGame.Start().Owning(Weapon.Axe);
        var place = game.Find("Nodes/SouthWood/Place1").Require<ExtractableResourcePlaceView>();
        game.WaitUntil(() => !place.IsFree, seconds: 20);

        game.PlaceHero(place.Transform.Position + new Vector3(0, 0, -5.3f)).WaitUntil(() => place.IsFree, seconds: 5).Wait(2);

        Assert.Equal(4, game.Carried("Wood"));
    }

    // Coming up to a rock or a crop from in front, his body covers the ground behind his feet, so he is seen touching it once
    // his head meets its foot, about four units before his feet would.
    [Theory]
    [InlineData(0, 4.8f, true)]
    [InlineData(2.5f, 4, true)]
    [InlineData(0, 6.5f, false)]
    [InlineData(5.5f, 0, false)]
    public void The_hero_mines_a_rock_from_where_he_is_seen_standing_against_it(float x, float z, bool mines) =>
        Assert.Equal(mines, Strikes("Nodes/WildRocks/Place1", Weapon.Pick, new Vector3(x, 0, z)));

    /// <summary>Sets the hero down beside a lone node with its tool owned, and tells whether he struck it within two seconds.</summary>
    private static bool Strikes(string lone, Weapon tool, Vector3 offset)
    {
        using var game = TestGame.Start().Owning(tool);
        game.WaitUntil(() => !game.Find(lone).Require<ExtractableResourcePlaceView>().IsFree, seconds: 20);
        var node = game.Find(lone).GetInChildren<Attacked>()!.Entity;

        game.PlaceHero(game.Find(lone).Transform.Position + offset).Wait(2);

        var health = game.World.Pool<HpComponent>().Get(node);
        return health.Hp < health.MaxHp;
    }

    [Theory]
    [InlineData(15, false, false, 2)]
    [InlineData(500, false, false, 4)]
    [InlineData(10, true, false, 2)]
    [InlineData(10, true, true, 8)]
    [InlineData(10, false, true, 1)]
    public void A_hit_drops_a_unit_for_each_level_it_takes_and_none_lies_for_good(float damage, bool isBoosterHit, bool fellsAtOnce, int dropped)
    {
        using var game = TestGame.Start();
        game.Parameter<DoubleResourceBoosterGlobalParameter>().SetValue(2);
        game.Parameter<OnceHitResourceBoosterGlobalParameter>().SetValue(fellsAtOnce);
        int node = game.Find(Tree).GetInChildren<Attacked>()!.Entity;

        game.World.Pool<DamageReceiverComponent>().Add(node, new() { DamageTaken = damage, IsDropedBooster = isBoosterHit });
        game.Step(5);

        Assert.Equal(dropped, game.All<SceneObjectResourceView>().Count);
        Assert.Single(game.Find(Tree).Children[0].Find("Stages")!.Children, stage => stage.Active);
        Assert.Empty(game.Wait(61).All<SceneObjectResourceView>());
    }

    [Fact]
    public void A_tutorial_area_is_absent_until_it_is_run_and_leaves_the_registry_with_its_scene()
    {
        using var game = TestGame.Start();
        var linker = game.Find("Nodes/WorkerTrees").Require<ExtractionAreaLinker>();
        var registry = game.Resolve<ExtractionResourceDictionary>();
        Assert.Empty(linker.Owner.GetAllInChildren<Attacked>());

        linker.Run();
        linker.Run();
        Assert.Equal(linker.View.MaxNums, linker.Owner.GetAllInChildren<Attacked>().Count);
        Assert.Same(linker.View, registry.GetItem(linker.View.ExtractionAreaConfig));

        game.WaitFor(game.Resolve<GameModelContext>().MoveFromMainSceneToDungeonScene());
        Assert.Empty(registry.List);
    }

    // The step that first runs a tutorial area is over for good once it has run, so the camp kept its trees only until it was
    // next loaded: a player who came back to his save, or from the dungeon, found the south wood and the woodcutter's trees gone.
    [Fact]
    public void A_tutorial_area_once_run_stands_again_after_a_crash_and_on_the_way_back_from_the_dungeon()
    {
        using var game = TestGame.Start();
        game.Find("Nodes/FirstTrees").Require<ExtractionAreaLinker>().Run();

        void AssertStands(string when)
        {
            var linker = game.Find("Nodes/FirstTrees").Require<ExtractionAreaLinker>();
            Assert.True(linker.View.MaxNums == linker.Owner.GetAllInChildren<Attacked>().Count, when);
            Assert.Same(linker.View, game.Resolve<ExtractionResourceDictionary>().GetItem(linker.View.ExtractionAreaConfig));
            Assert.Empty(game.Find("Nodes/WorkerTrees").GetAllInChildren<Attacked>());
        }

        game.Wait(1).Crash();
        AssertStands("after a crash");
        game.WaitFor(game.Resolve<GameModelContext>().MoveFromMainSceneToDungeonScene()).LeaveDungeon();
        AssertStands("back from the dungeon");
    }
}
