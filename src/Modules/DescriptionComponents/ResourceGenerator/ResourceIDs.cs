namespace Quorrel.Modules.Description.ResourceGenerator;

/// <summary>Finds the game's table of resource keys, which this module cannot name at compile time.</summary>
public static class ResourceIDs
{
    /// <summary>The constants of the table, in declaration order.</summary>
    public static List<string> FieldsValue()
    {
        var module = typeof(ResourceIDs).Assembly;
        var table = AppDomain.CurrentDomain.GetAssemblies()
            .Where(library => library.GetReferencedAssemblies().Any(reference => reference.Name == module.GetName().Name))
            .SelectMany(library => library.GetTypes())
            .FirstOrDefault(type => type.Name == nameof(ResourceIDs))
            ?? throw new InvalidOperationException("Cannot find class ResourceIDs in configs");

        return [.. table.GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)];
    }
}
