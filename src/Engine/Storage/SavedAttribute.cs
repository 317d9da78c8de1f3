namespace Quorrel.Engine.Storage;

/// <summary>On a non-public field or a property: it is written to the save. On a type: it may be nested in a saved record.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SavedAttribute : Attribute;
