/*
 * Looks for characters that have a target but have not yet growled, marks them and asks for the
 * growl in their own voice.
 */
using Grimhold.Attack;

namespace Grimhold.Sfx;

/// <summary>Makes a character growl once when it notices a target.</summary>
public sealed class CharacterAgroSystem : IInitSystem, IRunSystem
{
    private EntityFilter _characters = null!;
    private ComponentPool<DetectEnemyComponent> _detectors = null!;
    private SfxRequests _sounds = null!;

    public void Init(SystemGroup group)
    {
        _characters = group.World.Filter<DetectEnemyComponent>().With<SfxComponent>().Build();
        _detectors = group.World.Pool<DetectEnemyComponent>();
        _sounds = new SfxRequests(group);
    }

    public void Run()
    {
        foreach (int entity in _characters)
        {
            // Taken by reference, so that setting IsAgred changes the stored component and not a
            // copy.
            ref var detector = ref _detectors.Get(entity);
            // Losing the target does not clear the flag here, so a later target brings no second
            // growl while it stays set.
            if (detector is { DetectedTarget: not null, IsAgred: false })
            {
                detector.IsAgred = true;
                _sounds.Play(SfxType.Agro, entity);
            }
        }
    }
}
