using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;
using Quorrel.Modules.SequenceLogicModule;

namespace Grimhold.Buildings;

/// <summary>Decides which warehouse a pad fills, what the pad shows, and what happens when the warehouse is full.</summary>
public abstract class ResourceWastePointHandler(IResourceWastePoint view) : IInitializer, IDisposable
{
    private readonly SequenceLogic _sequence = new();

    protected IResourceWastePoint View => view;

    /// <summary>Whether the pad is in use at all.</summary>
    protected abstract bool CanInit { get; }

    /// <summary>Builds the pad for the present price; handlers call it again whenever the price changes.</summary>
    public virtual void Initialize()
    {
        DisposeSequence();
        view.SetLocked(!CanInit);
        if (!CanInit)
        {
            return;
        }

        UpdateName();
        view.SetIcon(GetIcon());
        view.InitWarehouseService(GetWarehouse());
        view.SetResources(GetResources());
        InitSequence(_sequence);
        _sequence.OnChangeAvailable += OnChangeWarehouse;
        _sequence.Check(true);
        OnInitialize();
    }

    public abstract IWarehouseService GetWarehouse();

    public virtual void Dispose() => DisposeSequence();

    protected abstract string GetName();

    protected virtual Sprite? GetIcon() => null;

    protected abstract IReadOnlyList<IResourceConfig> GetResources();

    /// <summary>Adds the conditions under which the warehouse counts as full.</summary>
    protected abstract void InitSequence(SequenceLogic sequence);

    protected abstract void OnWarehouseChanged();

    protected abstract void OnWarehouseIsFull();

    protected virtual void OnInitialize()
    {
    }

    protected void UpdateName() => view.SetName(GetName());

    protected void UpdateResourceValue(IResourceConfig resource, double value) => view.ChangeValue(resource, value);

    /// <summary>Stops watching, so that a full warehouse is acted on once.</summary>
    protected void DisposeSequence() => _sequence.Dispose();

    private void OnChangeWarehouse(bool isFull)
    {
        OnWarehouseChanged();
        if (isFull)
        {
            OnWarehouseIsFull();
        }
    }
}
