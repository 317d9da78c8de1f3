/*
 * Exercises boosters and other offers from drop to effect: their advert, their duration, the
 * buildings they depend on and where their buttons stand on screen. Most tests start a game
 * through Quiet, put a booster on the ground with Drop and then click it, wait or walk. The layout
 * tests project world points through the main camera and compare screen boxes, so window size and
 * hero position must be set before anything is measured. Figure and Stride supply the hero's
 * screen box and his pace.
 */
using Grimhold.Attack;
using Grimhold.Boosters;
using Grimhold.Input;
using Grimhold.Playtest;
using Grimhold.Playtest.Fights;
using Infrastructure.BusinessEnvironment.RateUs;
using Infrastructure.PlayerResources;
using Infrastructure.UI;
using Quorrel.Engine.Ui;
using UI.ReferenceNavigation;

namespace Grimhold.Tests.Boosters;

public sealed class BoosterTests
{
    [Fact]
    public void A_dropped_booster_costs_an_advert_runs_its_time_and_works_after_a_trip_to_the_dungeon()
    {
        using var game = Quiet().WithoutTickets().EnterDungeon().LeaveDungeon().Wait(1);
        // Measured in the same game before the boost, so the later checks compare with this hero's
        // own pace and need no fixed speed.
        var usual = Stride(game);
        var dropped = Drop(game, "Speed");

        game.Click(dropped.AdsButtonLayout.Button).WatchAdvert().Wait(3);
        Assert.True(dropped.IsDestroyed);
        Assert.Single(game.All<BoosterUILayout>());
        Assert.Equal(usual * 1.45, Stride(game), 0.1);

        // Two more minutes outlast the boost, so pace and icon must both be back to what they
        // were.
        Assert.Equal(usual, Stride(game.Wait(120)), 0.1);
        Assert.Empty(game.All<BoosterUILayout>());
    }

    [Fact]
    public void Armour_goes_to_the_hero_of_the_present_location()
    {
        using var game = Quiet().EnterDungeon().LeaveDungeon().Wait(1);

        game.Click(Drop(game, "Armor").AdsButtonLayout.Button).Wait(0.5);

        // The fight helper is made only after the trip, so that it looks at the location the hero
        // is in now.
        Assert.Equal(60, new Skirmish(game.Host).Of<ArmorComponent>(game.Hero).Armor, 0.01);
    }

    /// <summary>
    /// The flag says whether the booster may drop again. After "won elsewhere" it is running and
    /// may not, while in the other two cases it was never used.
    /// </summary>
    [Theory]
    [InlineData("won elsewhere", false)]
    [InlineData("ignored", true)]
    [InlineData("left behind", true)]
    public void A_lying_booster_leaves_when_it_is(string fate, bool mayDropAgain)
    {
        using var game = Quiet();
        var dropped = Drop(game, "Speed");
        var booster = game.Resolve<IBoosterContainer>().GetBooster(Config("Speed"))!;

        if (fate == "won elsewhere")
        {
            // Starts the boost without touching the lying copy, which has to notice by itself and
            // leave.
            booster.Boost();
        }
        else if (fate == "ignored")
        {
            game.Wait(30);
        }
        else
        {
            game.EnterDungeon();
        }

        // Three seconds give the copy time to go. Both the count and the object are checked, so a
        // hidden copy or a replacement would fail too.
        Assert.Equal((true, mayDropAgain), (game.Wait(3).All<DropedBoosteView>().Count == 0 && dropped.IsDestroyed, booster.IsAvailable));
    }

    // Where the hero has just killed a zombie, or struck a tree, the booster lies a step from him on any side, or before a pad.
    [Theory]
    [InlineData("just behind him", 0, -0.4f, -0.8f)]
    [InlineData("up the screen", 0, 0, -1.5f)]
    [InlineData("beside", 0, 1.2f, -0.6f)]
    [InlineData("farther beside", 0, 2.5f, 0.5f)]
    [InlineData("down the screen", 0, 0, 1.5f)]
    [InlineData("before a pad", 1, 0, 3)]
    [InlineData("before a pad's corner", 1, 2, 2.5f)]
    [InlineData("alone", 2, 7, -5)]
    public void A_lying_boosters_offer_covers_neither_the_hero_nor_a_pads_writing_and_leaves_his_bar_solid(string where, int spot, float x, float z)
    {
        using var game = Quiet().Resize(1280, 720);
        var pad = game.Pad("Cabin/DeliveryPoint").Transform.Position;
        // Spot 1 brings the hero near the pad, while the other two spots keep him well away from
        // it, so that its writing has no part in those cases.
        var hero = spot == 1 ? pad + new Vector3(-5, 0, 5) : pad + new Vector3(-12, 0, 8);
        game.PlaceHero(hero).Wait(1);
        // The offset counts from the pad for spot 1 and from the hero otherwise.
        var lying = (spot == 1 ? pad : hero) + new Vector3(x, 0, z);
        var offer = Drop(game, "Speed", lying).AdsButtonLayout;
        game.Wait(1);

        var box = UiRect.Of(offer.Owner).ScreenBox;
        var health = game.Hero.Owner.Find("HealthBar/Number")!.Require<Label>();
        // Gathers what must stay readable: labels that have text, images that have a sprite and
        // the hero's health number. Labels are measured by their text and not by their rectangle,
        // whose empty margins may be covered.
        var writing = game.Find("Buildings/Cabin/DeliveryPoint/Face").GetAllInChildren<Graphic>()
            .Where(graphic => graphic is Label { Text.Length: > 0 } or Image { Sprite: not null })
            .Select(graphic => graphic is Label label ? label.Rect.ScreenBoxOf(label.TextBounds) : graphic.Rect.ScreenBox)
            .Append(health.Rect.ScreenBoxOf(health.TextBounds));
        Assert.True(offer.Owner.ActiveInHierarchy && game.Runtime.Ui.CanPress(offer.Button.Owner), where);
        Assert.All(writing, covered => Assert.True(covered.Overlap(box).IsEmpty, $"{where}: {box} over {covered}"));
        var figure = Figure(game);
        Assert.True(figure.Overlap(box).IsEmpty, $"{where}: {box} over the hero at {figure}");
        // Moving aside is the accepted answer. Fading the bar under the offer is not.
        Assert.Equal(1, TestGame.Opacity(game.Hero.Owner.Find("HealthBar")!));
        if (where == "alone")
        {
            // With nothing near to avoid, the offer must keep its usual place, five units above.
            Assert.Equal(new Vector3(0, 5, 0), offer.Owner.Parent!.Transform.LocalPosition);
        }
    }

    // A booster drops by the tree that the quest's arrow points at: over the tree, its offer would seem to be what the arrow
    // points at, so it stands aside, and the arrow points at the tree with nothing over it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_lying_boosters_offer_stands_off_what_the_quests_arrow_points_at(int width, int height)
    {
        using var game = TestGame.WithChain("Gather, resource: Wood, amount: 5").Resize(width, height);
        var target = game.Resolve<ReferenceNavigationModel>().ReferenceNavigations.Single().Transform;
        game.PlaceHero(target.Position.Flat() + new Vector3(1, 0, 3.5f)).Wait(1);
        // Read again because the hero has moved, and the arrow may now point at another tree.
        target = game.Resolve<ReferenceNavigationModel>().ReferenceNavigations.Single().Transform;
        // A check of the set-up: with the tree far away, the overlap test below would prove
        // nothing.
        Assert.True(Vector3.Distance(target.Position.Flat(), game.Hero.Transform.Position.Flat()) < 6.5f, "The tree is not near.");

        var offer = Drop(game, "Speed", target.Position + new Vector3(0.3f, 0, 0)).AdsButtonLayout;
        game.Wait(1);

        var camera = game.Runtime.Cameras.Main!;
        // Stands for the tree by the line from its foot to a point three units up, projected to
        // the screen. Taking the minimum and maximum makes a proper box whichever end has the
        // smaller coordinates.
        var (foot, top) = (camera.WorldToScreen(target.Position).AsVector2(), camera.WorldToScreen(target.Position + new Vector3(0, 3, 0)).AsVector2());
        var tree = new UiBox(Vector2.Min(foot, top), Vector2.Max(foot, top));
        var box = UiRect.Of(offer.Owner).ScreenBox;
        Assert.True(box.Overlap(tree).IsEmpty, $"The offer at {box} lies over the tree at {tree}.");
        Assert.True(game.Runtime.Ui.CanPress(offer.Button.Owner));
    }

    // A booster that lies by the window's side, as one struck from a tree at the edge of an upright view does, stands its offer
    // inwards, whole in the window; one in the middle keeps its offer over it.
    [Theory]
    [InlineData(1280, 720, 0.03f, false)]
    [InlineData(540, 960, 0.06f, false)]
    [InlineData(540, 960, 0.94f, false)]
    [InlineData(540, 960, 0.3f, true)]
    public void A_lying_boosters_offer_stands_whole_in_the_window(int width, int height, float across, bool over)
    {
        using var game = Quiet().Resize(width, height);
        game.PlaceHero(new Vector3(-12, 0, 8)).Wait(1);
        var camera = game.Runtime.Cameras.Main!;
        var ray = camera.ScreenToRay(new Vector2(width * across, height * 0.25f));
        // Finds where the ray through that pixel meets the ground at height 0. From a height of 10
        // with a downward slope of 0.5, the distance along the ray is 10 / 0.5 = 20.
        var lying = ray.At(-ray.Origin.Y / ray.Direction.Y);

        var offer = Drop(game, "Capacity", lying).AdsButtonLayout;
        game.Wait(1);

        var box = UiRect.Of(offer.Owner).ScreenBox;
        Assert.True(box.Min is { X: >= 0, Y: >= 0 } && box.Max.X <= width && box.Max.Y <= height, $"The offer at {box}.");
        Assert.True(game.Runtime.Ui.CanPress(offer.Button.Owner));
        // Place 0 is the spot over the booster, which is expected only for the row away from the
        // window's sides.
        Assert.Equal(over, offer.Owner.Parent!.Require<KeepsClearOfWriting>().Place == 0);
    }

    // In a fight he walks into and about the offers of two boosters that lie by him. He reads his health all the while.
    [Theory]
    [InlineData(1280, 720, 1, 0)]
    [InlineData(1280, 720, 0, 1)]
    [InlineData(540, 960, 1, 0)]
    [InlineData(540, 960, -1, -1)]
    public void The_heros_health_stays_solid_while_he_walks_by_two_offers_and_they_stand_clear_of_it_once_he_stops(
        int width, int height, float x, float z)
    {
        using var game = Quiet().Resize(width, height);
        // Scaled to length one, so that the diagonal row sets its boosters as far ahead as the
        // straight ones.
        var way = Vector3.Normalize(new Vector3(x, 0, z));
        var hero = game.PlaceHero(new Vector3(-12, 0, 8)).Wait(1).Hero.Transform.Position;
        // Both lie ahead on his way, one a little to each side, so the walk leads him in among
        // their offers.
        var offers = new[] { Drop(game, "Speed", hero + new Vector3(2, 0, 0.5f) + way * 2), Drop(game, "Armor", hero + new Vector3(-1.5f, 0, -0.5f) + way * 2.5f) }
            .Select(dropped => dropped.AdsButtonLayout.Owner).ToList();
        var bar = game.Hero.Owner.Find("HealthBar")!;
        var health = bar.Find("Number")!.Require<Label>();
        var steering = new Steering(game.Host);

        for (var frame = 0; frame < 50; frame++)
        {
            steering.Push(way);
            // Checked after every push, so a fade that lasts a single frame is caught as well.
            Assert.Equal(1, TestGame.Opacity(bar));
        }

        steering.Release();
        game.Wait(1);
        var boxes = offers.Select(offer => UiRect.Of(offer).ScreenBox).Append(health.Rect.ScreenBoxOf(health.TextBounds)).ToList();
        // Each box overlaps itself, so exactly one match means that it touches none of the others.
        Assert.All(boxes, box => Assert.Single(boxes, other => !other.Overlap(box).IsEmpty));
        Assert.Equal(1, TestGame.Opacity(bar));
    }

    [Fact]
    public void Boosters_drop_only_once_their_building_stands_and_one_of_a_kind_at_a_time()
    {
        using var game = Quiet();
        var source = game.Resolve<BoostersFromEnemyService>();
        // Rolls that yield nothing give null and are dropped by OfType. Sorting makes the result
        // independent of which kind came first.
        List<string> Rolls() => [.. Enumerable.Range(0, 2000).Select(_ => source.RandomizeBooster()?.AssetName).OfType<string>().Order()];

        Assert.Empty(Rolls());
        game.Built("HealthTable");
        // Two thousand rolls bring each kind just once, so a booster that has been handed out is
        // not handed out again while it waits.
        Assert.Equal(["Armor", "Speed"], Rolls());
    }

    [Fact]
    public void A_struck_node_scatters_its_booster_wider_than_a_kill_and_mirrored_along_z()
    {
        // Two games on one seed draw the same points, so the two drops differ only by how each factory spreads them.
        var content = Skirmish.WithZones();
        // A drop chance of 100 makes the single attempt in each game succeed. This booster comes
        // from enemies and the next from resources, so each factory has one to give.
        content["Configs/Boosters/Speed.yaml"] = "{ type: SpeedBoosterConfig, _key: booster_speed, Icon: Sprites/Boosters/Speed, "
            + "BoosterProduction: Enemy, _dropChance: 100, DropedBoosteTemplate: Templates/Boosters/Speed }";
        content["Configs/Boosters/Capacity.yaml"] = "{ type: CapacityBackpackBoosterConfig, _key: booster_capacity, Icon: Sprites/Boosters/Capacity, "
            + "BoosterProduction: Resources, _dropChance: 100, DropedBoosteTemplate: Templates/Boosters/Capacity }";
        var (kill, strike) = (Offset(struck: false), Offset(struck: true));

        // Without some spread along z the mirrored comparison below would hold trivially.
        Assert.True(Math.Abs(kill.Z) > 0.01f);
        Assert.Equal(0.5f, kill.Y, 0.001f);
        Assert.Equal(0.5f, strike.Y, 0.001f);
        // A kill at (0.4, 0.5, 0.2) from the hero must correspond to a strike at (1, 0.5, -0.5).
        Assert.Equal(2.5f * kill.X, strike.X, 0.001f);
        Assert.Equal(-2.5f * kill.Z, strike.Z, 0.001f);

        Vector3 Offset(bool struck)
        {
            // Both buildings stand in both games, so the two runs have the same set-up until the
            // factory is called.
            using var game = TestGame.Start(content: content).Built("HealthTable").Built("WoodStorage");
            var source = game.Hero.Transform;
            if (struck)
            {
                game.Resolve<BoostersFromExtractionsFactory>().TryCreateBooster(source);
            }
            else
            {
                game.Resolve<BoostersFromEnemyFactory>().TryCreateBooster(source);
            }

            return game.All<DropedBoosteView>().Single().Transform.Position - source.Position;
        }
    }

    [Fact]
    public void The_cart_is_seen_pouring_its_load_and_comes_back_later()
    {
        using var game = Quiet().Built("WoodStorage");
        var cart = game.All<ResourceBoosterView>().Single();
        // The hero stops two units from the cart and waits for its offer to appear. At 0.8 seconds
        // after the click the pouring is still in progress.
        game.PlaceHero(cart.Transform.Position + new Vector3(0, 0, 2)).Wait(3).Click(cart.AdsButtonLayout.Button).Wait(0.8);
        Assert.True(cart.CartModel.Active);

        game.Wait(4);
        // The load has arrived and the cart's model is hidden again. The cast drops any fraction
        // of the carried amount.
        Assert.Equal((25, false), ((int)game.Carried("StoneOre"), cart.CartModel.Active));
        Assert.True(game.Wait(120).CanClick("Cart/Canvas/Offer"));
    }

    [Fact]
    public void The_stick_is_gone_over_the_carts_offer_from_the_first_frame_it_pops_up_under_it()
    {
        // With a quest, whose arrow asks where the writing is before the frame's tweens have run.
        using var game = TestGame.WithChain("Upgrade, building: Cabin, level: 2, for: the cabin").Built("WoodStorage").Resize(540, 960);
        var cart = game.All<ResourceBoosterView>().Single();
        var canvas = cart.Owner.Find("Canvas")!;
        var ring = game.Element("Joystick/Ring");
        var towards = game.Resolve<JoystickInputService>().ForwardOffset;
        // Starts the hero seven units short of the cart, so that pushing the stick forward walks
        // him into its reach.
        game.PlaceHero(cart.Transform.Position - towards * 7).Wait(3);

        // The stick is held where the offer will pop up once the hero has walked into the cart's reach.
        var input = game.Runtime.Input;
        var grip = game.Runtime.Cameras.Main!.WorldToScreen(canvas.Transform.Position - towards * 0.7f).AsVector2();
        (input.Pointer, input.PointerDown) = (grip, true);
        // One frame with the pointer at rest plants the stick at the grip. Only then is it dragged
        // up by 60 pixels to set the hero walking.
        game.Step();
        input.Pointer = grip + new Vector2(0, 60);
        var frames = 0;
        // Counts only frames in which the offer is up, and ends after twenty of them. The limit of
        // 300 frames stops the loop if the hero never arrives.
        for (var shown = 0; shown < 20 && frames++ < 300; shown += canvas.ActiveInHierarchy ? 1 : 0)
        {
            game.Step();
            var box = UiRect.Of(ring).ScreenBox;
            // Finds a label of the cart's own canvas whose text lies under the ring, again by the
            // bounds of the text.
            var under = game.Runtime.Ui.VisibleLabels().Where(label => label.Owner.GetInParents<Canvas>()!.Root.Owner == canvas)
                .FirstOrDefault(label => !label.Rect.ScreenBoxOf(label.TextBounds).Overlap(box).IsEmpty);
            // In the offer's first frame a label must lie under the ring, otherwise the opacity
            // check below would pass without testing anything.
            Assert.True(shown > 0 || under is not null || !canvas.ActiveInHierarchy, "The offer popped up away from the stick.");
            Assert.True(under is null || TestGame.Opacity(ring) < 0.01f, $"The stick hides the offer's {under?.Text} in its frame {shown}.");
        }

        Assert.True(canvas.ActiveInHierarchy, "The hero never came within the cart's reach.");
    }

    [Fact]
    public void The_free_upgrade_is_for_the_penniless_and_stops_at_the_last_level()
    {
        const string offer = "HealthTable/FreeUpgrade/Offer";
        using var game = Quiet().Built("WoodStorage").Wait(6);
        var last = game.Builder.Object("HealthTable").Config.MaxLevel;

        Assert.Equal(1, game.Click(offer).Wait(1).LevelOf("HealthTable"));
        Assert.False(game.CanClick(offer));
        // After a use the offer needs a pause: it is gone at once and back ten seconds later.
        Assert.True(game.Wait(10).CanClick(offer));
        // A single coin is enough to withdraw it, and the next step takes that coin away again.
        Assert.False(game.Carrying("Coin", 1).Step().CanClick(offer));

        game.Backpack.SubtractFromWarehouse(TestGame.ResourceNamed("Coin"), 1);
        // The button is fetched while the offer is still up, because it is needed after the offer
        // has gone.
        var button = game.Step().Element(offer).Require<ButtonLayout>();
        Assert.False(game.Built("HealthTable", last).Step().CanClick(offer));
        // Invokes the button directly, past the check that it can be clicked. The level must hold
        // even then.
        button.TryInvoke();
        Assert.Equal(last, game.Wait(1).LevelOf("HealthTable"));
    }

    [Fact]
    public void The_rating_prompt_follows_the_farm_hut_and_never_returns_once_it_is_accepted()
    {
        using var game = Quiet().Wait(1).Built("Hut").Wait(4.5);
        var buttons = game.All<RateUsWindow>().Single().Owner.GetAllInChildren<CloseButtonLayout>();

        game.Click(buttons.Single(button => button.Owner.Name == "Approve")).Answer(accept: true).Wait(1);
        // Game time must run at normal speed once the window has been answered.
        Assert.Equal(1, GameTime.Scale);

        // A month away and another building give the prompt a new occasion, and it must still stay
        // away.
        Assert.Empty(game.Restart(away: TimeSpan.FromDays(30)).Wait(1).Built("Turret2").Wait(6).All<RateUsWindow>());
    }

    private static TestGame Quiet() => TestGame.Start(content: Skirmish.WithZones());

    private static DropedBoosterConfig Config(string kind) => Content.Require<DropedBoosterConfig>($"Configs/Boosters/{kind}");

    private static DropedBoosteView Drop(TestGame game, string kind, Vector3? at = null)
    {
        // The booster is marked as pending before its copy appears, because a copy made by hand
        // does not go through the service that hands boosters out.
        game.Resolve<IBoosterContainer>().GetBooster(Config(kind))!.Pending();
        // Without a given place it lies one unit beside the hero.
        var place = at ?? game.Hero.Transform.Position + Vector3.UnitX;
        // Copied into the present location's container, so the copy belongs to the place and can
        // be left behind with it.
        var dropped = game.Runtime.Containers.Of(game.Location).Copy(Config(kind).DropedBoosteTemplate.Owner, place, Quaternion.Identity);
        game.Wait(2);
        return dropped.Require<DropedBoosteView>();
    }

    /// <summary>Where the hero's body is seen: 1.8 m tall and 0.8 m wide.</summary>
    private static UiBox Figure(TestGame game)
    {
        var camera = game.Runtime.Cameras.Main!;
        var feet = game.Hero.Transform.Position;
        var (foot, head) = (camera.WorldToScreen(feet).AsVector2(), camera.WorldToScreen(feet + new Vector3(0, 1.8f, 0)).AsVector2());
        // Projects 0.4 units along the camera's right to get half the body's width in pixels,
        // which is then added on both sides.
        var side = new Vector2(Vector2.Distance(foot, camera.WorldToScreen(feet + camera.Transform.Right * 0.4f).AsVector2()), 0);
        return new UiBox(Vector2.Min(foot, head) - side, Vector2.Max(foot, head) + side);
    }

    private static double Stride(TestGame game)
    {
        // A fixed start gives every measurement the same ground. The result is the distance
        // covered in half a second, so it serves for comparison and is not a speed per second.
        var start = new Vector3(7, 0, 0);
        return Vector3.Distance(start, game.PlaceHero(start).Push(-Vector3.UnitX, 0.5).Hero.Transform.Position);
    }
}
