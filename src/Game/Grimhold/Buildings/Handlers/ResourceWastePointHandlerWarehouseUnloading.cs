/*
 * Shows a storage's fill as a name such as 30/50 and as a resource row, both rewritten when the
 * watched sequence reports a change. Level changes rebuild the pad through Initialize, which also
 * lists it in the shared StoragePads; Dispose takes it out again and drops the model's events.
 */
using System.Globalization;
using Grimhold.UpgradableObjects;
using Infrastructure.Warehouses.Models;
using Infrastructure.Warehouses.Services;
using Quorrel.Modules.Description;
using Quorrel.Modules.SequenceLogicModule;
using Source.UnitLogics;

namespace Grimhold.Buildings;

/// <summary>The pad of a built storage. It only shows how full the storage is.</summary>
public sealed class ResourceWastePointHandlerWarehouseUnloading : ResourceWastePointHandler
{
    private readonly IUpgradableObject _model;
    private readonly UnitLogicFactory _unitLogicFactory;
    private readonly IWarehouseService _storage;
    private readonly IResourceConfig _resource;
    private readonly StoragePads _pads;

    public ResourceWastePointHandlerWarehouseUnloading(
        WarehouseContext storage, UpgradableObjectContext context, IResourceWastePoint view, UnitLogicFactory unitLogicFactory,
        StoragePads pads)
        : base(view)
    {
        _pads = pads;
        _model = context.UpgradableObject;
        _unitLogicFactory = unitLogicFactory;
        _storage = storage.WarehouseService;
        // Only the first slot's resource is measured, so the configuration needs at least one
        // slot.
        _resource = storage.WarehouseConfig.SlotConfigs[0].ResourceConfig;
        _model.OnUpdateLevel += OnUpdateLevel;
        _model.OnUpdateLock += OnUpdateLock;
    }

    protected override bool CanInit => _model.Level > 0;

    /// <summary>
    /// Read afresh on each use. With a capacity of 50 and 20 units of empty space, Current is 30.
    /// </summary>
    private double Capacity => _storage.WarehouseGroup.GetCapacity(_resource);

    /// <summary>Units on their way in count as stored.</summary>
    private double Current => Capacity - _storage.WarehouseGroup.GetAllEmptySpace(_resource);

    public override IWarehouseService GetWarehouse() => _storage;

    public override void Dispose()
    {
        base.Dispose();
        if (View is ResourceWastePoint pad)
        {
            _pads.Remove(pad);
        }

        _model.OnUpdateLevel -= OnUpdateLevel;
        _model.OnUpdateLock -= OnUpdateLock;
    }

    protected override string GetName() => string.Create(CultureInfo.InvariantCulture, $"{Current}/{Capacity}");

    protected override Sprite GetIcon() => _resource.GetSprite();

    protected override IReadOnlyList<IResourceConfig> GetResources() => _storage.WarehouseGroup.GetAllResourceConfigsInSlots();

    /// <summary>
    /// The capacity is fixed into the condition here, so a larger storage needs a new Initialize
    /// before full means its new size.
    /// </summary>
    protected override void InitSequence(SequenceLogic sequence) =>
        sequence.Add(_unitLogicFactory.CreateCheckerResourceFromMainWarehouse(_storage, _resource, Capacity));

    /// <summary>
    /// Runs at the end of each Initialize that gets past CanInit, so the same pad is passed to Add
    /// again after a level change.
    /// </summary>
    protected override void OnInitialize()
    {
        if (View is ResourceWastePoint pad)
        {
            _pads.Add(pad);
        }
    }

    protected override void OnWarehouseChanged()
    {
        // The name contains the amounts, so it goes stale with every change.
        UpdateName();
        UpdateResourceValue(_resource, Current);
    }

    /// <summary>
    /// Nothing is bought and the sequence is not disposed, so the pad goes on following the storage
    /// after it has been full.
    /// </summary>
    protected override void OnWarehouseIsFull()
    {
    }

    /// <summary>
    /// The step from level 0 to 1 makes CanInit true and first unlocks the pad; later steps pick up
    /// the new capacity.
    /// </summary>
    private void OnUpdateLevel(int level) => Initialize();

    private void OnUpdateLock(bool locked)
    {
        if (locked)
        {
            Initialize();
        }
    }
}
