namespace Quorrel.Modules.Description.Functions;

/// <summary>A stateless formula from a level to a value. The flags tell a designer which arguments it reads.</summary>
public abstract class GrowthFunction(
    bool start = false, bool x = false, bool y = false, bool z = false, string description = "") : ConfigAsset
{
    public bool HasStartValue { get; set; } = start;
    public bool HasXArgument { get; set; } = x;
    public bool HasYArgument { get; set; } = y;
    public bool HasZArgument { get; set; } = z;

    public string Description => description;

    public abstract double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument);

    /// <summary>Adds step by step: a product would round differently, and prices must not drift.</summary>
    protected static double AddRepeatedly(double start, float step, int times)
    {
        for (var i = 0; i < times; i++)
        {
            start += step;
        }

        return start;
    }

    protected static double Exponent(int levels, float xArgument, float yArgument) => Math.Exp(levels * yArgument + xArgument);
}
