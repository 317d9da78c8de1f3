/*
 * Turns each CreateUnitCommandComponent, such as the one UnitViewLinker adds, into a worker entity
 * in the group's world. Run takes the request away, and Build adds the components that the worker
 * systems filter on, with values from the view and its config. Where the view lacks a part, the
 * matching component is left out, and the systems that filter on it pass the worker by.
 */
using Grimhold.AI;
using Grimhold.Attack;
using Grimhold.Buildings;
using Grimhold.Characters;
using Grimhold.Extraction;
using Grimhold.Looting;
using Grimhold.Movement;
using Grimhold.SafeZone;

namespace Grimhold.Unit;

/// <summary>Builds the entity of each worker whose building asks for one.</summary>
public sealed class UnitFactorySystem(Container container) : IInitSystem, IRunSystem
{
    private SystemGroup _group = null!;
    private EntityFilter _pending = null!;
    private ComponentPool<CreateUnitCommandComponent> _requests = null!;

    public void Init(SystemGroup group)
    {
        _group = group;
        _pending = group.World.Filter<CreateUnitCommandComponent>().Build();
        _requests = group.World.Pool<CreateUnitCommandComponent>();
    }

    public void Run()
    {
        foreach (int request in _pending)
        {
            var view = _requests.Get(request).UnitView;
            // Removed before building, so a request is served once.
            _requests.Remove(request);
            Build(_group.World, view);
        }
    }

    private void Build(EntityWorld world, UnitView view)
    {
        var config = view.CharacterConfig;
        int worker = world.NewEntity();
        world.Pool<UnitViewComponent>().Add(worker, new(view));
        world.Pool<BrainInitCommand>().Add(worker).Config = config.AiBrain!;
        world.Pool<DetectExtractionComponent>().Add(worker, new(view.ExtractionTrigger.OnStayInTrigger));
        world.Pool<UnitExtractableCaptureComponent>().Add(worker, new(view.ExtractedResource));
        // Init starts the worker at Work; a default component would read NoResource, which is 0.
        world.Pool<WorkerStateComponent>().Add(worker).Init(view.WorkerStateLayout);
        world.AddWeapons(worker, config, view.AttackedTrigger, view.CharacterAnimatorSelectorView, view.CharacterAnimationWeaponView)
            .AllowAttack();
        world.AddLocomotion(worker, view.Transform, view.NavMeshAgent, view.Animator, config.CharacterSpeed, varySpeed: true);
        // Without a backpack, neither WorkerStateSystem nor UnitGoToWastePointSystem matches the
        // worker.
        if (view.BackpackView?.WarehouseConfigSo is { } backpack)
        {
            world.AddBackpack(worker, backpack, view.ResourcedTrigger, container);
        }

        if (view is { BackpackView: not null, ResourceWastePointTrigger: { } storages })
        {
            world.Pool<ResourceWastePointCaptureComponent>()
                .Add(worker, new() { ObjectsInTarget = storages.OnStayInTrigger, Transform = view.Transform });
        }

        // If the point is unset, reading it logs an exception and the worker is built without a
        // base, so UnitGoToWastePointSystem skips it.
        if (view.WastePoint is { } wastePoint)
        {
            world.Pool<BaseComponent>().Add(worker, new(wastePoint));
        }

        // Last, so the group's factories receive a worker that already has the components above.
        _group.RunFactories(worker, config, container);
    }
}
