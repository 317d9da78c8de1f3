/*
 * Branches on the level: level 0 returns z untouched, while from level 1 on Exponent receives the
 * level itself, not level minus one.
 */
using Quorrel.Modules.Description.Functions;

namespace Components;

/// <summary>z at level 0, exponential growth after it.</summary>
public sealed class ExponentGrowthFunctionWithStartValue()
    : GrowthFunction(x: true, y: true, z: true, description: "exp(xArgument+yArgument*level) Z = StartValue")
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        levels == 0 ? zArgument : Exponent(levels, xArgument, yArgument);
}
