/*
 * Each switch-on sets the flash of all the model's views to full strength, then one tween fades it
 * to zero in unscaled time through Show.
 */
using Quorrel.Engine.Rendering.Models;

namespace Grimhold.Bodies;

/// <summary>Flashes a model white when it is switched on.</summary>
public sealed class Blink : SceneComponent
{
    [Authored] private Model _model = null!;
    [Authored] private float _strength = 0.8f;
    [Authored] private float _seconds = 0.2f;

    private Tween? _fade;

    protected override void OnSwitchedOn()
    {
        Show(_strength);
        // The tween is created once and restarted afterwards, so switching on in mid-fade begins
        // the blink again.
        if (_fade is null)
        {
            _fade = Tweens.Value(_strength, 0, _seconds, Show).Unscaled().BoundTo(this);
        }
        else
        {
            _fade.Restart();
        }
    }

    private void Show(float flash)
    {
        for (var i = 0; i < _model.Views.Count; i++)
        {
            _model.Views[i].Flash = flash;
        }
    }
}
