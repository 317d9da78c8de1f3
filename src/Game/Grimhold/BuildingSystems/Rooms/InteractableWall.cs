using Quorrel.Engine.Physics;

namespace Grimhold.BuildingSystems;

/// <summary>A piece of wall that turns into a door, or opens fully, where it touches the wall of a neighbouring room.</summary>
public sealed class InteractableWall : SceneComponent, ITriggerListener
{
    [Authored] private bool _inUnlockedWall = true;
    [Authored] private Transform? _door;
    [Authored] private Transform? _wall;

    private readonly HashSet<InteractableWall> _neighbours = [];

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.Owner.Get<InteractableWall>() is { } neighbour)
        {
            _neighbours.Add(neighbour);
        }

        Show();
    }

    public void OnVolumeLeft(TriggerVolume other)
    {
        if (other.Owner.Get<InteractableWall>() is { } neighbour)
        {
            Forget(neighbour);
        }
    }

    protected override void OnSwitchedOn() => Show();

    protected override void OnSwitchedOff()
    {
        // Switching a volume off raises no exit, so the neighbours have to be told.
        foreach (var neighbour in _neighbours)
        {
            neighbour.Forget(this);
        }

        _neighbours.Clear();
    }

    private void Forget(InteractableWall neighbour)
    {
        _neighbours.Remove(neighbour);
        Show();
    }

    private void Show()
    {
        var isOpen = _neighbours.Any(neighbour => neighbour._inUnlockedWall);
        _door?.Owner.Active = !isOpen && _neighbours.Count > 0;
        _wall?.Owner.Active = _neighbours.Count == 0;
    }
}
