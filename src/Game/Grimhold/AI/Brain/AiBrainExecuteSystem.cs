/*
 * Turns the choice made by AiBrainThinkSystem into calls on the chosen action. Each
 * BrainExecuteCommand is used up by one run, so it has to come after the think that sets both
 * indexes.
 */
namespace Grimhold.AI;

/// <summary>Runs the action that each brain has just chosen, ending the previous one if it differs.</summary>
public sealed class AiBrainExecuteSystem : IInitSystem, IRunSystem
{
    private SystemGroup _group = null!;
    private EntityFilter _decided = null!;
    private ComponentPool<BrainComponent> _brains = null!;
    private ComponentPool<BrainExecuteCommand> _executes = null!;

    public void Init(SystemGroup group)
    {
        _group = group;
        _decided = group.World.Filter<BrainComponent>().With<BrainExecuteCommand>().Build();
        _brains = group.World.Pool<BrainComponent>();
        _executes = group.World.Pool<BrainExecuteCommand>();
    }

    public void Run()
    {
        foreach (var entity in _decided)
        {
            _executes.Remove(entity);
            ref var brain = ref _brains.Get(entity);
            var args = new EcsEntityArgs(_group, entity);
            // Going from action 2 to action 0 disposes 2 first, so that a command type used by
            // both is removed before the new action adds its own. Staying on 2 just executes it
            // again.
            if (brain.PreviousIndexAction >= 0 && brain.PreviousIndexAction != brain.CurrentIndexAction)
            {
                brain.Actions[brain.PreviousIndexAction].Dispose(args);
                brain.PreviousIndexAction = BrainComponent.NoAction;
            }

            brain.Actions[brain.CurrentIndexAction].Execute(args);
        }
    }
}
