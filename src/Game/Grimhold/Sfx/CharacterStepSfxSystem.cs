/*
 * Compares each character's speed with the step state stored in its voice, and asks for a sound
 * only when the two differ. It also listens for voices being removed, since those entities leave
 * the filter and Run would never stop their steps.
 */
using Grimhold.Movement;

namespace Grimhold.Sfx;

/// <summary>Starts a character's footsteps when it sets off, and stops them when it halts or dies.</summary>
public sealed class CharacterStepSfxSystem : IInitSystem, IRunSystem, IDestroySystem
{
    private EntityFilter _characters = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<SfxComponent> _voices = null!;
    private SfxRequests _sounds = null!;

    public void Init(SystemGroup group)
    {
        _characters = group.World.Filter<MovementComponent>().With<SfxComponent>().Build();
        _movements = group.World.Pool<MovementComponent>();
        _voices = group.World.Pool<SfxComponent>();
        _sounds = new SfxRequests(group);
        _voices.Removed += StopStepsOfTheDead;
    }

    public void Run()
    {
        foreach (int entity in _characters)
        {
            ref var voice = ref _voices.Get(entity);
            bool isMoving = _movements.Get(entity).Speed > 0;
            // Speeds of 0, 2, 3 and 0 over four runs give Step on the second and StepStop on the
            // fourth.
            if (isMoving != voice.IsPlayStep)
            {
                voice.IsPlayStep = isMoving;
                _sounds.Play(isMoving ? SfxType.Step : SfxType.StepStop, voice.CharacterSfxView);
            }
        }
    }

    public void Destroy() => _voices.Removed -= StopStepsOfTheDead;

    private void StopStepsOfTheDead(SfxComponent voice)
    {
        if (voice.IsPlayStep)
        {
            // Goes by the view, because the entity's voice component is being removed.
            _sounds.Play(SfxType.StepStop, voice.CharacterSfxView);
        }
    }
}
