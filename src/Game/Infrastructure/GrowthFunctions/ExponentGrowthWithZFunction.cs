/*
 * Multiplies the inherited Exponent by z at every level, level 0 included, so a z of 1 leaves the
 * curve unchanged.
 */
using Quorrel.Modules.Description.Functions;

namespace Configs;

/// <summary>Exponential growth, scaled by z.</summary>
public sealed class ExponentGrowthWithZFunction()
    : GrowthFunction(x: true, y: true, z: true, description: "exp(xArgument+yArgument*level)*zArgument")
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        Exponent(levels, xArgument, yArgument) * zArgument;
}
