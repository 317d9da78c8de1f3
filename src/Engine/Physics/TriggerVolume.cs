namespace Quorrel.Engine.Physics;

/// <summary>A region that follows its object and reports the volumes of the layers that its own layer senses.</summary>
public abstract class TriggerVolume : SceneComponent
{
    private Vector3 _center;
    private Vector3 _worldShift;
    private PhysicsWorld? _world;
    private bool _stale;

    internal Shape Shape;

    /// <summary>A layer of the <see cref="LayerMatrix"/>, read whenever the volume is switched on.</summary>
    [Authored]
    public string Layer { get; set; } = "";

    [Authored]
    public Vector3 Center { get => _center; set => Resize(ref _center, value); }

    /// <summary>
    /// A shift along the world's own axes, which the object's turn leaves alone: for a region that must lie on one side of its
    /// object as the camera sees it, however the object is turned.
    /// </summary>
    [Authored]
    public Vector3 WorldShift { get => _worldShift; set => Resize(ref _worldShift, value); }

    /// <summary>Differs for each spell of being switched on, and is 0 between them.</summary>
    internal long Spell { get; set; }

    internal bool Moved { get; private set; }

    /// <summary>The last pass of a sensor that found this volume; see <see cref="PhysicsWorld"/>.</summary>
    internal long Mark { get; set; }

    internal List<Contact>? Contacts { get; set; }

    internal virtual bool IsSwept => false;

    /// <summary>Brings the shape up to date, and says whether it changed.</summary>
    internal bool Refresh()
    {
        Moved = _stale || IsSwept;
        if (Moved)
        {
            _stale = false;
            Shape = Place(ToWorld);
        }

        return Moved;
    }

    /// <summary>From the volume's own space to where its shape lies in the world.</summary>
    internal Matrix4x4 ToWorld
    {
        get
        {
            var toWorld = Transform.WorldMatrix;
            toWorld.Translation += _worldShift;
            return toWorld;
        }
    }

    internal abstract Shape Place(in Matrix4x4 toWorld);

    protected override void OnCreated() => Transform.Moved += () => _stale = true;

    protected override void OnSwitchedOn()
    {
        _stale = true;
        _world = Runtime.Current.Physics;
        _world.Add(this);
    }

    protected override void OnSwitchedOff() => _world?.Remove(this);

    protected override void OnRenewed(SceneComponent original)
    {
        var copied = (TriggerVolume)original;
        (Layer, Center, WorldShift) = (copied.Layer, copied.Center, copied.WorldShift);
    }

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        _stale = true;
    }
}

/// <summary>A volume inside a sensor, during one spell of that volume, since a given frame.</summary>
internal readonly record struct Contact(TriggerVolume Other, long Spell, long Frame);
