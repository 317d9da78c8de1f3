/*
 * Checks growth curves as the game reads them from configuration: each case is written into a
 * small YAML property, loaded through a Runtime, and evaluated at several levels.
 */
using Grimhold.Hosting;
using Grimhold.UpgradableObjects;

namespace Grimhold.Tests.GrowthFunctions;

public sealed class GrowthTests
{
    /// <summary>
    /// The adding curve gives 10 + 2.5 * 3 = 17.5 at level 3 and stays at 10 below level 0; with a
    /// start step of 2, level 5 gives 1 * (5 - 2) = 3. The constant list holds its last value, 9,
    /// past its end.
    /// </summary>
    [Theory]
    [InlineData("AddingGrowthFunction", "_startValue: 10, _xArgument: 2.5", new[] { -1, 0, 3 }, new[] { 10, 10, 17.5 })]
    [InlineData("AddingGrowthFunction", "_xArgument: 1, _customStartStepCalculate: true, _startStep: 2", new[] { 1, 5 },
        new double[] { 0, 3 })]
    [InlineData("AddingGrowthFunctionWithStartValue", "_startValue: 10, _xArgument: 2, _yArgument: 1", new[] { 0, 1, 4 },
        new double[] { 1, 10, 16 })]
    [InlineData("MultiplierGrowthFunction", "_startValue: 100, _xArgument: 2", new[] { 0, 3 }, new double[] { 100, 800 })]
    [InlineData("ExponentGrowthFunction", "_xArgument: -1, _yArgument: 2", new[] { 1 }, new[] { Math.E })]
    [InlineData("ExponentGrowthFunctionWithStartValue", "_yArgument: 1, _zArgument: 7", new[] { 0, 1 }, new[] { 7, Math.E })]
    [InlineData("ExponentGrowthWithZFunction", "_yArgument: 1, _zArgument: 2", new[] { 0, 1 }, new[] { 2, 2 * Math.E })]
    [InlineData("RangeGrowthFunction, _ranges: [1, 3, 5]", "_startValue: 10, _xArgument: 5", new[] { 0, 3, 10 },
        new double[] { 10, 20, 25 })]
    [InlineData("Prestige1GeneratorFunction", "_startValue: 99", new[] { 0, 1, 10 }, new[] { 3.49, 4.8100000000000005, 19.39 })]
    [InlineData("ConstListGrowthFunction, constsValues: [5, 7, 9]", "_startValue: 99", new[] { 1, 5 }, new double[] { 7, 9 })]
    public void A_curve_gives_its_value_at_each_level(string function, string arguments, int[] levels, double[] values)
    {
        // Doubled braces are literal ones. The function text lands inside the inner braces, so a
        // case can add fields of the function itself, such as _ranges, after its type.
        var text =
            $"{{ type: HpPropertyFactory, _valueComponent: {{ _cost: {{ _growthFunction: {{ type: {function} }}, {arguments} }} }} }}";
        using var runtime = new Runtime(
            new RuntimeOptions { Content = ShippedContent.Library.With(new Dictionary<string, string> { ["Curve.yaml"] = text }) });

        // Doubles are compared exactly, without tolerance, hence an expected value such as
        // 4.8100000000000005.
        Assert.Equal(values, levels.Select(Content.Require<HpPropertyFactory>("Curve").ValueComponent.GetValue));
    }
}
