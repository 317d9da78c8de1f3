using ParametersModule;
using Quorrel.Engine.Rendering;

namespace Grimhold.Boosters;

/// <summary>Plays an effect at the hero's heels while the speed booster runs.</summary>
public sealed class SpeedMoveBoosterVfxView : SceneComponent
{
    [Authored] private ParticleEmitter? _particleSystem;

    private MoveSpeedBoosterGlobalParameter _speed = null!;

    [Inject]
    public void Constructor(ParametersDictionary parameters) => _speed = parameters.GetParameter<MoveSpeedBoosterGlobalParameter>();

    // The hero is made anew in each location, perhaps in the middle of a boost.
    protected override void OnStarted()
    {
        Show(_speed.GetValue());
        _speed.OnDataUpdated += Show;
    }

    protected override void OnDiscarded() => _speed.OnDataUpdated -= Show;

    private void Show(float speed)
    {
        if (speed > 1)
        {
            _particleSystem?.Play();
        }
        else
        {
            _particleSystem?.Stop();
        }
    }
}
