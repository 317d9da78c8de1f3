using Infrastructure.EcsInfrastructure;

namespace Grimhold.Sfx;

/// <summary>Lets a system ask for sounds in its group's sound world.</summary>
public sealed class SfxRequests(SystemGroup group)
{
    private readonly ComponentPool<SfxComponent> _voices = group.World.Pool<SfxComponent>();
    private readonly ComponentPool<SfxComponentCommand> _requests = group.ExtraWorld(WorldNames.Sfx).Pool<SfxComponentCommand>();

    /// <summary>Asks for a sound in an entity's own voice; an entity without one stays silent.</summary>
    public void Play(SfxType type, int entity)
    {
        if (_voices.Has(entity))
        {
            Play(type, _voices.Get(entity).CharacterSfxView);
        }
    }

    public void Play(SfxType type, ISfxView view) => _requests.AddToNewEntity(new SfxComponentCommand(type, view));
}
