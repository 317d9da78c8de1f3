using Grimhold.Characters;
using Quorrel.Engine.Physics;

namespace Grimhold.Buildings;

/// <summary>
/// Lights a pad up for exactly as long as the hero counts as on it, and slides its writing out from under his feet as a standing card.
/// Its volume matches the pad's own, and it asks the hero's trigger, so that what it shows is what the paying loop sees.
/// </summary>
public sealed class PadCard : SceneComponent, ITriggerListener
{
    private const float SlideSeconds = 0.12f;

    [Authored] private ResourceWastePoint _point = null!;
    [Authored] private Canvas _face = null!;
    [Authored] private Image _backing = null!;
    [Authored] private SceneObject? _lit;
    [Authored] private Vector3 _offset;
    [Authored] private float _scale = 1;

    /// <summary>Where the raised card stands once the hero stands so far forward that it would be under his feet: behind the mat.</summary>
    [Authored] private Vector3 _offsetBehind;

    /// <summary>
    /// How far in front of the pad's middle the hero may stand with the card in front of the mat. Further forward his feet would stand
    /// on it, and it stands behind the mat instead, over his head, where his body no longer covers the pad.
    /// </summary>
    [Authored] private float _behindFrom;

    /// <summary>The hero's paying and taking triggers, while they touch the pad; whichever can list this pad decides.</summary>
    private readonly List<ResourceWastePointTrigger> _visitors = [];
    private float _raised;

    /// <summary>Where the raised card stands now, from in front of the mat (1) to behind it (-1); it slides between the two.</summary>
    private float _side = 1;

    /// <summary>Where it is going.</summary>
    private float _goalSide = 1;

    /// <summary>Whether the pad shows the hero on it.</summary>
    public bool IsLit { get; private set; }

    /// <summary>The pad's writing: its name, its costs and its icon.</summary>
    public Canvas Face => _face;

    protected override void OnCreated() => _point.SteppingOffAsked += SendOffVisitors;

    protected override void OnDiscarded() => _point.SteppingOffAsked -= SendOffVisitors;

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.Owner.Get<ResourceWastePointTrigger>() is { } trigger && other.Owner.GetInParents<CharacterView>() is { JoystickControl: true })
        {
            _visitors.Add(trigger);
        }
    }

    public void OnVolumeLeft(TriggerVolume other)
    {
        if (other.Owner.Get<ResourceWastePointTrigger>() is { } trigger)
        {
            _visitors.Remove(trigger);
        }
    }

    protected override void OnFrame()
    {
        // A hero who dies on the pad never leaves it.
        _visitors.RemoveAll(static visitor => !visitor.IsLive);
        var counted = false;
        foreach (var visitor in _visitors)
        {
            if (visitor.OnStayInTrigger.Contains(_point))
            {
                counted = true;
                _goalSide = _point.Transform.ToLocal(visitor.Transform.Position).Z < _behindFrom ? 1 : -1;
            }
        }

        Light(counted);
        var goal = IsLit ? 1 : 0;
        var step = GameTime.Delta / SlideSeconds;
        if (_raised == 0)
        {
            _side = _goalSide;
        }
        else if (_side != _goalSide)
        {
            _side = float.Clamp(_goalSide, _side - (2 * step), _side + (2 * step));
            Place();
        }

        if (_raised != goal)
        {
            Raise(float.Clamp(goal, _raised - step, _raised + step));
        }
    }

    protected override void OnSwitchedOff()
    {
        _visitors.Clear();
        Light(false);
        if (_raised > 0 && !_face.IsDestroyed)
        {
            Raise(0);
        }
    }

    // The hero stays on the pad's volume, so his trigger lists the pad again only when he leaves it and comes back.
    private void SendOffVisitors()
    {
        foreach (var visitor in _visitors)
        {
            visitor.Forget(_point);
        }
    }

    private void Light(bool lit)
    {
        IsLit = _point.IsHeroOn = lit;
        if (_lit is { IsDestroyed: false } glow && glow.Active != lit)
        {
            glow.Active = lit;
        }
    }

    private void Raise(float share)
    {
        _raised = share;
        _face.Space = share > 0 ? CanvasSpace.World : CanvasSpace.Ground;
        Place();
        _face.Transform.LocalScale = new Vector3(float.Lerp(1, _scale, share));
        _backing.Enabled = share > 0;
    }

    // On the mat's front edge the card at its place in front would stand over him. It keeps to its own pad.
    private void Place() => _face.Transform.LocalPosition = Vector3.Lerp(_offsetBehind, _offset, (_side + 1) / 2) * _raised;
}
