/*
 * Checks item rolling and item validation against small YAML configs handed to a launched game.
 * Both tests load the config through Content, run it, and read the outcome partly or wholly from
 * the last logged message.
 */
using Grimhold.RpgItems;

namespace Grimhold.Tests.RpgItems;

public sealed class ItemRollTests
{
    [Fact]
    public void The_main_property_is_weighted_apart_from_the_others_at_every_tier_up_to_the_level()
    {
        const string step = """
            type: MainRollStep
            _mainWeight: { _growthFunction: { type: ConstListGrowthFunction, constsValues: [3, 3, 3] } }
            _otherWeight: { _growthFunction: { type: ConstListGrowthFunction, constsValues: [1, 1, 1] } }
            """;
        using var game = TestGame.Launch(content: new() { ["Configs/Roll.yaml"] = step });
        var roll = Content.Require<RollStep>("Configs/Roll");

        var counts = Enumerable.Range(0, 2400).Select(_ => roll.RollParameter([UnitParameter.Evasion, UnitParameter.Damage], level: 2))
            .CountBy(result => result).ToList();

        Assert.Equal(6, counts.Count);
        // Level 2 opens tiers 0 to 2 for both parameters, six results in all. Evasion, listed
        // first, weighs 3 per tier and Damage 1, so the total is 12: 2400 * 3 / 12 = 600 and 2400
        // * 1 / 12 = 200. The tolerance of 100 absorbs chance.
        Assert.All(counts, count => Assert.Equal(count.Key.UnitParameter == UnitParameter.Evasion ? 600 : 200, count.Value, 100.0));
        Assert.Contains("Evasion_002\t3\t25%\nDamage_000\t1\t8%\n", game.Logged[^1].Message);
    }

    [Theory]
    [InlineData("[Evasion]", "Params.Count < 3 in Coat")]
    [InlineData("[Evasion, Damage, Evasion]", "Duplicate parameter Damage in Coat")]
    [InlineData("[Evasion, AttackSpeed]", "Params is valid")]
    public void An_item_needs_three_different_properties(string others, string verdict)
    {
        using var game = TestGame.Launch(content: new() { ["Configs/Coat.yaml"] = $"{{ type: ItemConfig, otherParameters: {others} }}" });

        // Validate gives its verdict through the log. Two listed others are enough to pass, so the
        // main property counts towards the three.
        Content.Require<ItemConfig>("Configs/Coat").Validate();

        Assert.Equal(verdict, game.Logged[^1].Message);
    }
}
