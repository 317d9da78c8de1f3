namespace Quorrel.Engine.Injection;

/// <summary>Marks a field, property or method that the container fills, or the constructor that it should use.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class InjectAttribute : Attribute;
