/*
 * Matches HighAiComponent to the zone list of each character on each run, so the tag follows the
 * list without any enter or leave events. DetectSystem filters zombies by this tag and leaves the
 * DetectedTarget of an untagged one as it was.
 */
namespace Grimhold.AI.HighAi;

/// <summary>Tags the characters inside an activation volume, and untags those that left.</summary>
public sealed class HighAiTriggerSystem : IInitSystem, IRunSystem
{
    private EntityFilter _characters = null!;
    private ComponentPool<AiTriggerComponent> _triggers = null!;
    private ComponentPool<HighAiComponent> _tags = null!;

    public void Init(SystemGroup group)
    {
        _characters = group.World.Filter<AiTriggerComponent>().Build();
        _triggers = group.World.Pool<AiTriggerComponent>();
        _tags = group.World.Pool<HighAiComponent>();
    }

    public void Run()
    {
        foreach (int entity in _characters)
        {
            if (_triggers.Get(entity).OnStayInTrigger.Count > 0)
            {
                // A character that stays in a zone comes here on every run, so the tag may already
                // be there.
                _tags.GetOrAdd(entity);
            }
            else
            {
                _tags.Remove(entity);
            }
        }
    }
}
