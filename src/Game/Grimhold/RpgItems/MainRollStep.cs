/*
 * Pairs each property with each tier from 0 to the given level, weighs the pairs by one of two
 * progressions, and draws one of them by weight. The order of the incoming list matters, because
 * only the property at index 0 uses _mainWeight. OnLoaded gives both progressions their top level.
 */
using Infrastructure.Extensions;
using Quorrel.Modules.Description;

namespace Grimhold.RpgItems;

/// <summary>One draw of an item's roll.</summary>
public abstract class RollStep : ConfigAsset
{
    public abstract Parameter RollParameter(List<UnitParameter> unitParameters, int level);
}

/// <summary>Draws a property and a tier, with the first property weighted apart from the rest, and logs the odds.</summary>
public sealed class MainRollStep : RollStep
{
    private const int MaxLevel = 10;

    [Authored] private ProgressionValue _mainWeight = null!;
    [Authored] private ProgressionValue _otherWeight = null!;

    public override Parameter RollParameter(List<UnitParameter> unitParameters, int level)
    {
        // Three properties at level 2 give 3 x 3 = 9 candidates, three of them on _mainWeight.
        var elements = unitParameters
            .SelectMany((parameter, index) => Enumerable.Range(0, level + 1)
                .Select(tier => new ElementRoll(parameter, (index == 0 ? _mainWeight : _otherWeight).GetValue(tier), tier)))
            .ToList();
        var total = elements.Sum(element => element.Weight);
        // The rounded percentages serve the log only and need not add up to 100.
        Log.Info("-----------\n" + string.Concat(elements.Select(element => $"{element}{Math.Round(element.Weight / total * 100)}%\n")));

        var drawn = elements.RandomWeightedElement();
        return new Parameter(drawn.TypeParam, drawn.Tier);
    }

    protected override void OnLoaded()
    {
        _mainWeight.SetMaxLevel(MaxLevel);
        _otherWeight.SetMaxLevel(MaxLevel);
    }

    public readonly record struct ElementRoll(UnitParameter TypeParam, double Weight, int Tier) : IWeightOwner
    {
        public override string ToString() => $"{TypeParam}{Tier:_000}\t{Weight}\t";
    }
}
