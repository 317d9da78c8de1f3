using System.Globalization;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;

namespace Grimhold.Buildings;

/// <summary>A pad on the ground where units are paid in or taken out. They fly to and from the pad's parent.</summary>
public class ResourceWastePoint : SceneComponent, IResourceWastePoint
{
    [Authored] private ResourceLayout _templateResource = null!;
    [Authored] private UiRect _resourceContainer = null!;
    [Authored] private Label? _buildingName;
    [Authored] private Layout? _buildingContainer;
    [Authored] private ImagePlus? _iconOnTrigger;

    private readonly Dictionary<IResourceConfig, ResourceLayout> _dictionary = [];

    /// <summary>Fixed steps since the pad was last shown, counted up to two.</summary>
    private int _stepsShown;

    /// <summary>Raised when those who stand on the pad now are to be served only after stepping off it and on again.</summary>
    public event Action? SteppingOffAsked;

    /// <summary>Set by the point's handler before the point is first shown.</summary>
    public IWarehouseService WarehouseService { get; private set; } = null!;

    /// <summary>Whether the hero counts as on the pad, as its card shows.</summary>
    public bool IsHeroOn { get; internal set; }

    /// <summary>Where paid units land and taken ones start.</summary>
    public Vector3 Landing => (Owner.Parent ?? Owner).Transform.Position;

    /// <summary>
    /// Whether the pad was shown so lately that whoever its volume meets now was already standing there. The contacts of a volume
    /// that is switched on reach their triggers in the first fixed step after it, or in the one after that when it was shown while
    /// the contacts of a step were being told.
    /// </summary>
    public bool HasJustAppeared => _stepsShown < 2;

    public void SetIcon(Sprite? icon)
    {
        _iconOnTrigger?.Owner.Active = icon is not null;
        if (icon is not null)
        {
            _iconOnTrigger?.Sprite = icon;
        }
    }

    public void InitWarehouseService(IWarehouseService warehouseService) => WarehouseService = warehouseService;

    protected override void OnSwitchedOn() => _stepsShown = 0;

    protected override void OnFixedStep() => _stepsShown = Math.Min(_stepsShown + 1, 2);

    public virtual void SetResources(IReadOnlyList<IResourceConfig> resources)
    {
        foreach (var row in _dictionary.Values)
        {
            row.SetObjectActive(false);
        }

        for (var i = 0; i < resources.Count; i++)
        {
            var row = _dictionary.GetValueOrDefault(resources[i]) ?? AddRow(resources[i]);
            row.Owner.SiblingIndex = i;
            row.SetObjectActive(true);
        }
    }

    public virtual void SetTotal(double total)
    {
    }

    public void SetName(string name) => _buildingName?.Text = name;

    public void ShowBuildingName(bool show) => _buildingContainer?.SetObjectActive(show);

    public virtual void ChangeValue(IResourceConfig resource, double value)
    {
        var row = _dictionary[resource];
        row.SetObjectActive(value > 0);
        row.SetText(value.ToString(CultureInfo.InvariantCulture));
    }

    public void WaitForStepOff() => SteppingOffAsked?.Invoke();

    public void DisableBuildingLayoutContainer() => ShowBuildingName(false);

    public void Disable() => Owner.Active = false;

    public void SetLocked(bool locked) => Owner.Active = !locked;

    private ResourceLayout AddRow(IResourceConfig resource)
    {
        var row = _templateResource.Copy(_resourceContainer.Owner);
        row.Destroyed += _ => _dictionary.Remove(resource);
        row.SetIcon(resource.GetSprite());
        return _dictionary[resource] = row;
    }
}
