/*
 * Passes each worker's state on to its panel in every run. The state is set elsewhere:
 * UnitFactorySystem starts it at Work, UnitGoToExtractableSystem chooses between Work and
 * NoResource, and UnitGoToWastePointSystem sets WarehouseFull. Only in the Work state is the load
 * read from the backpack and written out.
 */
using Grimhold.Looting;

namespace Grimhold.Unit;

/// <summary>Keeps the panel over each worker's head up to date.</summary>
public sealed class WorkerStateSystem : IInitSystem, IRunSystem
{
    private EntityFilter _workers = null!;
    private ComponentPool<WorkerStateComponent> _states = null!;
    private ComponentPool<BackpackComponent> _backpacks = null!;
    private ComponentPool<UnitExtractableCaptureComponent> _knownNodes = null!;

    public void Init(SystemGroup group)
    {
        // A worker built without a backpack isn't matched, so its panel is left as it is.
        _workers = group.World.Filter<BackpackComponent>().With<WorkerStateComponent>().With<UnitExtractableCaptureComponent>().Build();
        _states = group.World.Pool<WorkerStateComponent>();
        _backpacks = group.World.Pool<BackpackComponent>();
        _knownNodes = group.World.Pool<UnitExtractableCaptureComponent>();
    }

    public void Run()
    {
        foreach (int worker in _workers)
        {
            var (state, layout) = _states.Get(worker);
            switch (state)
            {
                case WorkerState.NoResource:
                    layout.ActivateNoResource();
                    break;
                case WorkerState.WarehouseFull:
                    layout.ActivateFullWarehouse();
                    break;
                case WorkerState.Work:
                    var backpack = _backpacks.Get(worker).WarehouseContext.WarehouseService.WarehouseGroup;
                    // The load shown is that of the resource the worker gathers, not the
                    // backpack's total.
                    var resource = _knownNodes.Get(worker).ResourceConfig;
                    layout.ActivateWork();
                    layout.SetResource(backpack.Warehouse.GetValue(resource), backpack.GetCapacity(resource));
                    break;
                default:
                    // A new WorkerState value needs its own case above, or the run ends in this
                    // exception.
                    throw new InvalidOperationException($"Unknown worker state {state}.");
            }
        }
    }
}
