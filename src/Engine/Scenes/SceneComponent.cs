using System.Collections;

namespace Quorrel.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object. The runtime calls the hooks that a subclass overrides.</summary>
public abstract class SceneComponent
{
    private bool _enabled = true;
    private bool _created;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;

            // A constructor may set the flag before there is an owner.
            if (Owner is not null)
            {
                Sync();
            }
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists of <see cref="ComponentSchedule"/> that hold this component.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>Starts a routine that ends with this component. Its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(steps, this);

    public void StopRoutines() => Runtime.Current.Routines.StopAllOf(this);

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        Discard();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>
    /// Runs once on an object read from content, never on its copies, when plain values and assets are set but before references to
    /// other objects are. Children made here can be referred to by path, and are copied with the template.
    /// </summary>
    protected internal virtual void OnAuthored() { }

    /// <summary>Runs once, after injection, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnSwitchedOn() { }

    /// <summary>Runs once, before this component's first frame.</summary>
    protected virtual void OnStarted() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected virtual void OnSwitchedOff() { }

    /// <summary>Runs, active or not, after the object or one above it was given another parent.</summary>
    internal virtual void OnReparented() { }

    /// <summary>Runs at destruction, if <see cref="OnCreated"/> ever ran.</summary>
    protected virtual void OnDiscarded() { }

    /// <summary>
    /// Runs on a switched-off copy that is to be used again, with the component that it was copied from: whatever its life has
    /// changed goes back to what a new copy would have. Its one-time hooks have run and do not run again.
    /// </summary>
    protected virtual void OnRenewed(SceneComponent original) { }

    /// <summary>Raises whichever hooks are due. Hooks may switch things themselves, so this is safe to re-enter.</summary>
    internal void Sync()
    {
        if (!_created && !IsDestroyed && Owner.ActiveInHierarchy)
        {
            _created = true;
            Guard.Run(this, static component => component.OnCreated());
        }

        var live = _enabled && !IsDestroyed && Owner.ActiveInHierarchy;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            Runtime.Current.Components.Enlist(this);
            Guard.Run(this, static component => component.OnSwitchedOn());
        }
        else
        {
            Guard.Run(this, static component => component.OnSwitchedOff());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsLive)
        {
            return;
        }

        HasStarted = true;
        Guard.Run(this, static component => component.OnStarted());
    }

    internal void Renew(SceneComponent original) => OnRenewed(original);

    internal void Discard()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Sync();
        if (_created)
        {
            Guard.Run(this, static component => component.OnDiscarded());
        }
    }
}
