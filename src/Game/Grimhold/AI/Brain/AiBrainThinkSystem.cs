/*
 * Scores the actions of each brain with a pending think, records the winner and asks
 * AiBrainExecuteSystem to run it. A brain outside the filters keeps its think until it qualifies.
 */
using Grimhold.AI.HighAi;
using Grimhold.Pet;

namespace Grimhold.AI;

/// <summary>Chooses the best action of brains asked to think: of all of them, or only of the dog and those near the hero.</summary>
public sealed class AiBrainThinkSystem(bool isAlwaysbrainWork) : IInitSystem, IRunSystem
{
    private EntityFilter _thinkers = null!;
    private EntityFilter _pets = null!;
    private ComponentPool<BrainComponent> _brains = null!;
    private ComponentPool<BrainThinkCommand> _thinks = null!;
    private ComponentPool<BrainExecuteCommand> _executes = null!;

    public void Init(SystemGroup group)
    {
        var thinkers = group.World.Filter<BrainComponent>().With<BrainThinkCommand>();
        // With the flag set a pet matches both filters, but the first pass removes the think that
        // the second one needs.
        _thinkers = (isAlwaysbrainWork ? thinkers : thinkers.With<HighAiComponent>().Without<PetBrainComponent>()).Build();
        _pets = group.World.Filter<BrainComponent>().With<BrainThinkCommand>().With<PetBrainComponent>().Build();
        _brains = group.World.Pool<BrainComponent>();
        _thinks = group.World.Pool<BrainThinkCommand>();
        _executes = group.World.Pool<BrainExecuteCommand>();
    }

    public void Run()
    {
        Think(_thinkers);
        Think(_pets);
    }

    private void Think(EntityFilter entities)
    {
        foreach (var entity in entities)
        {
            _thinks.Remove(entity);
            ref var brain = ref _brains.Get(entity);
            var (best, bestScore) = (0, 0f);
            for (var i = 0; i < brain.Actions.Length; i++)
            {
                // Actions is an array, so the score is stored in the brain's own element and not
                // in a copy.
                var score = brain.Actions[i].UpdateScore();
                // Strictly greater, so scores of 0.5, 0.9 and 0.9 choose index 1.
                if (score > bestScore)
                {
                    (best, bestScore) = (i, score);
                }
            }

            // Copied before the overwrite, because the execute system compares the two to decide
            // whether to dispose.
            brain.PreviousIndexAction = brain.CurrentIndexAction;
            brain.CurrentIndexAction = best;
            _executes.Add(entity);
        }
    }
}
