/*
 * Drives the tutorial through a started game: input goes in as pushes, clicks and placements, and
 * the checks read the visible text, the cameras, the current quest, the carried goods and the
 * analytics lines. Most tests name a scenario step in storyFrom, so that they need not play
 * through what comes before it. The game's actions and waits return the game itself, which lets
 * one chain act, let time pass and then read. The order within a chain therefore matters, since a
 * value describes the moment at which it is read. Each test builds its own game and disposes of it
 * at the end.
 */
using System.Text.Json.Nodes;
using Casino;
using Grimhold.Attack;
using Grimhold.FTUE;
using Grimhold.Playtest.Quests;
using Infrastructure.Containers.Base;
using Infrastructure.FTUE.Comics;
using Infrastructure.Installers;
using Infrastructure.UI;
using InternalAssets;
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Input;
using Quorrel.Engine.Ui;
using Quorrel.Modules.Scenarios.Highlights;

namespace Grimhold.Tests.FTUE;

public sealed class TutorialTests
{
    /// <summary>
    /// Shared so that the tests that expect the line to be gone look for the same words as the one
    /// that expects it to be shown; with a differing copy, the checks for its absence would pass
    /// whatever the panel said.
    /// </summary>
    private const string FreeSpinLine = "A free spin waits for you in the shop";

    [Fact]
    public void The_comics_play_by_themselves_hurry_at_a_click_and_are_shown_once()
    {
        using var game = TestGame.Start(storyFrom: Story.Beginning).Wait(4.5);
        Assert.Equal(3, game.All<ComicsPicture>().Count);
        Assert.True(game.Shows("The town fell"));

        Assert.True(game.Wait(2).Shows("the pines"));
        // Six clicks in the middle of the window, with no wait of the test's own between them,
        // must bring the comics to their end, since the movement lesson's text is expected five
        // steps later.
        for (var i = 0; i < 6; i++)
        {
            game.ClickAt(game.Runtime.Display.Size / 2);
        }

        Assert.True(game.Step(5).Shows("to move"));

        game.Restart().Step(5);
        Assert.Empty(game.All<ComicsPicture>());
        Assert.False(game.Push(-Vector3.UnitZ, 0.2).WaitForQuest("find_axe").Shows("to move"));
        // Checked after the restart, so a start reported a second time by the second run would
        // fail here.
        Assert.Single(game.AnalyticsLines(), line => line.Contains("\"event\":\"ftue_start\""));
    }

    [Fact]
    public void An_axe_that_was_found_early_does_not_hold_the_tutorial_up()
    {
        // The axe is owned before the movement lesson is done, so the quest to find it has nothing
        // left to ask for; the story must arrive at first_wood all the same.
        using var game = TestGame.Start(storyFrom: "scenario/JoystickControlLearning").Owning(Weapon.Axe).Step(5);

        game.Push(-Vector3.UnitZ, 0.2).WaitForQuest("first_wood");

        Assert.Contains("Nodes/", game.ArrowTarget);
    }

    [Fact]
    public void A_restart_inside_a_group_does_not_pay_its_earlier_rewards_again()
    {
        using var game = TestGame.Start(storyFrom: "scenario/UnlockMainRoom").WaitForQuest("first_wood");
        game.Carrying("Wood", 15).WaitForQuest("cabin_level_1");
        // Read once the story has moved on to cabin_level_1, when the coins of the earlier quest
        // are already in hand.
        var paid = game.Carried("Coin");

        game.Restart().WaitForQuest("cabin_level_1");

        // Without this, the comparison below would also hold if no coins had been paid at all,
        // zero being equal to zero.
        Assert.True(paid > 0);
        Assert.Equal(paid, game.Carried("Coin"));
    }

    [Fact]
    public void A_click_meant_for_a_claim_that_was_taken_by_itself_leaves_the_hero_free_and_a_later_one_shows_the_way()
    {
        using var game = TestGame.Start(storyFrom: "scenario/UnlockMainRoom").WaitForQuest("first_wood");
        var camera = game.Resolve<ContainerForSingleObject<CameraBounds>>().GetItem()!;
        // Keeps the button's screen point rather than the button, so the click can still land
        // there after the claim has gone and the task has taken its turn.
        var claim = UiRect.Of(game.Carrying("Wood", 15).WaitUntil(() => game.CanClick("Quest/Reward")).Element("Quest/Reward")).ScreenPoint;

        // The claim is taken by itself while the player's pointer is on its way to it.
        game.WaitUntil(() => game.CanClick("Quest/Task")).ClickAt(claim);
        var start = game.Hero.Transform.Position;
        // Half a second of walking must carry him more than one unit, which shows that the stray
        // click has not left him held.
        game.Push(Vector3.UnitX, 0.5);
        Assert.True(Vector3.Distance(start, game.Hero.Transform.Position) > 1, $"{start} -> {game.Hero.Transform.Position}");
        Assert.False(camera.IsLockedTargetForPlayer);

        // The same panel, clicked on purpose a second later, does lock the camera onto its target,
        // so the check above does not pass merely because the lock is out of order.
        game.Wait(1).Click("Quest/Task").Wait(0.5);
        Assert.True(camera.IsLockedTargetForPlayer);
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, true)]
    public void The_player_is_led_through_the_shop_to_the_roulette_and_the_game_goes_on_when_it_is_closed(
        int width, int height, bool looksAtTheDay)
    {
        using var game = TestGame.Start(storyFrom: "scenario/Casino").Resize(width, height);

        // Until the lesson begins, the panel says what is coming rather than nothing.
        game.Wait(1);
        Assert.True(game.Shows(FreeSpinLine));

        // That window leaves the game running, so the lesson begins while the shop's button is still off the screen.
        if (looksAtTheDay)
        {
            game.Click("Top/Day");
        }

        game.Wait(9);
        Assert.True(game.Resolve<RouletteOfferModel>().HasFreeSpin);
        // The lesson stops game time and takes the settings button out of reach, leaving the
        // shop's button as the way on; the scale must be back at 1 once the lesson is over.
        Assert.Equal(0, GameTime.Scale);
        Assert.False(game.CanClick("ButtonSettings"));

        game.Click("ButtonShop").WaitUntil(() => game.CanClick("ButtonCasino")).Wait(1);

        // The arrow points down at the roulette without hiding a word of the shop.
        var arrow = UiRect.Of(game.Element("ArrowTop/Arrow")).ScreenBox;
        // Tests a point one unit inside the arrow's lower edge, at the middle of its width: a box
        // from (600, 300) to (680, 380) gives (640, 301), which must lie on the roulette's button.
        Assert.True(UiRect.Of(game.Element("ButtonCasino")).ScreenBox.Contains(new Vector2(arrow.Center.X, arrow.Min.Y + 1)), $"{arrow}");
        // Labels inside a highlight are left out, being part of the pointer's own display. The
        // rest are measured by the bounds of their text, not of their whole rectangle, so an arrow
        // over a label's empty margin counts as hiding nothing.
        var hidden = game.Runtime.Ui.VisibleLabels().Where(label => label.Owner.GetInParents<HighlightView>() is null)
            .FirstOrDefault(label => !label.Rect.ScreenBoxOf(label.TextBounds).Overlap(arrow).IsEmpty);
        Assert.True(hidden is null, $"The arrow at {arrow} hides \"{hidden?.Text}\" at {hidden?.Rect.ScreenBoxOf(hidden.TextBounds)}.");
        game.Click("ButtonCasino").Wait(1);
        game.Resolve<CommonUIService>().CloseAllWindowsOnLayer(0);

        // Until the next lesson begins, the panel says what it will be and how soon.
        Assert.True(game.Wait(1.2).Shows("Next: a pickaxe") && !game.Shows(FreeSpinLine));
        Assert.True(game.Shows("In 4 s"), "no wait counted down");
        game.WaitForQuest("find_pick");
        Assert.Equal(1, GameTime.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_spins_before_the_lesson_begins_is_not_led_on_to_spend_a_ticket(bool restarts)
    {
        // One second in, the lesson has not begun: the test above waits ten in all before it finds
        // the game stopped.
        using var game = TestGame.Start(storyFrom: "scenario/Casino").Wait(1);
        game.OpenShop().Click("ButtonCasino").Step(2);
        game.WaitUntil(() => !game.All<RouletteView>().Single().IsSpinning);
        Assert.False(game.Resolve<RouletteOfferModel>().HasFreeSpin);

        // Counted once the spin is over, for the free spin itself may win a ticket.
        var tickets = game.Step(2).Resolve<AdsTickets>().GetTickets();

        // Both ways leave the shop, but the restart also requires that the spent spin is
        // remembered by the save.
        if (restarts)
        {
            game.Restart();
        }
        else
        {
            game.Resolve<CommonUIService>().CloseAllWindowsOnLayer(0);
        }

        // Long enough for the lesson to have stopped the game, had it still been due.
        game.Wait(10);
        Assert.Equal(1, GameTime.Scale);
        Assert.False(game.Shows(FreeSpinLine));
        game.WaitForQuest("find_pick");
        Assert.Equal(tickets, game.Resolve<AdsTickets>().GetTickets());
    }

    /// <summary>
    /// The seconds are counted from the start of the look to shortly after the check that the
    /// camera is still on the worker. The waits add up to 1.2 + 1 + (seconds - 2.7), half a second
    /// less: 5.5 for 6 and 14.5 for 15. One second more then takes the undragged case past 15.
    /// </summary>
    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 15)]
    public void The_look_at_the_worker_holds_the_hero_and_ends_at_a_drag_or_by_itself(bool drags, double seconds)
    {
        using var game = TestGame.Start(storyFrom: "scenario/ShowWorker");
        var view = game.Find("QuestSpots/WorkerView").Require<VirtualCamera>();
        var start = game.WaitUntil(() => view.Priority > 0).Hero.Transform.Position;
        Assert.False(game.Shows("Walk on!"));

        // While he is held, the panel counts the wait down and the stick shows no push of the keys; once he is free, the panel
        // asks him to move.
        var knob = game.All<Joystick>()[0].Owner.Find("Ring/Look/Knob")!.Require<UiRect>();
        game.Runtime.Input.Keys = Keys.Right;
        game.Wait(1.2);
        Assert.True(game.Shows("Wait 4 s"), "no wait counted down");
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
        game.Runtime.Input.Keys = Keys.None;
        game.Push(Vector3.UnitX, 1).Wait(seconds - 2.7);
        // The one-second push fell within the hold, so he must stand exactly where he stood when
        // the look began.
        Assert.Equal((start, 10), (game.Hero.Transform.Position, view.Priority));
        Assert.True(game.Shows("Walk on!"));

        (drags ? game.Push(Vector3.UnitX, 0.3) : game.Wait(1)).Step(3);
        Assert.Equal(0, view.Priority);
        Assert.Equal("quests/health_table_level_1", game.Quest.Config.GetKey());
    }

    // He stands held on the woodshed's pad while the camera looks at his woodcutter: the look holds him, his health, both pads and
    // the woodcutter in the window, however narrow it is.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_look_at_the_worker_keeps_the_hero_his_health_both_pads_and_the_worker_in_the_window(int width, int height)
    {
        using var game = TestGame.Start(storyFrom: "scenario/ShowWorker").Resize(width, height);
        var view = game.Find("QuestSpots/WorkerView").Require<VirtualCamera>();
        // Each pad is later widened by one unit to either side, so that its breadth and not just
        // its middle has to fit in the window.
        var pads = new[] { game.Pad("WoodStorage/DeliveryPoint"), game.Pad("WoodStorage/StoragePoint") }.Select(pad => pad.Transform.Position);
        game.StandOn("WoodStorage/DeliveryPoint").WaitUntil(() => view.Priority > 0).Wait(2);
        var camera = game.Runtime.Cameras.Main!;
        // Makes sure the points below are projected through the worker's view, not through the
        // camera that follows the hero.
        Assert.Same(view, camera.Owner.Require<CameraRig>().Current);

        var health = UiRect.Of(game.Hero.Owner.Find("HealthBar")!).ScreenBox;
        var points = pads.SelectMany(pad => new[] { pad - Vector3.UnitX, pad + Vector3.UnitX })
            .Append(game.Find("Buildings/WoodStorage/Worker").Transform.Position).Append(game.Hero.Transform.Position)
            .Select(point => camera.WorldToScreen(point).AsVector2()).Append(health.Min).Append(health.Max);
        // The health bar's corners are joined on after the projection because they are screen
        // points already. The query runs here, when the two seconds of waiting have passed.
        Assert.All(points, point => Assert.True(point is { X: >= 0, Y: >= 0 } && point.X <= width && point.Y <= height, $"{point}"));
    }

    // A building's close-up on the day it is built shows the building and the hero who paid for it on its pad, with his health.
    [Theory]
    [InlineData(1280, 720, "Bridge1")]
    [InlineData(540, 960, "Bridge1")]
    [InlineData(540, 960, "Turret1")]
    public void A_buildings_close_up_keeps_it_and_the_hero_on_its_pad_in_the_window(int width, int height, string building)
    {
        // He is put on the pad before the building is raised, so the close-up finds him there.
        using var game = TestGame.Start().Resize(width, height).StandOn($"{building}/DeliveryPoint").Wait(1).Built(building);
        var (camera, shown) = (game.Runtime.Cameras.Main!, game.Find($"Buildings/{building}"));
        var rig = camera.Owner.Require<CameraRig>();

        // Raising it raises what it needs first, each with a close-up of its own.
        game.WaitUntil(() => rig is { IsSettled: true, Current.Owner: var view } && view.Name == "CloseUp" && Shows(view), seconds: 8);
        // Climbs from the close-up through its parents until it meets the building, or runs out of
        // parents and answers no. A close-up belonging to a prerequisite ends in no, so the wait
        // goes on.
        bool Shows(SceneObject view) => view == shown || view.Parent is { } parent && Shows(parent);

        var health = UiRect.Of(game.Hero.Owner.Find("HealthBar")!).ScreenBox;
        var points = new[] { shown.Transform.Position, game.Hero.Transform.Position }
            .Select(point => camera.WorldToScreen(point).AsVector2()).Append(health.Min).Append(health.Max);
        Assert.All(points, point => Assert.True(point is { X: >= 0, Y: >= 0 } && point.X <= width && point.Y <= height, $"{point}"));
    }

    [Fact]
    public void A_step_is_reported_with_the_play_time_of_the_whole_game()
    {
        using var game = TestGame.Start(storyFrom: "scenario/PickupAxe").WaitForQuest("find_axe");
        var stopwatch = game.Runtime.Containers.Of(game.Runtime.Scenes.Find("GameModel")!).Resolve<StopwatchService>();

        game.PlaceHero(game.Find("WeaponPickups/Axe").Transform.Position).ClaimReward();

        var report = Assert.Single(game.AnalyticsLines(), line => line.Contains("\"event\":\"ftue_pickup_axe\""));
        var time = JsonNode.Parse(report)!["parameters"]!["time_from_start"]!.GetValue<double>();
        // The tolerance allows for the time that runs between the sending of the report and this
        // reading.
        Assert.Equal(stopwatch.TimeFromStart, time, tolerance: 0.1);
        // Two scenes' containers must hand out one stopwatch; with one apiece, the time reported
        // could depend on which scene did the asking.
        Assert.Same(stopwatch, game.Runtime.Containers.Of(game.Runtime.Scenes.Find("Interface")!).Resolve<StopwatchService>());
    }

    [Fact]
    public void The_gathering_hint_follows_the_hero_once_it_is_switched_on()
    {
        using var game = TestGame.Start().Owning(Weapon.Axe).Wait(1);
        // Owning the axe is not enough to bring the hint up; the switch in the runtime data, set
        // directly below, does that.
        Assert.False(game.Shows("Find trees"));

        game.All<FTUEScenarioInstaller>()[0].GetFtueItems().RuntimeData.WoodHint = true;
        Assert.True(game.Wait(1).Shows("Find trees"));

        // Near a tree the hint changes its words, and it has one second to do so after he arrives.
        game.WalkTo("Nodes/SouthWood/Place1", within: 2).WaitUntil(() => game.Shows("Stop to farm"), seconds: 1);
    }
}
