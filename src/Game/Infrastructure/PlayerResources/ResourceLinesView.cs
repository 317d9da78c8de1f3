using Infrastructure.VFX;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Data.Interfaces;
using Quorrel.Modules.Warehouse.Inerfaces;

namespace Infrastructure.PlayerResources;

/// <summary>Keeps a set of lines in step with the slots of their resources.</summary>
public abstract class ResourceLinesView : SceneComponent
{
    [Authored] private List<ResourceInnerView> _views = [];

    private readonly List<(IReadOnlySlotData Slot, BackpackResourceLayout Line)> _tuples = [];

    /// <summary>The first line of the resource, if it has one.</summary>
    public BackpackResourceLayout? LineOf(IResourceConfig resource)
    {
        foreach (var view in _views)
        {
            if (view.Resource.GetName() == resource.GetName())
            {
                return view.ResourceLayout;
            }
        }

        return null;
    }

    /// <summary>A change of any slot refreshes every line.</summary>
    public void ObservableOnSlotChange(IReadOnlySlotData changed)
    {
        foreach (var (slot, line) in _tuples)
        {
            Show(line, slot);
        }
    }

    protected void Bind(IResourceConfig resource, IReadOnlySlotData slot, IDataObservable observable, IVFXService vfxService)
    {
        foreach (var line in _views.Where(view => view.Resource.GetName() == resource.GetName()).Select(view => view.ResourceLayout))
        {
            // Bursts have one place to fly to: the resource's first line.
            if (!_tuples.Exists(bound => bound.Slot == slot))
            {
                vfxService.AddLayout(resource.GetKey(), line.IconResource?.Rect ?? line.Rect);
            }

            _tuples.Add((slot, line));
            line.SetIcon(resource.GetSprite());
            Show(line, slot);
            observable.SlotChange += ObservableOnSlotChange;
        }
    }

    protected abstract void Show(BackpackResourceLayout line, IReadOnlySlotData slot);
}
