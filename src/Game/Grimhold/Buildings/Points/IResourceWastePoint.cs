using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;

namespace Grimhold.Buildings;

/// <summary>A delivery point, as its handler drives it.</summary>
public interface IResourceWastePoint
{
    Transform Transform { get; }

    void SetIcon(Sprite? icon);
    void InitWarehouseService(IWarehouseService warehouseService);

    /// <summary>Shows a row for each of these resources and hides the others.</summary>
    void SetResources(IReadOnlyList<IResourceConfig> resources);

    /// <summary>Tells a point that shows totals what the whole price amounts to.</summary>
    void SetTotal(double total)
    {
    }

    void SetName(string name);
    void ShowBuildingName(bool show);

    /// <summary>Writes a row's amount; a row with nothing left is hidden.</summary>
    void ChangeValue(IResourceConfig resource, double value);

    /// <summary>Serves whoever stands on the point now only once he has stepped off it and on again.</summary>
    void WaitForStepOff()
    {
    }

    void DisableBuildingLayoutContainer();
    void Disable();
    void SetLocked(bool locked);
}
