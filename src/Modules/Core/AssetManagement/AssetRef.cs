/*
 * Keeps the full project path in saved data and derives the loadable path from it at each read,
 * through ObjectReference.PathInResources.
 */
using Quorrel.Engine.Storage;
using Quorrel.Modules.ObjectReferenceMoudle;

namespace Quorrel.Modules.Reference.AssetReference;

/// <summary>The project path of a template.</summary>
[Saved]
public sealed class AssetRef(string path)
{
    [Authored, Saved] private string _assetPath = path;

    public AssetRef() : this("")
    {
    }

    public string ObjectPath
    {
        get => _assetPath;
        set => _assetPath = value;
    }

    public string TemplatePath => ObjectReference.PathInResources(_assetPath);
}
