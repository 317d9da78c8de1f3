/*
 * Loads the resources under a path once, at construction, and indexes them by key.
 */
using Quorrel.Modules.Description;

namespace Infrastructure.Transactions;

/// <summary>Every resource, by its key.</summary>
public sealed class ResourceConfigsDictProvider(string path)
{
    /// <summary>
    /// Keys must be unique, or ToDictionary throws.
    /// </summary>
    public IReadOnlyDictionary<string, ResourceConfig> Resources { get; } =
        Content.LoadAll<ResourceConfig>(path).ToDictionary(resource => resource.GetKey());

    /// <summary>
    /// An unknown key throws.
    /// </summary>
    public IResourceConfig this[string key] => Resources[key];
}
