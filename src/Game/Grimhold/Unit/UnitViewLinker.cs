/*
 * Hides the worker's view until the model's level is above 0, then shows it and adds a
 * CreateUnitCommandComponent to the unit world, from which UnitFactorySystem builds the entity.
 * The constructor subscribes to level changes, and Dispose must undo that. UnitViewInstaller binds
 * the view and the linker in the same container.
 */
using Grimhold.UpgradableObjects;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Unit;

/// <summary>Brings a worker to life once its building is built.</summary>
public sealed class UnitViewLinker : IDisposable
{
    private readonly IUpgradableObject _model;
    private readonly EcsWorldsContextContainer _ecsWorldsContextContainer;
    private readonly UnitView _unitView;
    private bool _isInited;

    public UnitViewLinker(IUpgradableObject model, EcsWorldsContextContainer ecsWorldsContextContainer, UnitView unitView)
    {
        _model = model;
        _ecsWorldsContextContainer = ecsWorldsContextContainer;
        _unitView = unitView;
        unitView.Owner.Active = false;
        model.OnUpdateLevel += UpdateModel;
        // Covers a building that already has a level when the linker is made.
        UpdateModel(model.Level);
    }

    public void Dispose() => _model.OnUpdateLevel -= UpdateModel;

    private void UpdateModel(int level)
    {
        // A rise from 1 to 2 also passes the level test; _isInited keeps it from requesting a
        // second worker.
        if (level > 0 && !_isInited)
        {
            InitUnit();
        }
    }

    private void InitUnit()
    {
        _isInited = true;
        _unitView.Owner.Active = true;
        _ecsWorldsContextContainer.UnitWorld!.Pool<CreateUnitCommandComponent>().AddToNewEntity(new(_unitView));
    }
}

/// <summary>Binds a worker inside the context of its building.</summary>
public sealed class UnitViewInstaller : SceneInstaller
{
    [Authored] private UnitView _unitView = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_unitView);
        // Eager, since the constructor itself does the hiding and subscribing.
        Container.Bind<UnitViewLinker>().AndInterfaces().Eager();
    }
}
