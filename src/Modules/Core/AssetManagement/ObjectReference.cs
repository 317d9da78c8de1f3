/*
 * Stores a full project path and derives from it the path inside the Resources folder, without the
 * extension.
 */
using Quorrel.Engine.Storage;

namespace Quorrel.Modules.ObjectReferenceMoudle;

/// <summary>The project path of an asset, such as <c>content/Resources/Templates/Effects/Dust.yaml</c>.</summary>
[Saved]
public sealed class ObjectReference
{
    [Authored, Saved] private string objectPath = "";

    public string ObjectPath
    {
        get => objectPath;
        set => objectPath = value;
    }

    public string TemplatePathInResources => PathInResources(objectPath);

    public string ConfigAssetPathInResources => PathInResources(objectPath);

    /// <summary>
    /// Gives the full project path, not the one inside Resources, and throws on a null reference.
    /// </summary>
    public static implicit operator string(ObjectReference reference) => reference.objectPath;

    /// <summary>
    /// The path in the class's example becomes Templates/Effects/Dust. A path without a Resources
    /// folder gives an empty string.
    /// </summary>
    internal static string PathInResources(string projectPath) =>
        projectPath.Split("Resources/") is [_, var inside, ..] ? inside.Split(".yaml")[0] : "";
}
