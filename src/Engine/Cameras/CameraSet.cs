namespace Quorrel.Engine.Cameras;

/// <summary>The cameras, rigs and running shakes of one game.</summary>
public sealed class CameraSet
{
    private readonly List<(ImpulseShape Shape, double StartedAt)> _impulses = [];

    /// <summary>The camera that was switched on last, if any is on.</summary>
    public SceneCamera? Main => Eyes.Count > 0 ? Eyes[^1] : null;

    internal List<SceneCamera> Eyes { get; } = [];

    internal List<CameraRig> Rigs { get; } = [];

    internal List<VirtualCamera> Virtuals { get; } = [];

    internal void Shake(ImpulseShape shape) => _impulses.Add((shape, GameTime.UnscaledElapsed));

    internal void Update(float seconds)
    {
        // Of equal priorities the oldest wins, so a location's spare cameras do not take over when they arrive.
        VirtualCamera? chosen = null;
        foreach (var camera in Virtuals)
        {
            camera.Track(seconds);
            if (chosen is null || camera.Priority > chosen.Priority)
            {
                chosen = camera;
            }
        }

        var shake = StrongestShake();
        if (chosen is null)
        {
            return;
        }

        foreach (var rig in Rigs)
        {
            rig.Drive(chosen, shake, seconds);
        }
    }

    // Shakes do not add up, or a fast gun would throw the view about.
    private Vector3 StrongestShake()
    {
        var strongest = Vector3.Zero;
        for (var i = _impulses.Count - 1; i >= 0; i--)
        {
            var (shape, startedAt) = _impulses[i];
            var age = (float)(GameTime.UnscaledElapsed - startedAt);
            if (age >= shape.Duration)
            {
                _impulses.RemoveAt(i);
            }
            else if (shape.OffsetAt(age) is var offset && offset.LengthSquared() > strongest.LengthSquared())
            {
                strongest = offset;
            }
        }

        return strongest;
    }
}
