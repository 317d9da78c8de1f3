using Grimhold.UpgradableObjects;
using Infrastructure.Components;
using Infrastructure.Warehouses.Services;
using Source.UnitLogics;

namespace Grimhold.Buildings;

/// <summary>Builds and upgrades an upgradable object. The pad is hidden while the object is locked, and after its last level.</summary>
public sealed class ResourceWastePointHandlerUpgradeNew : ResourceWastePointHandlerCost
{
    private readonly UpgradableObjectContext _context;
    private readonly IUpgradableObject _model;

    public ResourceWastePointHandlerUpgradeNew(IResourceWastePoint view, UpgradableObjectContext context, UnitLogicFactory unitLogicFactory)
        : base(view, unitLogicFactory)
    {
        _context = context;
        _model = context.UpgradableObject;
        ApplyLock(_model.IsLocked);
        _model.OnUpdateLevel += OnUpdateLevel;
        _model.OnUpdateLock += ApplyLock;
    }

    protected override bool CanInit => !_model.IsLastLevel;

    public override IWarehouseService GetWarehouse() => _context.WarehouseContext.WarehouseService;

    public override void Dispose()
    {
        base.Dispose();
        _model.OnUpdateLevel -= OnUpdateLevel;
        _model.OnUpdateLock -= ApplyLock;
    }

    protected override string GetName() => _context.Config.Name;

    protected override Sprite? GetIcon() => _context.Config.GetIcon();

    protected override IReadOnlyList<ResourceValue> GetCost() => _context.Config.Upgrades[_model.Level].Costs;

    protected override void Buy() => _model.Upgrade();

    protected override void OnInitialize()
    {
        View.ShowBuildingName(_model.Level == 0);

        // Initialising shows the pad, which a locked object must not.
        ApplyLock(_model.IsLocked);
    }

    private void OnUpdateLevel(int level)
    {
        // The hero who stands on the pad when a level is done has carried what he holds for something else.
        View.WaitForStepOff();
        Initialize();
    }

    private void ApplyLock(bool locked) => View.SetLocked(locked || !CanInit);
}
