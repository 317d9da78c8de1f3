using Grimhold.Buildings;
using Grimhold.Playtest;
using Grimhold.Playtest.Fights;
using Quorrel.Engine.Physics;
using Quorrel.Engine.Ui;

namespace Grimhold.Tests.Buildings;

public sealed class PadCardTests
{
    private const string Cabin = "Cabin/DeliveryPoint";

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(4.2f, false)]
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
    [InlineData(0, 4.2f)]
    [InlineData(2.2f, 3)]
    public void A_pads_raised_card_stands_beside_its_own_mat_and_clear_of_the_hero(float x, float z)
    {
        using var game = TestGame.Start();
        var pad = game.Pad(Cabin);
        var camera = game.Runtime.Cameras.Main!;

        game.PlaceHero(pad.Transform.Position + new Vector3(x, 0, z)).Wait(1);

        var body = game.Hero.Owner.Find("Target")!.Require<CapsuleVolume>();
        var corners = (from across in new[] { -body.Radius, body.Radius }
                       from up in new[] { 0, body.Center.Y + (body.Height / 2) }
                       from along in new[] { -body.Radius, body.Radius }
                       select camera.WorldToScreen(game.Hero.Transform.Position + new Vector3(across, up, along)).AsVector2()).ToList();
        var hero = new UiBox(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var card = UiRect.Of(game.Find($"Buildings/{Cabin}/Face")).ScreenBox;
        var mat = UiRect.Of(game.Find($"Buildings/{Cabin}/Mat")).ScreenBox;
        Assert.True(pad.IsHeroOn);
        Assert.True(card.Overlap(hero).IsEmpty, $"The card {card} stands over the hero {hero}.");
        Assert.False(card.Overlap(mat.Grown(20)).IsEmpty, $"The card {card} stands away from its mat {mat}.");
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

    [Theory]
    [InlineData(0, 4.2f, true)]
    [InlineData(2.25f, 0, true)]
    [InlineData(-2.2f, 3.5f, true)]
    [InlineData(0, -1.6f, true)]
    [InlineData(0, 4.6f, false)]
    [InlineData(0, -2, false)]
    [InlineData(2.5f, 0, false)]
    public void The_hero_pays_into_a_pad_where_he_is_seen_on_it_and_the_pad_shows_it(float x, float z, bool on)
    {
        using var game = TestGame.Start().Carrying("Wood", 3);

        game.PlaceHero(game.Pad(Cabin).Transform.Position + new Vector3(x, 0, z)).Wait(1);

        Assert.Equal(on, game.Find($"Buildings/{Cabin}/Mat/Lit").Active);
        Assert.Equal(on ? 0 : 3, game.Carried("Wood"));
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

    // Just below a pad, the hero's health number stands over its price and its icons. It lets them be read through it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_heros_health_bar_turns_see_through_over_a_pads_writing_and_solid_again_away_from_it(int width, int height)
    {
        using var game = TestGame.Start().Resize(width, height);
        var bar = game.Hero.Owner.Find("HealthBar")!;
        UiBox Drawn(Graphic graphic) => graphic is Label label ? label.Rect.ScreenBoxOf(label.TextBounds) : graphic.Rect.ScreenBox;
        var writing = game.Find($"Buildings/{Cabin}/Face").GetAllInChildren<Graphic>().Where(graphic => graphic is Label or Image { Sprite: not null });

        game.PlaceHero(game.Pad(Cabin).Transform.Position + new Vector3(0, 0, 4.6f)).Wait(2);
        Assert.True(bar.ActiveInHierarchy);
        Assert.Contains(writing, graphic => !Drawn(graphic).Overlap(UiRect.Of(bar).ScreenBox).IsEmpty);
        Assert.InRange(bar.Require<CanvasGroup>().Alpha, 0.29f, 0.31f);

        game.PlaceHero(game.Pad(Cabin).Transform.Position + new Vector3(-12, 0, 8)).Wait(2);
        Assert.Equal(1, bar.Require<CanvasGroup>().Alpha);
    }

    // A worker unloads and waits standing on his storage's pad, where the hero comes to take from it: his counter, over his head,
    // stands just where the pad's raised card stands behind the mat. It lets the card be read through it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_workers_counter_turns_see_through_over_the_card_of_the_pad_he_stands_on(int width, int height)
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
        foreach (var ahead in new[] { 0f, 3f })
        {
            game.PlaceHero(pad.Transform.Position + new Vector3(0, 0, ahead));
            for (var frame = 0; frame < 40; frame++)
            {
                game.Step();
                var box = UiRect.Of(counter).ScreenBox;
                if (pad.IsHeroOn && card.Any(graphic => !Drawn(graphic).Overlap(box).IsEmpty))
                {
                    over++;
                    Assert.True((counter.Get<CanvasGroup>()?.Alpha ?? 1) < 0.35f, $"The counter hides the card with the hero {ahead} in front.");
                }
            }
        }

        Assert.True(over > 0, "The counter never stood over the card.");
    }
}
