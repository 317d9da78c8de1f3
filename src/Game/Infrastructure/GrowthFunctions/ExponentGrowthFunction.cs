/*
 * Passes the level, x and y to the inherited Exponent, and ignores both the start value and z.
 */
using Quorrel.Modules.Description.Functions;

namespace Components;

/// <summary>Exponential growth.</summary>
public sealed class ExponentGrowthFunction() : GrowthFunction(x: true, y: true, description: "exp(xArgument+yArgument*level)")
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        Exponent(levels, xArgument, yArgument);
}
