/*
 * Describes an item's possible parameters and lets a designer try them: Roll runs each step once,
 * Rooll1000 logs a histogram, and Validate checks the parameter list.
 */
namespace Grimhold.RpgItems;

public enum UnitParameter
{
    Damage = 1,
    AttackSpeed = 2,
    MovementSpeed = 3,
    HealthPoints = 4,
    Evasion = 5,
    CriticalDamageChance = 6,
}

public enum TypeItem
{
    Jacket = 1,
}

/// <summary>A rolled property of an item.</summary>
public readonly record struct Parameter(UnitParameter UnitParameter, int Tier);

/// <summary>An item's possible properties, with a designer's tools for trying its odds. The running game never rolls.</summary>
public sealed class ItemConfig : ConfigAsset
{
    private const int HistogramRolls = 10_000;
    private const int FewestParameters = 3;

    public TypeItem TypeItem = TypeItem.Jacket;
    public UnitParameter MainParameter = UnitParameter.Damage;
    public List<UnitParameter> OtherParameters = [];
    public List<RollStep> RollSteps = [];

    [Authored] private int _level;

    /// <summary>
    /// Built anew on each read, main parameter first, so changing the returned list does not alter
    /// the config.
    /// </summary>
    private List<UnitParameter> Parameters => [MainParameter, .. OtherParameters];

    public void Roll() => RollSteps.ForEach(step => step.RollParameter(Parameters, _level));

    public void Rooll1000()
    {
        // Every step rolls 10,000 times, so two steps give 20,000 counted results. A line joins
        // parameter, three-digit tier and count, as in Damage007 and 152.
        var lines = Enumerable.Range(0, HistogramRolls)
            .SelectMany(_ => RollSteps.Select(step => step.RollParameter(Parameters, _level)))
            .GroupBy(result => result)
            .Select(group => $"{group.Key.UnitParameter}{group.Key.Tier:000}\t{group.Count()}\n");
        Log.Info("========================\n" + string.Concat(lines));
    }

    public void Validate()
    {
        HashSet<UnitParameter> seen = [];
        // The filter fills the set as the loop pulls from it: the first repeat is logged and ends
        // the check, and without repeats the set ends up holding every parameter.
        foreach (var parameter in Parameters.Where(parameter => !seen.Add(parameter)))
        {
            Log.Error($"Duplicate parameter {parameter} in {AssetName}");
            return;
        }

        // The main parameter counts, so at least two others are needed.
        if (seen.Count < FewestParameters)
        {
            Log.Error($"Params.Count < {FewestParameters} in {AssetName}");
        }
        else
        {
            Log.Info("Params is valid");
        }
    }
}
