/*
 * Turns each BrainInitCommand into a BrainComponent and asks for its first think. An entity that
 * already has a brain gets its running action disposed first. From there AiBrainThinkSystem
 * chooses an action and AiBrainExecuteSystem runs it.
 */
namespace Grimhold.AI;

/// <summary>Builds the brains that were asked for.</summary>
public sealed class AiBrainFactorySystem : IInitSystem, IRunSystem
{
    private SystemGroup _group = null!;
    private EntityFilter _requested = null!;
    private ComponentPool<BrainInitCommand> _requests = null!;
    private ComponentPool<BrainComponent> _brains = null!;
    private ComponentPool<BrainThinkCommand> _thinks = null!;

    public void Init(SystemGroup group)
    {
        _group = group;
        _requested = group.World.Filter<BrainInitCommand>().Build();
        _requests = group.World.Pool<BrainInitCommand>();
        _brains = group.World.Pool<BrainComponent>();
        _thinks = group.World.Pool<BrainThinkCommand>();
    }

    public void Run()
    {
        foreach (var entity in _requested)
        {
            var args = new EcsEntityArgs(_group, entity);
            // Must come before the new brain is stored, because it reads the old one's actions and
            // index.
            EndCurrentAction(args);
            _brains.Add(entity, Build(_requests.Get(entity).Config, args));
            _requests.Remove(entity);
            _thinks.Add(entity);
        }
    }

    /// <summary>
    /// Keeps the order of ActionConfigs, since the brain refers to its actions by index. Execute
    /// and Dispose belong to the shared config and learn the entity from their argument, whereas
    /// the consideration handlers are created for this entity alone.
    /// </summary>
    private static BrainComponent Build(AiBrainConfig config, EcsEntityArgs args) => new()
    {
        Config = config,
        CurrentIndexAction = BrainComponent.NoAction,
        PreviousIndexAction = BrainComponent.NoAction,
        Actions = [.. config.ActionConfigs.Select(action => new ActionComponent
        {
            Name = action.AssetName,
            Execute = action.Execute,
            Dispose = action.Dispose,
            Considerations = action.Create(args)
                .ConvertAll(handler => new ConsiderationComponent(handler.GetType().Name, handler.ScoreConsideration)),
        })],
    };

    /// <summary>A brain that is replaced would otherwise leave its command behind, to fight the new brain's.</summary>
    private void EndCurrentAction(EcsEntityArgs args)
    {
        // A brain that has not yet chosen holds NoAction, -1, and has nothing to end.
        if (_brains.Has(args.Entity) && _brains.Get(args.Entity) is { CurrentIndexAction: >= 0 } brain)
        {
            brain.Actions[brain.CurrentIndexAction].Dispose(args);
        }
    }
}
