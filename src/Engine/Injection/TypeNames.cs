namespace Quorrel.Engine.Injection;

/// <summary>Spells types for error messages the way source code does.</summary>
internal static class TypeNames
{
    public static string Of(Type type) =>
        type.IsGenericType ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(Of))}>" : type.Name;
}
