namespace Quorrel.Engine.Assets;

/// <summary>Marks a non-public field, or a property, that content files set. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
