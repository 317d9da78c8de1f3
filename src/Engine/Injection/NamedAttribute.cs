namespace Quorrel.Engine.Injection;

/// <summary>Asks for the binding that was given this name.</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NamedAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
