using Quorrel.Modules.Description.Functions;

namespace Infrastructure.Configs;

/// <summary>A listed value for each level; the last one holds for the levels beyond the list.</summary>
public sealed class ConstListGrowthFunction() : GrowthFunction(
    description: "Берутся константые значеня из списка функции. "
        + "Если макимальный уровень больше размера списка, то берётся последний элемент")
{
    public List<double> constsValues = [];

    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        constsValues[Math.Min(levels, constsValues.Count - 1)];
}
