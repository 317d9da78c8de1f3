using Grimhold.Playtest.Fights;
using Quorrel.Engine.Ui;

namespace Grimhold.Tests.Buildings;

public sealed class PadCardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pads_writing_stands_clear_of_the_hero_until_he_leaves_or_dies(bool dies)
    {
        using var game = TestGame.Start();
        var face = game.Find("Buildings/Cabin/DeliveryPoint/Face").Require<Canvas>();

        game.StandOn("Cabin/DeliveryPoint").Wait(0.5);
        Assert.Equal(CanvasSpace.World, face.Space);
        Assert.True(Vector3.Distance(face.Transform.Position, game.Hero.Transform.Position) > 3);

        if (dies)
            new Skirmish(game.Host).Hurt(game.Hero, float.MaxValue);
        else
            game.PlaceHero(new Vector3(7, 0, 0));
        game.WaitUntil(() => face.Space == CanvasSpace.Ground);
        Assert.Equal(Vector3.Zero, face.Transform.LocalPosition);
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
}
