namespace Quorrel.Modules.Description;

/// <summary>A designer's list of resource keys.</summary>
public sealed class ResourceConfigIDs : ConfigAsset
{
    public List<string> ids = [];
}
