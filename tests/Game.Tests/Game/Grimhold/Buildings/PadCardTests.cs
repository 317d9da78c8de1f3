using Grimhold.Buildings;
using Grimhold.Playtest;
using Grimhold.Playtest.Fights;
using Infrastructure.PlayerResources;
using Quorrel.Engine.Physics;
using Quorrel.Engine.Rendering.Landscape;
using Quorrel.Engine.Ui;

namespace Grimhold.Tests.Buildings;

public sealed class PadCardTests
{
    /// <summary>The four edges of a mat, each by its way out from the middle.</summary>
    private static readonly Vector2[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private const string Cabin = "Cabin/DeliveryPoint";

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1.6f, false)]
    public void A_pads_writing_stands_clear_of_the_hero_until_he_leaves_or_dies(float ahead, bool dies)
    {
        using var game = TestGame.Start();
        var face = game.Find("Buildings/Cabin/DeliveryPoint/Face").Require<Canvas>();

        game.PlaceHero(game.Pad(Cabin).Transform.Position + new Vector3(0, 0, ahead)).Wait(0.5);
        Assert.Equal(CanvasSpace.World, face.Space);
        Assert.True(Vector3.Distance(face.Transform.Position, game.Hero.Transform.Position) > 3);

        if (dies)
        {
            new Skirmish(game.Host).Hurt(game.Hero, float.MaxValue);
        }
        else
        {
            game.PlaceHero(new Vector3(7, 0, 0));
        }

        game.WaitUntil(() => face.Space == CanvasSpace.Ground);
        Assert.Equal(Vector3.Zero, face.Transform.LocalPosition);
    }

    // From in front of the mat's middle on, the card at its place in front would be under his feet; it stands behind the mat then.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1.2f)]
    [InlineData(0, 1.5f)]
    [InlineData(-1.4f, -0.3f)]
    [InlineData(1.6f, 1.6f)]
    public void A_pads_raised_card_stands_beside_its_own_mat_and_clear_of_the_hero(float x, float z)
    {
        using var game = TestGame.Start();
        var pad = game.Pad(Cabin);

        game.PlaceHero(pad.Transform.Position + new Vector3(x, 0, z)).Wait(1);

        var hero = BodyOnScreen(game);
        var card = UiRect.Of(game.Find($"Buildings/{Cabin}/Face")).ScreenBox;
        var mat = UiRect.Of(game.Find($"Buildings/{Cabin}/Mat")).ScreenBox;
        Assert.True(pad.IsHeroOn);
        Assert.True(card.Overlap(hero).IsEmpty, $"The card {card} stands over the hero {hero}.");
        Assert.False(card.Overlap(mat.Grown(20)).IsEmpty, $"The card {card} stands away from its mat {mat}.");
    }

    // From this camera his figure is drawn standing up from his feet away from the camera, about as tall as the mat is deep. Coming up
    // to a pad from in front it is drawn over the mat before his feet reach it, and a player who sees his head and body over its lower
    // part takes him to stand on it; from behind his feet reach the mat well before his body does. He counts once his body covers
    // over two fifths of the mat's depth, and not while it covers clearly less, from either way; across a side, once half of his
    // width is drawn within it. In a wide window and in an upright one.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_hero_counts_on_a_pad_once_his_body_as_drawn_covers_half_of_its_mat(int width, int height)
    {
        using var game = TestGame.Start().Resize(width, height);
        var pad = game.Pad(Cabin);
        var seen = new List<string>();
        var walks = Enumerable.Range(0, 63).Select(step => (new Vector3(0, 0, -2.6f + (step * 0.1f)), true))
            .Concat(Enumerable.Range(0, 27).Select(step => (new Vector3(step * 0.1f, 0, 1.15f), false)));

        foreach (var (place, deep) in walks)
        {
            game.PlaceHero(pad.Transform.Position + place).Wait(0.5);
            var mat = UiRect.Of(game.Find($"Buildings/{Cabin}/Mat")).ScreenBox;
            var body = BodyOnScreen(game);
            var covered = mat.Overlap(body) is { IsEmpty: false } overlap ? (deep ? overlap.Height / mat.Height : overlap.Width / body.Width) : 0;
            seen.Add($"{place.X:0.0},{place.Z:0.0}: {covered:P0} {(pad.IsHeroOn ? "on" : "off")}");
            var (on, off) = deep ? (0.48f, 0.38f) : (0.55f, 0.45f);
            Assert.False(covered >= on && !pad.IsHeroOn, string.Join(", ", seen));
            Assert.False(covered <= off && pad.IsHeroOn, string.Join(", ", seen));
        }
    }

    [Theory]
    [InlineData(SteeringDevice.Keys)]
    [InlineData(SteeringDevice.Pointer)]
    public void A_pad_lights_up_for_exactly_as_long_as_the_hero_counts_as_on_it(SteeringDevice device)
    {
        using var game = TestGame.Start();
        var pad = game.Pad(Cabin);
        var lit = game.Find($"Buildings/{Cabin}/Mat/Lit");
        var paying = game.Hero.Owner.Find("Paying")!.Require<ResourceWastePointTrigger>();
        var steering = new Steering(game.Host, device);
        var litFrames = 0;

        // Across it from either side, from in front and on the slant, the cabin being behind it.
        foreach (var way in new Vector3[] { new(1, 0, 0), new(-1, 0, 0), new(0, 0, -1), new(1, 0, -1), new(-1, 0, -1) })
        {
            game.PlaceHero(pad.Transform.Position - way.Normalized() * 4);
            for (var frame = 0; frame < 60; frame++)
            {
                steering.Push(way);
                Assert.Equal(paying.OnStayInTrigger.Contains(pad), lit.Active);
                litFrames += lit.Active ? 1 : 0;
            }

            steering.Release();
        }

        Assert.True(litFrames > 5 * 15, $"The pad was lit for {litFrames} frames.");
    }

    // His feet count within the mat's sides, from 0.8 behind its middle to 3.1 in front of it, where his body as drawn covers over two
    // fifths of it; with his feet on its back edge or beyond a side, or further in front, they do not.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1.6f, 1.6f, true)]
    [InlineData(-1.5f, 0, true)]
    [InlineData(0, -0.3f, true)]
    [InlineData(0, 2.3f, true)]
    [InlineData(0, 3, true)]
    [InlineData(0, 3.3f, false)]
    [InlineData(0, 4.2f, false)]
    [InlineData(-1.9f, 0, false)]
    [InlineData(-2.2f, 3.5f, false)]
    [InlineData(0, -1.6f, false)]
    [InlineData(-1.6f, -1.6f, false)]
    public void The_hero_pays_into_a_pad_where_his_feet_stand_on_its_mat_and_the_pad_shows_it(float x, float z, bool on)
    {
        using var game = TestGame.Start().Carrying("Wood", 3);

        game.PlaceHero(game.Pad(Cabin).Transform.Position + new Vector3(x, 0, z)).Wait(1);

        Assert.Equal(on, game.Find($"Buildings/{Cabin}/Mat/Lit").Active);
        Assert.Equal(on ? 0 : 3, game.Carried("Wood"));
    }

    // The interface on the ground is not lit: by day the ground is drawn about as bright as its own colour, by night at about half
    // of it. A lit pad has to read against both, the way a control is told from what lies beside it: at 3 to 1 of brightness at
    // least, over a band as wide as a few pixels at 1280x720, on each of its sides.
    [Fact]
    public void Every_pad_that_lights_up_reads_against_the_ground_it_lies_on_by_day_and_by_night()
    {
        const float Contrast = 3;
        const int Band = 8;
        using var game = TestGame.Start().Built("Cabin").Wait(5);
        game.Builder.RaiseAll(1);
        game.Wait(5);
        var ground = game.All<Ground>().Single();
        var faint = new List<string>();

        foreach (var pad in game.All<ResourceWastePoint>())
        {
            var name = pad.Owner.Parent!.Name + "/" + pad.Owner.Name;
            var mat = pad.Owner.Find("Mat")!.Require<Canvas>();
            var off = GroundShapes(game, pad.Transform.Position + new Vector3(0, 0, 12));
            var on = GroundShapes(game, pad.Transform.Position);
            Assert.True(pad.IsHeroOn, $"{name} does not light up.");
            var square = UiRect.Of(mat.Owner).Bounds;
            var toWorld = off.First(shape => shape.Kind == UiDrawKind.Box && shape.Box == square
                && Vector2.Distance(new(shape.Matrix.M41, shape.Matrix.M43), new(pad.Transform.Position.X, pad.Transform.Position.Z)) < 0.1f).Matrix;
            var below = GroundAt(ground, new Vector2(pad.Transform.Position.X, pad.Transform.Position.Z));
            foreach (var (time, brightness) in new[] { ("day", 1f), ("night", 0.5f) })
            {
                foreach (var side in Sides)
                {
                    var (run, widest) = (0, 0);
                    for (var across = -40; across <= 40; across += 2)
                    {
                        var at = Vector3.Transform(new Vector3(square.Center + side * (square.Width / 2 + across), 0), toWorld);
                        var lit = Seen(on, at, below.Shaded(brightness));
                        var unlit = Seen(off, at, below.Shaded(brightness));
                        run = ContrastOf(lit, unlit) >= Contrast ? run + 2 : 0;
                        widest = Math.Max(widest, run);
                    }

                    if (widest < Band)
                    {
                        faint.Add($"{name} by {time} on its side {side} ({widest} units)");
                    }
                }
            }
        }

        Assert.True(game.All<ResourceWastePoint>().Count > 15);
        Assert.Empty(faint);
    }

    [Fact]
    public void A_table_says_what_the_next_level_gives_as_soon_as_it_is_first_upgraded()
    {
        using var game = TestGame.Start();
        var gain = game.Find("Buildings/HealthTable/DeliveryPoint/Face/Lines/Gain");
        Assert.False(gain.Active);

        game.Built("HealthTable");

        Assert.True(gain.Active);
    }

    // Just below a pad his health number would stand over its price and its icons, and on the front edge of one that he has paid
    // into (it sends him off, so that its card lies on the ground again) by its name. He reads it in a fight: it stays solid, and clear of them.
    [Theory]
    [InlineData(1280, 720, "Cabin", 0, 4.6f, false)]
    [InlineData(540, 960, "Cabin", 0, 4.6f, false)]
    [InlineData(1280, 720, "HealthTable", -0.6f, 1.65f, true)]
    [InlineData(1280, 720, "BackpackTable", 0.6f, 1.65f, true)]
    public void The_heros_health_bar_stays_solid_and_clear_of_a_pads_writing_and_over_his_head_away_from_it(
        int width, int height, string building, float x, float z, bool paid)
    {
        using var game = TestGame.Start().Resize(width, height);
        var pad = game.Pad($"{building}/DeliveryPoint").Transform.Position;
        var bar = game.Hero.Owner.Find("HealthBar")!;
        var number = bar.Find("Number")!.Require<Label>();
        var camera = game.Runtime.Cameras.Main!;
        var reach = GivesWayToWriting.Reach * float.Min(width, height) / Canvas.ShorterSide;
        var home = game.PlaceHero(pad + new Vector3(-16, 0, 12)).Wait(1).Hero.Transform.ToLocal(bar.Transform.Position);
        if (paid)
        {
            game.Built(building);
            foreach (var resource in game.Backpack.WarehouseGroup.GetAllResourceConfigsInSlots())
            {
                game.Backpack.AddToWarehouse(resource, 100);
            }
        }

        game.PlaceHero(pad + new Vector3(x, 0, z));
        if (paid)
        {
            game.WaitUntil(() => game.LevelOf(building) == 2);
        }

        // Every frame once he stands still, while the number finds its place.
        game.Wait(0.5);
        var writing = game.All<PadCard>().SelectMany(card => card.Face.Owner.GetAllInChildren<Graphic>())
            .Where(graphic => graphic is Label or Image { Sprite: not null }).ToList();
        var near = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            var (whole, words) = (UiRect.Of(bar).ScreenBox, number.Rect.ScreenBoxOf(number.TextBounds));
            var box = new UiBox(Vector2.Min(whole.Min, words.Min), Vector2.Max(whole.Max, words.Max));
            var under = writing.Find(graphic => graphic.Owner.ActiveInHierarchy && graphic.Enabled && !Drawn(graphic).Overlap(box).IsEmpty);
            Assert.True(under is null, $"The hero's health stands over {under?.Owner.Name} of a pad.");
            Assert.Equal(1, TestGame.Opacity(bar));
            var usual = box.Moved((camera.WorldToScreen(game.Hero.Transform.ToWorld(home)) - camera.WorldToScreen(bar.Transform.Position)).AsVector2());
            near += writing.Exists(graphic => graphic.Owner.ActiveInHierarchy && !Drawn(graphic).Overlap(usual.Grown(reach)).IsEmpty) ? 1 : 0;
        }

        Assert.True(bar.ActiveInHierarchy && near > 0, "No pad's writing came near where his health stands as a rule.");
        game.PlaceHero(pad + new Vector3(-16, 0, 12)).Wait(1);
        Assert.InRange(Vector3.Distance(home, game.Hero.Transform.ToLocal(bar.Transform.Position)), 0, 1e-4f);

        static UiBox Drawn(Graphic graphic) => graphic is Label label ? label.Rect.ScreenBoxOf(label.TextBounds) : graphic.Rect.ScreenBox;
    }

    // Between a pad's raised card over his head and its writing at his feet, or with a storage's two pads beside him, neither of its
    // places on him is clear. His health stays on him all the same, where beside him it would be read as a worker's, and it fades
    // to a ghost that reads over the writing it lies on, solid again wherever it lies clear.
    [Theory]
    [InlineData(1280, 720, "Cabin/DeliveryPoint", -2, 4)]
    [InlineData(540, 960, "Cabin/DeliveryPoint", -2, 4.5f)]
    [InlineData(540, 960, "Storehouse/DeliveryPoint", 0, 3.5f)]
    [InlineData(1280, 720, "Storehouse/DeliveryPoint", 0, 4)]
    public void The_heros_health_stays_on_him_and_fades_over_writing_that_leaves_it_no_clear_place(
        int width, int height, string pad, float x, float z)
    {
        // The camera shows a building just built for a while.
        using var game = TestGame.Start().Built("WoodStorage").Built("StoneStorage").Built("HealthTable").Built("DamageTable").Resize(width, height).Wait(7);
        var bar = game.Hero.Owner.Find("HealthBar")!;
        var number = bar.Find("Number")!.Require<Label>();
        var writing = game.All<PadCard>().SelectMany(card => card.Face.Owner.GetAllInChildren<Graphic>())
            .Where(graphic => graphic is Label or Image { Sprite: not null }).ToList();

        game.PlaceHero(game.Pad(pad).Transform.Position + new Vector3(x, 0, z)).Wait(1);
        var (faded, streak, wasOver) = (0, 0, false);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            var (whole, words, body) = (UiRect.Of(bar).ScreenBox, DrawnBox(number), BodyOnScreen(game));
            var box = new UiBox(Vector2.Min(whole.Min, words.Min), Vector2.Max(whole.Max, words.Max));
            Assert.InRange(box.Center.X, body.Min.X, body.Max.X);
            Assert.InRange(box.Center.Y, body.Min.Y - (2 * box.Height), body.Max.Y + (2 * box.Height));

            // Once it has lain over writing, or clear of it, for as long as it takes to fade.
            var over = writing.Exists(graphic => graphic.Owner.ActiveInHierarchy && graphic.Enabled && !DrawnBox(graphic).Overlap(box).IsEmpty);
            streak = over == wasOver ? streak + 1 : 0;
            wasOver = over;
            if (streak >= 10)
            {
                Assert.InRange(TestGame.Opacity(bar), over ? 0.5f : 1, over ? 0.6f : 1);
                faded += over ? 1 : 0;
            }
        }

        Assert.True(faded > 0, "His health found a clear place on him.");
    }

    // A worker unloads and waits standing on his storage's pad, where the hero comes to take from it: his counter, over his head,
    // stands just where the pad's raised card stands behind the mat. It lets the card's writing through, and can still be read.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_workers_counter_lets_the_card_of_the_pad_he_stands_on_through_and_still_reads(int width, int height)
    {
        const string Pad = "WoodStorage/StoragePoint";
        using var game = TestGame.Start().Built("WoodStorage").Resize(width, height);
        var pad = game.Pad(Pad);
        var wood = TestGame.ResourceNamed("Wood");
        pad.WarehouseService.AddToWarehouse(wood, pad.WarehouseService.WarehouseGroup.GetCapacity(wood));
        var worker = game.Find("Buildings/WoodStorage/Worker");
        var counter = worker.Find("Panel")!;
        game.WaitUntil(() => counter.Find("Full")!.Active
            && Vector3.Distance(worker.Transform.Position.Flat(), pad.Transform.Position.Flat()) < 1.5f, seconds: 400);

        UiBox Drawn(Graphic graphic) => graphic is Label label ? label.Rect.ScreenBoxOf(label.TextBounds) : graphic.Rect.ScreenBox;
        var card = game.Find($"Buildings/{Pad}/Face").GetAllInChildren<Graphic>().Where(graphic => graphic is Label or Image { Sprite: not null });
        var over = 0;
        game.Host.Stepped += () => game.Runtime.Ui.Draw();
        foreach (var ahead in new[] { 0f, 1.6f })
        {
            game.PlaceHero(pad.Transform.Position + new Vector3(0, 0, ahead));
            for (var frame = 0; frame < 40; frame++)
            {
                game.Step();
                var box = UiRect.Of(counter).ScreenBox;
                var under = card.Where(graphic => graphic.Owner.ActiveInHierarchy && graphic.Enabled && !Drawn(graphic).Overlap(box).IsEmpty).ToList();
                if (pad.IsHeroOn && under.Count > 0)
                {
                    over++;
                    var holes = counter.Require<CanvasGroup>().Holes ?? [];
                    Assert.All(under, graphic => Assert.True(holes.Exists(hole => hole.Contains(Drawn(graphic).Min) && hole.Contains(Drawn(graphic).Max)),
                        $"The counter hides {graphic.Owner.Name} of the card with the hero {ahead} in front."));
                    Assert.InRange(TestGame.Opacity(counter), 0.55f, 1);
                }
            }
        }

        Assert.True(over > 0, "The counter never stood over the card.");
    }

    /// <summary>Where a label's words, or a picture, are drawn on the screen.</summary>
    private static UiBox DrawnBox(Graphic graphic) => graphic is Label label ? label.Rect.ScreenBoxOf(label.TextBounds) : graphic.Rect.ScreenBox;

    /// <summary>Where the hero's body is drawn on the screen: round his capsule, from his feet to the top of his head.</summary>
    private static UiBox BodyOnScreen(TestGame game)
    {
        var camera = game.Runtime.Cameras.Main!;
        var body = game.Hero.Owner.Find("Target")!.Require<CapsuleVolume>();
        var corners = (from across in new[] { -body.Radius, body.Radius }
                       from up in new[] { 0, body.Center.Y + (body.Height / 2) }
                       from along in new[] { -body.Radius, body.Radius }
                       select camera.WorldToScreen(game.Hero.Transform.Position + new Vector3(across, up, along)).AsVector2()).ToList();
        return new UiBox(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static List<UiDraw> GroundShapes(TestGame game, Vector3 hero)
    {
        game.PlaceHero(hero).Wait(0.5);
        return [.. game.Runtime.Ui.Draw().Ground];
    }

    /// <summary>The colour of the first patch that reaches the point, in its deepest band there, as the ground is painted.</summary>
    private static Color GroundAt(Ground ground, Vector2 point)
    {
        foreach (var patch in ground.Patches)
        {
            var depth = patch.Depth(point);
            if (patch.Bands.FindLast(band => depth > band.From) is { } band)
            {
                return band.Color;
            }
        }

        return ground.Base.Color;
    }

    /// <summary>The ground's colour with every box on the ground that covers the point painted over it, back to front.</summary>
    private static Color Seen(List<UiDraw> shapes, Vector3 point, Color ground)
    {
        var seen = ground;
        foreach (var shape in shapes.Where(shape => shape.Kind == UiDrawKind.Box))
        {
            Matrix4x4.Invert(shape.Matrix, out var toShape);
            var local = Vector3.Transform(point, toShape);
            var corner = Vector2.Abs(new Vector2(local.X, local.Y) - shape.Box.Center) - (shape.Box.Size / 2) + new Vector2(shape.Radius);
            var outside = Vector2.Max(corner, Vector2.Zero).Length() + Math.Min(Math.Max(corner.X, corner.Y), 0) - shape.Radius;
            if (outside <= 0)
            {
                var paint = outside > -shape.Outline ? shape.OutlineColor : shape.Color;
                seen = Color.Lerp(seen, paint.WithAlpha(1), paint.A);
            }
        }

        return seen;
    }

    private static float ContrastOf(Color one, Color other)
    {
        var (first, second) = (Luminance(one), Luminance(other));
        return (Math.Max(first, second) + 0.05f) / (Math.Min(first, second) + 0.05f);

        static float Luminance(Color color) => (0.2126f * Glow(color.R)) + (0.7152f * Glow(color.G)) + (0.0722f * Glow(color.B));

        // How much light a channel's value gives: a monitor lights a value of one half at about a fifth of its full brightness.
        static float Glow(float value)
        {
            const float steepness = 2.2f;
            return MathF.Pow(value, steepness);
        }
    }
}
