using Infrastructure.GlobalParametersModule.Settings;

namespace Grimhold.Sfx;

/// <summary>Plays the frame's sound requests, or drops them while sound is off.</summary>
public sealed class SfxSystem(SoundGlobalParameter sound) : IInitSystem, IRunSystem
{
    private EntityFilter _pending = null!;
    private ComponentPool<SfxComponentCommand> _requests = null!;

    public void Init(SystemGroup group)
    {
        _pending = group.World.Filter<SfxComponentCommand>().Build();
        _requests = group.World.Pool<SfxComponentCommand>();
    }

    public void Run()
    {
        foreach (int entity in _pending)
        {
            var (type, view) = _requests.Get(entity);
            _requests.Remove(entity);

            // Footsteps that began while sound was on must still be able to end.
            if (sound.GetValue() || type == SfxType.StepStop)
            {
                view.PlaySfx(type);
            }
        }
    }
}
