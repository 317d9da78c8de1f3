/*
 * Stores a name and one value, with TypeValue telling which of the three value properties was set.
 * Check it before reading, as the other two keep their defaults.
 */
namespace Quorrel.Modules.Analytics.EventSystem.Events;

/// <summary>One named value of a design event. Parameters are joined into an array with +.</summary>
public sealed class EventParameter
{
    public EventParameter(string name, string value) => (Name, ValueString, TypeValue) = (name, value, typeof(string));

    public EventParameter(string name, double value) => (Name, ValueDouble, TypeValue) = (name, value, typeof(double));

    /// <summary>
    /// An int argument binds here, because C# prefers long to double for it.
    /// </summary>
    public EventParameter(string name, long value) => (Name, ValueLong, TypeValue) = (name, value, typeof(long));

    public string Name { get; }
    public double ValueDouble { get; }
    public long ValueLong { get; }
    public string ValueString { get; } = "";
    public Type TypeValue { get; }

    public static EventParameter[] operator +(EventParameter first, EventParameter second) => [first, second];

    /// <summary>
    /// Chains from the left: a + b gives [a, b], and adding c copies that into a new [a, b, c].
    /// </summary>
    public static EventParameter[] operator +(EventParameter[] first, EventParameter last) => [.. first, last];

    public static EventParameter[] operator +(EventParameter first, EventParameter[] rest) => [first, .. rest];
}
