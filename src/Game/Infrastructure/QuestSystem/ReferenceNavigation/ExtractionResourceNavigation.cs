using Grimhold.Buildings;
using Grimhold.Extraction;
using Quorrel.Modules.Description;

namespace Infrastructure.QuestSystem.ReferenceNavigation;

/// <summary>A quest whose arrow leads to resources.</summary>
public interface IResourceNavigationOwner
{
    ExtractionResourceNavigation ResourceNavigation { get; }
}

/// <summary>The extraction areas that an arrow may point into.</summary>
public sealed class ListExtractionAreaConfig
{
    [Authored] private List<ExtractionAreaConfig> _list = [];

    public IReadOnlyList<ExtractionAreaConfig> Keys => _list;
}

/// <summary>Whether a quest's arrow leads to resources, and where it may find them.</summary>
public sealed class ExtractionResourceNavigation
{
    [Authored] private bool _enableNavigation;
    [Authored] private bool _enableAllArea;
    [Authored] private ListExtractionAreaConfig _areas = new();

    /// <summary>The quest spots that stand for the resources that no node gives, by resource key.</summary>
    [Authored] private Dictionary<string, TriggerKeyEditor> _spots = [];

    public IReadOnlyList<ExtractionAreaConfig> Keys => _areas.Keys;
    public IReadOnlyDictionary<string, TriggerKeyEditor> Spots => _spots;
    public bool UseAllAreas => _enableAllArea;
    public bool EnableNavigation => _enableNavigation;
    public bool EnableAreas => _enableNavigation && !_enableAllArea;

    /// <summary>Gives the allowed areas that are registered at the time of asking: none while the base is not loaded.</summary>
    public Func<IReadOnlyList<ExtractionAreaView>> GetListResource(Container container)
    {
        var registry = container.Resolve<ExtractionResourceDictionary>();
        if (_enableAllArea)
        {
            return () => registry.List;
        }

        var views = new List<ExtractionAreaView>();
        return () =>
        {
            views.Clear();
            for (var i = 0; i < Keys.Count; i++)
            {
                if (registry.ContainsKey(Keys[i]))
                {
                    views.Add(registry.GetItem(Keys[i]));
                }
            }

            return views;
        };
    }

    /// <param name="detour">Gives a place to go before gathering more, when there is one.</param>
    /// <param name="fromStores">Whether the storages' pads may give the resource too, as they may for a price.</param>
    public IQuestReferenceNavigationHandler? CreateHandler(
        Container container, IResourceConfig resource, Func<SceneComponent?>? detour = null, bool fromStores = false)
    {
        if (!_enableNavigation)
        {
            return null;
        }

        return _spots.TryGetValue(resource.GetKey(), out var spot)
            ? SingleReferenceNavigationHandler.At(spot, container)
            : new ResourceSingleReferenceNavigationHandler(
                container, resource, this, detour, fromStores ? container.Resolve<StoragePads>() : null);
    }
}
