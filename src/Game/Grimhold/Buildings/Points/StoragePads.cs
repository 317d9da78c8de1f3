using Quorrel.Modules.Description;

namespace Grimhold.Buildings;

/// <summary>The pads of the built storages, where the hero takes what the workers have brought.</summary>
public sealed class StoragePads
{
    private readonly List<ResourceWastePoint> _pads = [];

    public IReadOnlyList<ResourceWastePoint> Pads => _pads;

    /// <summary>Whether the hero could take a unit of the resource from the pad now.</summary>
    public static bool Offers(ResourceWastePoint pad, IResourceConfig resource) =>
        pad is { IsDestroyed: false, Owner.ActiveInHierarchy: true } && pad.WarehouseService.CanSubtractResources(resource, 1);

    public void Add(ResourceWastePoint pad)
    {
        if (!_pads.Contains(pad))
        {
            _pads.Add(pad);
        }
    }

    public void Remove(ResourceWastePoint pad) => _pads.Remove(pad);
}
