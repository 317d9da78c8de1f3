/*
 * Holds an authored pair that ResourceLinesView matches by the resource's name; several pairs may
 * give one resource several lines.
 */
using Quorrel.Modules.Description;

namespace Infrastructure.PlayerResources;

/// <summary>Pairs a resource with its line.</summary>
public sealed class ResourceInnerView
{
    [Authored] private ResourceConfig _resource = null!;
    [Authored] private BackpackResourceLayout _resourceLayout = null!;

    public ResourceConfig Resource => _resource;

    public BackpackResourceLayout ResourceLayout => _resourceLayout;
}
