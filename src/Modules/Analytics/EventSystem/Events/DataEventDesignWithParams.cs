/*
 * Adds parameters to a design event and keeps their order; ToString writes each on a line of its
 * own, such as "price: 1.5".
 */
namespace Quorrel.Modules.Analytics.EventSystem.Events;

/// <summary>A design event with ordered parameters.</summary>
public sealed class DataEventDesignWithParams(string label, params EventParameter[] eventParameters) : DataEventDesign(label)
{
    public EventParameter[] EventParameters => eventParameters;

    public override string ToString() =>
        $"{base.ToString()}\nparams:\n{string.Concat(eventParameters.Select(each => $"{each.Name}: {each.ConvertValueToString()}\n"))}";
}
