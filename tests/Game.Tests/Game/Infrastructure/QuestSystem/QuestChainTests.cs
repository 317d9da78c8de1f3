using Grimhold.Attack;
using Grimhold.Buildings;
using Grimhold.BuildingSystems;
using Grimhold.Characters;
using Grimhold.FTUE;
using Grimhold.Playtest;
using Grimhold.Unit;
using Infrastructure.Containers.Base;
using Infrastructure.New;
using Infrastructure.PlayerResources;
using Infrastructure.QuestSystem;
using Infrastructure.UI;
using Infrastructure.Warehouses.Installers;
using InternalAssets;
using Quorrel.Engine.Ui;
using UI.ReferenceNavigation;

namespace Grimhold.Tests.QuestSystem;

public sealed class QuestChainTests
{
    private const string FiveWood = "Gather, resource: Wood, amount: 5";
    private const string CabinLevel2 = "Upgrade, building: Cabin, level: 2, for: the cabin";
    private const string LateQuest = "Upgrade, building: Turret2, level: 4, for: the farm turret";
    private const string Cabin = "Upgrade, building: Cabin, for: the cabin";

    [Theory]
    [InlineData(FiveWood)]
    [InlineData(Cabin)]
    public void A_reward_waits_through_a_restart_and_is_reported_and_paid_once(string quest)
    {
        using var game = TestGame.WithChain(quest, "Find, weapon: Rod").Carrying("Wood", 5).Built("Cabin").Step(2);

        game.Restart().ClaimReward().WaitForQuest("q1").Restart().WaitForQuest("q1");

        Assert.Equal(7, game.Carried("Coin"));
        var report = Assert.Single(game.AnalyticsLines(), line => line.Contains("quest_complete") && line.Contains("\"main\""));
        Assert.Contains("\"quest_key\":\"quests/q0\",\"quest_num\":1,\"quest_reward\":\"resources/coin 7  |  \"", report);
    }

    [Fact]
    public void A_quest_without_a_reward_passes_by_itself_and_the_last_one_ends_the_story_for_good()
    {
        using var game = TestGame.WithChain(
            FiveWood, "{base: Configs/QuestKinds/Unlock,with: {key: free,text: Free,building: Cabin},_questRewardConfig: {_rewards: []}}");

        game.Carrying("Wood", 5).ClaimReward().WaitForQuest("free").Built("Cabin").Step(3);

        Assert.True(game.Resolve<QuestRunner>().IsCompleted);
        Assert.True(game.Shows("Help is on its way"));
        Assert.Contains(game.AnalyticsLines(), line => line.Contains("no reward!"));
        game.Restart().WaitUntil(() => game.Shows("Help is on its way"), seconds: 5);
    }

    [Fact]
    public void An_upgrade_leads_to_each_resource_to_the_pad_with_a_full_backpack_and_back_to_what_was_spent_elsewhere()
    {
        using var game = TestGame.WithChain("Upgrade, building: WoodStorage, for: the shed").Built("Storehouse");

        // The shed's wood must overflow the backpack, so that it takes two trips.
        game.Backpack.WarehouseGroup.SetCapacity(TestGame.ResourceNamed("Wood"), 30);
        const string pad = "Buildings/WoodStorage/DeliveryPoint";
        Assert.True(game.Shows("Collect wood for the shed"));
        Assert.Contains("Nodes/", game.ArrowTarget);

        game.Carrying("Wood", 30).Step(2);
        Assert.True(game.Shows("30/55") && game.Shows("Backpack full"));
        Assert.EndsWith(pad, game.ArrowTarget);

        game.StandOn("WoodStorage/DeliveryPoint").WaitUntil(() => game.Carried("Wood") == 0).PlaceHero(new Vector3(7, 0, 0)).Wait(1);
        Assert.True(game.Shows("30/55") && game.Shows("Collect wood"));
        Assert.Contains("Nodes/", game.ArrowTarget);

        game.Carrying("Wood", 25).Step(2);
        Assert.True(game.Shows("Collect stone"));
        Assert.Contains("Quarry", game.ArrowTarget);

        game.Carrying("StoneOre", 45).Step(2);
        Assert.True(game.Shows("Quest 0"));
        Assert.EndsWith(pad, game.ArrowTarget);

        game.StandOn("Turret1/DeliveryPoint").WaitUntil(() => game.Shows("Collect wood"));
    }

    // The pad of a room takes what the hero carries as soon as he stands on it: the stock that lies there counts as carried, and once
    // the room stands its quests ask for nothing more. The first load covers all but the last of the price, the second the rest; with
    // no load, the room was built before its quest came.
    [Theory]
    [InlineData("barn_stock", "Barn", "Wood 60, Rope 30, Pumpkin 8", "Carry 20 pumpkins for the barn", "8/20", "Pumpkin 12")]
    [InlineData("farmhouse_stock", "Farmhouse", "Wood 50, StoneOre 10", "Carry 30 stone for the farmhouse", "10/30",
        "StoneOre 20, Rope 20")]
    [InlineData("farmhouse_stock", "Farmhouse", "", "", "", "")]
    public void A_rooms_stock_counts_what_its_pad_holds_and_asks_for_nothing_once_the_room_stands(
        string stock, string room, string first, string asked, string progress, string rest)
    {
        using var game = TestGame.Start(storyFrom: $"quests/{stock}");
        if (room == "Barn" || first == "")
        {
            game.Builder.Room("Farmhouse").Model.Unlock();
        }

        var pad = $"{room}/Unbuilt/DeliveryPoint";
        void Pay(string load)
        {
            foreach (var part in load.Split(", ").Select(part => part.Split(' ')))
            {
                game.Carrying(part[0], int.Parse(part[1]));
            }

            game.StandOn(pad).WaitUntil(() => game.Backpack.WarehouseGroup.GetAllResourceConfigsInSlots()
                .All(resource => resource.GetKey() == "resources/coin" || game.Backpack.WarehouseGroup.Warehouse.GetValue(resource) == 0));
            game.PlaceHero(game.Pad(pad).Transform.Position + new Vector3(0, 0, 5)).Wait(1);
        }

        game.WaitForQuest(stock);
        if (first != "")
        {
            Pay(first);
        }

        if (rest != "")
        {
            Assert.True(game.Shows(asked) && game.Shows(progress), $"It asks for {game.Quest.Quest.Description?.Description}.");
            Assert.True(game.Restart().WaitForQuest(stock).Shows(progress), "A restart lost what the pad holds.");
            Pay(rest);
        }

        // What stands needs no second load: the next quest, to build it, is met at once.
        Assert.Equal(1, game.Builder.Room(room).Model.Level);
        game.WaitUntil(() => game.Quest.Model.IsCompleted, seconds: 2).ClaimReward()
            .WaitForQuest(room == "Barn" ? "barn" : "farmhouse").WaitUntil(() => game.Quest.Model.IsCompleted, seconds: 2);
    }

    // Keys paid on the pad of the building that they are brought for count as brought, and a building that already stands at the
    // quest's level asks for none, though its next level wants keys too. What the quest before raises comes first.
    [Theory]
    [InlineData("turret_3_level_3", "Turret3 3, DamageTable 4", "damage_keys", "DamageTable", 2, 3)]
    [InlineData("radio_tower_level_2", "RadioTower 2", "tower_keys", "RadioTower", 4, 6)]
    [InlineData("turret_3_level_3", "Turret3 3, DamageTable 5", "damage_keys", "DamageTable", 0, 3)]
    public void A_key_quest_counts_the_keys_on_its_buildings_pad_and_asks_for_none_once_the_building_is_at_its_level(
        string before, string raised, string quest, string building, int paid, int asked)
    {
        using var game = TestGame.Start(storyFrom: $"quests/{before}");
        foreach (var part in raised.Split(", ").Select(part => part.Split(' ')))
        {
            game.Built(part[0], int.Parse(part[1]));
        }

        game.ClaimReward().WaitForQuest(quest);
        if (paid > 0)
        {
            var pad = $"{building}/DeliveryPoint";
            game.Wait(RoomSystemChangeWarhouse.PriceChangeSeconds).Carrying("DungeonKey", paid).StandOn(pad)
                .WaitUntil(() => game.Carried("DungeonKey") == 0);
            game.PlaceHero(game.Pad(pad).Transform.Position + new Vector3(0, 0, 5)).Wait(1);
            Assert.True(game.Shows($"Bring {asked} keys") && game.Shows($"{paid}/{asked}"),
                $"It asks for {game.Quest.Quest.Description?.Description} {game.Quest.Quest.QuestTask.Progress}.");
            game.Carrying("DungeonKey", asked - paid);
        }

        game.WaitUntil(() => game.Quest.Model.IsCompleted, seconds: 2);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(27)]
    public void A_take_quest_ends_when_the_backpack_can_hold_no_more(int carried)
    {
        using var game = TestGame.WithChain(Cabin, "Take, resource: Wood, amount: 10, warehouse: WoodStorage, spot: woodshed");
        game.Built("WoodStorage").Carrying("Wood", carried).ClaimReward().WaitForQuest("q1");
        game.Pad("WoodStorage/StoragePoint").WarehouseService.AddToWarehouse(TestGame.ResourceNamed("Wood"), 10);

        game.StandOn("WoodStorage/StoragePoint").WaitUntil(() => game.Quest.Model.IsCompleted, seconds: 3);
    }

    [Fact]
    public void A_finished_quest_leaves_no_arrow_and_does_not_end_the_next_ones_flight()
    {
        using var game = TestGame.WithChain(FiveWood, Cabin, "Find, weapon: Rod").Carrying("Wood", 5).ClaimReward().WaitForQuest("q1");
        var camera = game.Resolve<ContainerForSingleObject<CameraBounds>>().GetItem()!;

        game.Built("Cabin").Step(2);
        Assert.Empty(game.ArrowTarget);

        game.ClaimReward().WaitForQuest("q2").Wait(1).Click("Quest/Task").Wait(0.5).Carrying("Wood", 20).Wait(0.8);
        Assert.EndsWith("WeaponPickups/Rod", game.ArrowTarget);
        Assert.Equal(game.Find("WeaponPickups/Rod").Transform.Position, camera.CameraTarget.Position);

        var start = game.Hero.Transform.Position;
        game.Wait(1.2).Push(Vector3.UnitX, 0.5).Step();
        Assert.NotEqual(start, game.Hero.Transform.Position);
        Assert.True(Vector3.Distance(game.Hero.Transform.Position, camera.CameraTarget.Position) < 0.5f);
    }

    [Fact]
    public void Only_listed_kills_count_also_past_the_goal_and_the_count_survives_a_restart()
    {
        using var game = TestGame.WithChain("Kill, count: 3, kinds: [Configs/Characters/Runner]");
        void Kill(params string?[] kinds) => Array.ForEach(kinds, kind =>
            game.Resolve<DeathStatisticsService>()
                .AddDead(kind is null ? null : Content.Require<CharacterConfig>($"Configs/Characters/{kind}")));

        Kill("Runner", "Walker", null, "Runner");
        Assert.True(game.Restart().WaitForQuest("q0").Shows("2/3"));

        Kill("Runner", "Runner");
        Assert.True(game.Quest.Model.IsCompleted);

        // The count goes on past the goal.
        Kill("Runner");
        Assert.Equal(new(5, 3), game.Quest.Quest.QuestTask.Progress);
    }

    [Fact]
    public void A_step_that_takes_a_second_turn_counts_each_unit_once()
    {
        using var game = TestGame.WithChain("""
            Sequence, icon: Sprites/Icons/Star, steps: [
              { base: Configs/QuestKinds/Gather, with: { key: a, text: Carry, resource: Wood, amount: 1 } },
              { base: Configs/QuestKinds/Take, with: { key: b, text: Fetch, resource: Wood, amount: 4,
                warehouse: WoodStorage, spot: woodshed } }]
            """.ReplaceLineEndings(""));
        var wood = TestGame.ResourceNamed("Wood");
        var storage = Content.Require<WarehouseConfigSO>("Configs/Warehouses/WoodStorage").Config;
        var shed = game.Resolve<WarehouseDictionary>().GetItem(storage).WarehouseService;
        game.Built("WoodStorage").Carrying("Wood", 1).Backpack.SubtractFromWarehouse(wood, 1);
        Assert.True(game.Step().Shows("Carry"));

        game.Carrying("Wood", 1);
        shed.AddToWarehouse(wood, 5);
        shed.SubtractFromWarehouse(wood, 3);

        Assert.True(game.Step().Shows("1/4"));
    }

    [Theory]
    [InlineData("Go, spot: old_farm", "QuestSpots/OldFarm", false)]
    [InlineData("Go, spot: old_farm", "QuestSpots/OldFarm", true)]
    [InlineData("Unlock, building: Cabin", "Cabin/DeliveryPoint", false)]
    [InlineData("Gather, resource: Rope, amount: 5", "Nodes/Hemp", false)]
    [InlineData("Gather, resource: Rope, amount: 5", "Nodes/Hemp", true)]
    [InlineData("Hold, resource: DungeonKey, amount: 50, spot: dungeon_gate", "QuestSpots/DungeonGate", true)]
    public void A_quest_and_its_arrow_survive_a_dungeon_trip(string quest, string target, bool startsInDungeon)
    {
        using var game = TestGame.WithChain(FiveWood, quest).Carrying("Wood", 5).Step(2);
        void Start()
        {
            game.Resolve<QuestPresenter>().TakeReward();
            game.WaitForQuest("q1");
        }

        if (!startsInDungeon)
        {
            Start();
        }

        game.EnterDungeon();
        if (startsInDungeon)
        {
            Start();
        }

        Assert.Empty(game.All<ReferenceNavigationLayout>());

        game.LeaveDungeon();
        Assert.Contains(target, game.ArrowTarget);
        Assert.Single(game.All<ReferenceNavigationLayout>());
        if (quest.StartsWith("Go", StringComparison.Ordinal))
        {
            game.PlaceHero(game.Find(target).Transform.Position).ClaimReward();
        }
    }

    [Fact]
    public void In_the_dungeon_its_stage_and_rooms_take_the_quest_panels_place()
    {
        using var game = TestGame.WithChain(FiveWood);
        var pips = game.All<ProgressLevelLayout>(includeInactive: true).Single().Owner.GetAllInChildren<Image>(includeInactive: true)
            .Where(image => image.Owner.Name.StartsWith("Room", StringComparison.Ordinal)).ToList();

        game.EnterDungeon().Wait(1);
        Assert.True(game.Shows("Stage 1") && !game.Shows("Quest 0") && !game.CanClick("Quest/Task"));
        Assert.Single(pips, pip => pip.Color == Color.Parse("gold"));

        game.LeaveDungeon().Wait(1);
        Assert.True(game.Shows("Quest 0") && !game.Shows("Stage 1") && game.CanClick("Quest/Task"));
    }

    // The player reads the panel for what to do: it stands whole, running quest and reward alike, and a pad's card that the camera
    // brings under it is laid beside it, where both read.
    [Fact]
    public void The_quest_panel_stands_whole_and_writing_in_the_world_that_comes_under_it_is_laid_beside_it()
    {
        using var game = TestGame.WithChain("Gather, resource: Wood, amount: 5", CabinLevel2).Built("WoodStorage").Built("StoneStorage")
            .Resize(1280, 720);
        var task = game.Element("Quest/Task");
        var reward = task.Parent!.Children.Single(view => view.Name == "Reward");
        game.Host.Stepped += () => game.Runtime.Ui.Draw();

        // Somewhere in the camp a pad's card would lie under the panel once the camera has come to rest over the hero, who stands on
        // no pad: it lies beside it instead, and stays there, while a worker's counter walks off with him.
        var cards = game.All<PadCard>().Select(card => card.Face.Owner.Get<Canvas>()!).ToList();
        bool WritingUnder(SceneObject part) => cards.SelectMany(card => card.Owner.GetAllInChildren<Label>())
            .Any(label => label.Owner.ActiveInHierarchy && !label.Rect.ScreenBoxOf(label.TextBounds).Overlap(UiRect.Of(part).ScreenBox).IsEmpty);
        bool BesidePanel(Canvas card) => card.Shift != Vector2.Zero && WritingInView.Apart(card.Rect.ScreenBox, UiRect.Of(task).ScreenBox) < 60;
        bool LaidBeside(Vector3 place) => game.PlaceHero(place).Wait(3) is var _
            && !game.All<ResourceWastePoint>().Any(pad => pad.IsHeroOn) && cards.Exists(BesidePanel);

        var places = Enumerable.Range(0, 8 * 8).Select(i => new Vector3(i % 8 * 5 - 20, 0, i / 8 * 5 - 20));
        Assert.True(places.Any(LaidBeside), "No card was laid beside the quest panel anywhere in the camp.");

        void Whole(SceneObject part)
        {
            Assert.False(WritingUnder(part), $"Writing lies under the {part.Name}.");
            Assert.True(cards.Exists(BesidePanel), $"The writing has left the {part.Name}'s side.");
            Assert.True(part.Get<CanvasGroup>()!.Alpha > 0.99f, $"The {part.Name} has turned see-through.");
            Assert.Empty(part.Get<CanvasGroup>()!.Holes ?? []);
        }

        game.Wait(1);
        Whole(task);
        game.Carrying("Wood", 5).WaitUntil(() => reward.ActiveInHierarchy).Wait(1);
        Whole(reward);
        game.ClaimReward().Wait(1);
        Whole(task);
    }

    // Late in the story every building of the camp and the farm stands, each pad with a card of costs, and every line is there.
    [Theory]
    [InlineData(1280, 720, CabinLevel2, "camp")]
    [InlineData(540, 960, CabinLevel2, "camp")]
    [InlineData(1280, 720, "Gather, resource: Rope, amount: 150", "camp")]
    [InlineData(1280, 720, CabinLevel2, "farm")]
    [InlineData(540, 960, CabinLevel2, "farm")]
    [InlineData(1280, 720, LateQuest, "late camp")]
    [InlineData(540, 960, LateQuest, "late camp")]
    [InlineData(1280, 720, LateQuest, "late farm")]
    [InlineData(540, 960, LateQuest, "late farm")]
    public void Writing_in_the_world_is_laid_beside_the_lines_buttons_clock_and_quest_and_neither_they_nor_the_arrow_ever_hide_it(
        int width, int height, string quest, string place)
    {
        // Workers carry counters, the tables their free upgrades (the hero has no coins), pads their names and costs. Over the river
        // the farm's yard holds a row of cards that come under the clock, the holster and the lines as he walks.
        var (farm, late) = (place.EndsWith("farm", StringComparison.Ordinal), place.StartsWith("late", StringComparison.Ordinal));
        using var game = TestGame.WithChain(quest).Built("WoodStorage").Built("StoneStorage").Resize(width, height);
        if (late)
        {
            game.Builder.RaiseAll(level: 2);
            game.Step(2);
        }
        else if (farm)
        {
            game.Built("Bridge1").Builder.Room("Farmhouse").Model.Unlock();
            game.Builder.Room("Barn").Model.Unlock();

            // The bridge brings the farm's offer of no adverts, which the player closes.
            game.WaitUntil(() => game.Shows("No adverts")).PressEscape().Wait(1);
        }

        foreach (var resource in game.Backpack.WarehouseGroup.GetAllResourceConfigsInSlots())
        {
            game.Backpack.AddToWarehouse(resource, resource.GetKey() == "resources/coin" ? 0 : 100);
        }

        var lines = game.Element("Right/Resources").Children;

        // Writing that the camera brings under a line, a button at the screen's edges and corners (the shop's, the settings', the
        // holster), the clock or the quest panel is laid beside it, and every one of them stays solid: the player reads both. The stick
        // alone, which comes under the player's finger, gives way wholly.
        var panel = game.Element("Quest/Task");
        var stick = game.Element("Joystick/Ring");
        var parts = lines.Concat(new[] { "ButtonShop", "ButtonSettings", "Top/Day", "Bottom/Holster" }.Select(game.Element))
            .Append(stick).Append(panel).ToList();
        var screen = new UiBox(Vector2.Zero, new Vector2(width, height));
        var steering = new Steering(game.Host);
        HashSet<string> laidBeside = [];

        // A part fades over a mark that holds no words, such as a weapon to pick up, and is solid again soon after.
        var reach = GivesWayToWriting.Reach * float.Min(width, height) / Canvas.ShorterSide;
        Dictionary<SceneObject, long> markedAt = [];

        // Drawn every frame, as the window draws it, which lays out the writing in the world.
        game.Host.Stepped += () => game.Runtime.Ui.Draw();
        var (arrowsLookedAt, arrowsSeen) = (0, 0);

        // Walks all over the camp, where the arrow circles far from the cabin's pad or hovers near it, and the world scrolls under
        // the lines; then beside each worker, so that his counter passes under them too; or all over the farm's yard, from the
        // bridge to its far side and down to the turret by the shore. The lines and the arrow are looked at in every frame.
        var workers = game.All<WorkerStateLayout>().Select(panel => panel.Transform);
        var starts = farm
            ? new Vector3[] { new(-72, 0, 4), new(-62, 0, -2), new(-82, 0, 0), new(-92, 0, 4), new(-70, 0, 12), new(-60, 0, 8), new(-67, 0, 0), new(-62, 0, 15) }
            : new Vector3[] { new(-12, 0, -3), new(16, 0, 12), new(4, 0, 14), new(-8, 0, 12) }
                .Concat(workers.Select(worker => worker.Position.Flat() + new Vector3(15, 0, 4)));
        foreach (var start in starts)
        {
            game.PlaceHero(start).Wait(1);
            CheckArrows();
            CheckParts();
            foreach (var way in (ReadOnlySpan<Vector3>)[new(1, 0, 0), new(0, 0, 1), new(-1, 0, 0), new(0, 0, -1), new(1, 0, -1)])
            {
                for (var frame = 0; frame < 90; frame++)
                {
                    steering.Push(way);
                    CheckParts();
                    CheckArrows();
                }

                steering.Release();
                game.Wait(0.5);
                CheckArrows();
                CheckParts();
            }
        }

        // Every line is there, all of them in the top half of the right edge, in no more than two columns; a part that no writing
        // comes near is solid; the walks laid pads' cards, and in the camp the workers' counters and the tables' offers, beside them.
        game.Wait(2);
        CheckParts(solidWhenClear: true);
        Assert.All(lines, line => Assert.True(line.ActiveInHierarchy, line.Name));
        Assert.InRange(lines.Select(line => float.Round(UiRect.Of(line).ScreenBox.Max.X)).Distinct().Count(), 1, 2);
        Assert.All(lines, line => Assert.True(UiRect.Of(line).ScreenBox.Min.Y > height / 2f, $"{line.Name} stands low on the edge."));
        Assert.Superset(farm || late ? ["Face"] : new HashSet<string> { "Face", "Panel", "FreeUpgrade" }, laidBeside);
        // It gives way only in passing, and is there nearly all the time.
        Assert.True(arrowsSeen > 0.8 * arrowsLookedAt, $"The arrow showed in {arrowsSeen} of {arrowsLookedAt} looks.");

        List<(string Name, UiBox Box)> Writing() => game.Runtime.Ui.VisibleLabels()
            .Where(label => label.Owner.GetInParents<Canvas>()!.Root is { Space: not CanvasSpace.Screen })
            .Select(label => (label.Owner.GetInParents<Canvas>()!.Root.Owner.Name, Box: label.Rect.ScreenBoxOf(label.TextBounds)))
            .Where(words => !words.Box.Overlap(screen).IsEmpty).ToList();

        void CheckArrows()
        {
            var writing = Writing();
            foreach (var image in game.All<ReferenceNavigationLayout>().Select(arrow => arrow.Image))
            {
                arrowsLookedAt++;
                if (!image.Enabled)
                {
                    continue;
                }

                arrowsSeen++;
                // What it covers beyond the screen's edge it hides from nobody.
                var box = image.Rect.ScreenBox;
                var under = writing.Find(words => !words.Box.Overlap(box).Overlap(screen).IsEmpty).Name;
                Assert.True(under is null, $"With the hero at {game.Hero.Transform.Position}, an arrow hides writing on {under}.");
                var over = parts.Find(part => TestGame.Opacity(part) > 0.01f && !UiRect.Of(part).ScreenBox.Overlap(box).IsEmpty);
                Assert.True(over is null, $"With the hero at {game.Hero.Transform.Position}, {over?.Name} hides an arrow.");
            }
        }

        void CheckParts(bool solidWhenClear = false)
        {
            laidBeside.UnionWith(game.Runtime.Ui.Canvases.Where(canvas => canvas.Shift != Vector2.Zero).Select(canvas => canvas.Owner.Name));
            var writing = Writing();
            foreach (var part in parts.Where(part => part.ActiveInHierarchy))
            {
                var box = UiRect.Of(part).ScreenBox;
                var alpha = TestGame.Opacity(part);
                var at = game.Hero.Transform.Position;
                if (game.Resolve<WritingInView>().GapToMarks(box) < reach)
                {
                    markedAt[part] = GameTime.Frame;
                }

                var under = writing.FindAll(words => !words.Box.Overlap(box).Overlap(screen).IsEmpty);
                if (part == stick)
                {
                    Assert.True(under.Count == 0 || alpha < 0.01f, $"With the hero at {at}, the stick hides writing on {under.FirstOrDefault().Name}.");
                    continue;
                }

                Assert.True(under.Count == 0, $"With the hero at {at}, {part.Name} lies over writing on {under.FirstOrDefault().Name}.");
                // Writing that slides in from beyond the edge, or round a part's corner, may ghost it for a moment; never further
                // than it reads.
                Assert.True(alpha >= 0.5f || GameTime.Frame - markedAt.GetValueOrDefault(part, -100) < 30,
                    $"With the hero at {at}, {part.Name} has faded to {alpha}.");
                Assert.Empty(part.Require<CanvasGroup>().Holes ?? []);
            }
        }
    }

    // The weapon that the quest sends the hero to lies in its ring where the camera brings it under the lines: they fade to a ghost
    // that still reads, which the weapon shows through.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_lines_over_the_weapon_that_the_quest_seeks_fade_only_to_a_ghost_that_reads(int width, int height)
    {
        using var game = TestGame.WithChain("Find, weapon: Uzi").Built("Bridge1").Resize(width, height);
        game.WaitUntil(() => game.Shows("No adverts")).PressEscape().Wait(3);
        foreach (var resource in game.Backpack.WarehouseGroup.GetAllResourceConfigsInSlots())
        {
            game.Backpack.AddToWarehouse(resource, 10);
        }

        var lines = game.Element("Right/Resources").Children;
        var writing = game.Resolve<WritingInView>();
        var uzi = game.Find("WeaponPickups/Uzi").Transform.Position;
        List<SceneObject> Over() => lines.Where(line => line.ActiveInHierarchy && writing.GapToSought(UiRect.Of(line).ScreenBox) <= 0).ToList();

        // Down and to the left of it on the screen, far enough off not to take it.
        var offsets = Enumerable.Range(0, 8 * 8).Select(i => new Vector3(i % 8 * 1.5f + 3, 0, i / 8 * 1.5f + 3));
        Assert.Contains(offsets, offset => game.PlaceHero(uzi + offset).Wait(2) is var _ && Over().Count > 0);
        Assert.All(Over(), line => Assert.InRange(TestGame.Opacity(line), 0.5f, 0.6f));
        var reach = GivesWayToWriting.Reach * float.Min(width, height) / Canvas.ShorterSide;
        Assert.All(lines.Where(line => writing.GapToSought(UiRect.Of(line).ScreenBox) > reach),
            line => Assert.True(TestGame.Opacity(line) > 0.99f, line.Name));
    }

    [Theory]
    [InlineData(1280, 720, 0, -12, 0, 1)]
    [InlineData(1280, 720, 12, 0, -1, 0)]
    [InlineData(540, 960, -12, 0, 1, 0)]
    public void A_far_arrow_circles_the_hero_inside_the_window_and_a_near_one_points_down_at_its_target(
        int width, int height, float x, float z, float right, float up)
    {
        using var game = TestGame.WithChain("Find, weapon: Axe").Resize(width, height);
        var axe = game.Find("WeaponPickups/Axe").Transform.Position;
        var arrow = Assert.Single(game.All<ReferenceNavigationLayout>());
        Vector2 OnScreen(Vector3 point, float above) => game.Runtime.Cameras.Main!.WorldToScreen(point + Maths.Up * above).AsVector2();

        game.PlaceHero(axe - new Vector3(x, 0, z)).Wait(3);
        var way = new Vector2(right, up);
        Assert.True(Vector2.Distance(way, arrow.Direction) < 0.1f, $"{arrow.Direction}");
        var orbit = OnScreen(game.Hero.Transform.Position, 2.2f) + way * Math.Min(width, height) / 3;
        Assert.True(Vector2.Distance(orbit, arrow.Rect.ScreenPoint) < 25);

        game.PlaceHero(axe + new Vector3(0, 0, -5)).Wait(3);
        Assert.True(Vector2.Distance(new Vector2(0, -1), arrow.Direction) < 0.01f);
        Assert.True(Vector2.Distance(OnScreen(axe, 3) + new Vector2(0, 20), arrow.Rect.ScreenPoint) < 1);
    }

    // A target a little over the near distance away can still lie inside the arrow's circle on the screen: an arrow circling there
    // would stand beyond it, pointing away from it.
    [Theory]
    [InlineData(1280, 720, 0, 7.5f)]
    [InlineData(1280, 720, 2.5f, 7)]
    [InlineData(1280, 720, 7, 0)]
    [InlineData(540, 960, 0, 7.5f)]
    public void An_arrow_points_at_its_target_from_short_of_it(int width, int height, float x, float z)
    {
        using var game = TestGame.WithChain("Unlock, building: Cabin").Resize(width, height);
        var pad = game.Pad("Cabin/DeliveryPoint").Transform.Position;
        var arrow = Assert.Single(game.All<ReferenceNavigationLayout>());

        game.PlaceHero(pad + new Vector3(x, 0, z)).Wait(3);

        var target = game.Runtime.Cameras.Main!.WorldToScreen(pad).AsVector2();
        var ahead = Vector2.Normalize(target - arrow.Position);
        Assert.True(arrow.Image.Enabled, "The arrow is hidden.");
        Assert.True(Vector2.Dot(ahead, arrow.Direction) > 0.7f, $"The arrow at {arrow.Position} points {arrow.Direction}, its target at {target}.");
    }

    // Near, the arrow points at what is seen of its target: a fish in the water, not the air over it where the hero's head is; a
    // tree's crown from beside it, where lifted over the cards of the pads behind the tree it would seem to point at one of them;
    // the woodshed's mark from beside the hero, where his health stands over it, not across him.
    [Theory]
    [InlineData("Gather, resource: Fish, amount: 15", "Nodes/Pond/Place1", -52, 17, 1.5f, false)]
    [InlineData("Gather, resource: Wood, amount: 30", "Nodes/SouthWood/Place1", 2.5f, 16, 3, false)]
    [InlineData("Level, building: HealthTable, level: 2", "HealthTable/DeliveryPoint", 4.75f, 11, 0.5f, false)]
    [InlineData("Take, resource: Wood, amount: 10, warehouse: WoodStorage, spot: woodshed", "QuestSpots/Woodshed", 12.4f, -6.7f, 0.5f, true)]
    public void A_near_arrow_points_at_its_target_itself_from_beside_it_with_no_writing_between(
        string quest, string target, float x, float z, float highest, bool offHero)
    {
        using var game = TestGame.WithChain(quest).Built("Storehouse").Built("Bridge1").Built("WoodStorage")
            .Built("HealthTable").Built("DamageTable").Built("BackpackTable");
        var arrow = Assert.Single(game.All<ReferenceNavigationLayout>());
        game.PlaceHero(new Vector3(x, 0, z)).Wait(6);
        Assert.EndsWith(target, game.ArrowTarget);
        var foot = game.Find(game.ArrowTarget[(game.ArrowTarget.IndexOf('/') + 1)..]).Transform.Position;
        Vector2 OnScreen(float height) => game.Runtime.Cameras.Main!.WorldToScreen(foot + Maths.Up * height).AsVector2();

        // The nearest point that the arrow's line meets on the upright through the target, up to the height of what is seen of it.
        float? aim = null;
        for (var height = 0f; height <= highest; height += 0.05f)
        {
            var off = OnScreen(height) - arrow.Position;
            var miss = Math.Abs(off.X * arrow.Direction.Y - off.Y * arrow.Direction.X);
            if (Vector2.Dot(off, arrow.Direction) > 0 && miss < 8
                && (aim is not { } nearest || off.Length() < Vector2.Distance(OnScreen(nearest), arrow.Position)))
            {
                aim = height;
            }
        }

        Assert.True(arrow.Image.Enabled, "The arrow is hidden.");
        Assert.True(aim is not null, $"The arrow at {arrow.Position} points {arrow.Direction}, over its target at {OnScreen(0)}.");
        var end = OnScreen(aim.Value);
        Assert.True(Vector2.Distance(arrow.Position, end) < 60, $"The arrow at {arrow.Position} stands off its target at {end}.");
        var writing = game.Resolve<WritingInView>().Boxes.Where(box => !box.Contains(end)).ToList();
        for (var along = 0f; along <= 1; along += 0.02f)
        {
            var on = Vector2.Lerp(arrow.Position, end, along);
            Assert.DoesNotContain(writing, box => box.Contains(on));
        }

        var chest = game.Runtime.Cameras.Main!.WorldToScreen(game.Hero.Transform.Position + Maths.Up).AsVector2();
        Assert.False(offHero && arrow.BoxAt(arrow.Position).Contains(chest), $"The arrow at {arrow.Position} lies across the hero.");
    }

    // It stays on the tree that the hero comes to, though another stands nearer behind him, until it falls; but once he has gone to
    // another grove it leads him there, and not back past it.
    [Fact]
    public void A_resource_arrow_keeps_to_its_node_while_the_hero_is_about_it_and_to_the_nearest_one_when_he_goes_elsewhere()
    {
        using var game = TestGame.WithChain("Gather, resource: Wood, amount: 30").Owning(Weapon.Axe);
        var first = game.ArrowTarget;
        Assert.EndsWith("SouthWood/Place1", first);

        game.PlaceHero(game.Find("Nodes/SouthWood/Place3").Transform.Position + new Vector3(0, 0, -0.5f)).Wait(0.5);
        Assert.Equal(first, game.ArrowTarget);

        game.PlaceHero(new Vector3(30, 0, 2)).Wait(0.5);
        var grove = game.ArrowTarget;
        Assert.Contains("Nodes/Grove/", grove);

        game.WalkTo(game.Find(grove[(grove.IndexOf("Nodes/", StringComparison.Ordinal))..]).Transform.Position, within: 2)
            .WaitUntil(() => game.ArrowTarget != grove);
        Assert.Contains("Nodes/", game.ArrowTarget);
    }

    // A price, and an amount to carry elsewhere, are both met as well from a pad as from the nodes.
    [Theory]
    [InlineData("Upgrade, building: Turret1, level: 4, for: the turret", "Collect wood")]
    [InlineData("Gather, resource: Wood, amount: 30", "Quest 0")]
    public void A_resource_arrow_leads_to_a_storage_pad_while_it_holds_the_resource_and_is_nearer_than_the_node_it_points_at(
        string quest, string text)
    {
        using var game = TestGame.WithChain(quest).Built("WoodStorage").Built("StoneStorage");
        const string woodPad = "WoodStorage/StoragePoint";
        var pad = game.Pad(woodPad).Transform.Position;
        game.PlaceHero(pad + new Vector3(-5, 0, 5)).Wait(0.5);
        Assert.True(game.Shows(text));
        var node = game.Find(game.ArrowTarget[(game.ArrowTarget.IndexOf("Nodes/", StringComparison.Ordinal))..]).Transform.Position;

        // Between the two, the node 3 units farther than the pad: too little for the arrow to leave one node for another.
        var across = Vector3.Distance(pad, node);
        game.PlaceHero(Vector3.Lerp(pad, node, (across - 3) / (2 * across))).Wait(0.5);
        var nodeTarget = game.ArrowTarget;
        Assert.Contains("Nodes/", nodeTarget);

        // A pad of another resource does not answer, an empty one does not either, and one with wood in it does.
        game.Pad("StoneStorage/StoragePoint").WarehouseService.AddToWarehouse(TestGame.ResourceNamed("StoneOre"), 20);
        Assert.Equal(nodeTarget, game.Wait(0.5).ArrowTarget);
        game.Pad(woodPad).WarehouseService.AddToWarehouse(TestGame.ResourceNamed("Wood"), 3);
        Assert.EndsWith(woodPad, game.Wait(0.5).ArrowTarget);

        game.StandOn(woodPad).WaitUntil(() => game.Carried("Wood") == 3).Wait(0.5);
        Assert.Contains("Nodes/", game.ArrowTarget);
    }

    // On the way to the south gate, beside the stone yard's take pad, the south wood's first tree past the gate is a little nearer
    // than the woodshed's pad, which the camera shows at half the distance: once the pad holds wood, which it gives at once, it
    // takes the arrow. Beside the tree, the tree keeps it.
    [Theory]
    [InlineData("farmhouse_stock", "Carry 50 wood for the farmhouse")]
    [InlineData("barn_stock", "Carry 60 wood for the barn")]
    [InlineData("Gather, resource: Wood, amount: 30", "Quest 0")]
    public void A_full_storage_pad_keeps_the_arrow_from_a_node_a_little_nearer_but_not_from_the_node_the_hero_is_at(
        string quest, string text)
    {
        var story = quest.Contains(',', StringComparison.Ordinal) ? TestGame.WithChain(quest) : TestGame.Start(storyFrom: $"quests/{quest}");
        using var game = story.Built("WoodStorage").Built("StoneStorage");
        if (quest == "barn_stock")
        {
            game.Builder.Room("Farmhouse").Model.Unlock();
            game.WaitForQuest(quest);
        }

        const string woodPad = "WoodStorage/StoragePoint";
        var tree = game.Find("Nodes/SouthWood/Place1").Transform.Position;
        var hero = game.Pad("StoneStorage/StoragePoint").Transform.Position + new Vector3(-4, 0, -2);
        Assert.InRange(Vector3.Distance(game.Pad(woodPad).Transform.Position, hero) - Vector3.Distance(tree, hero), 1, 2);

        // The woodcutter fills the woodshed while the hero stands there, the arrow on the tree.
        game.PlaceHero(hero).Wait(0.5);
        Assert.True(game.Shows(text));
        Assert.EndsWith("SouthWood/Place1", game.ArrowTarget);
        game.Pad(woodPad).WarehouseService.AddToWarehouse(TestGame.ResourceNamed("Wood"), 40);
        Assert.EndsWith(woodPad, game.Wait(0.5).ArrowTarget);

        game.PlaceHero(Vector3.Lerp(tree, hero, 1.5f / Vector3.Distance(tree, hero))).Wait(0.5);
        Assert.EndsWith("SouthWood/Place1", game.ArrowTarget);
    }
}
