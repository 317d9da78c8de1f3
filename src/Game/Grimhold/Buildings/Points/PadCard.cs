using Infrastructure.Triggers;
using Quorrel.Engine.Physics;

namespace Grimhold.Buildings;

/// <summary>Slides a pad's writing out from under the hero's feet, and stands it up as a card, for as long as he is on the pad.</summary>
public sealed class PadCard : SceneComponent, ITriggerListener
{
    private const float SlideSeconds = 0.12f;

    [Authored] private Canvas _face = null!;
    [Authored] private Image _backing = null!;
    [Authored] private Vector3 _offset;
    [Authored] private float _scale = 1;

    private TriggerVolume? _visitor;
    private float _raised;

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.Owner.Get<Player>() is not null)
        {
            _visitor = other;
        }
    }

    public void OnVolumeLeft(TriggerVolume other)
    {
        if (other == _visitor)
        {
            _visitor = null;
        }
    }

    protected override void OnFrame()
    {
        // A hero who dies on the pad never leaves it.
        var goal = _visitor is { IsLive: true } ? 1 : 0;
        if (_raised != goal)
        {
            var step = GameTime.Delta / SlideSeconds;
            Raise(float.Clamp(goal, _raised - step, _raised + step));
        }
    }

    protected override void OnSwitchedOff()
    {
        _visitor = null;
        if (_raised > 0 && !_face.IsDestroyed)
        {
            Raise(0);
        }
    }

    private void Raise(float share)
    {
        _raised = share;
        _face.Space = share > 0 ? CanvasSpace.World : CanvasSpace.Ground;
        _face.Transform.LocalPosition = _offset * share;
        _face.Transform.LocalScale = new Vector3(float.Lerp(1, _scale, share));
        _backing.Enabled = share > 0;
    }
}
