namespace Quorrel.Engine.Rendering;

public enum ParticleShape
{
    Cube,
    Ball,

    /// <summary>A sliver that points the way it flies.</summary>
    Spark,

    /// <summary>A thin chip, such as a leaf.</summary>
    Flake,

    /// <summary>A hoop that lies flat.</summary>
    Ring,
}

/// <summary>
/// Throws out small shapes. Pairs of numbers are ranges to pick from. Particles exist only for the eye: they are made when a host
/// draws, from a generator of their own, so a run is the same with and without a window.
/// </summary>
public sealed class ParticleEmitter : SceneComponent
{
    public bool PlayOnStart = true;
    public bool Loop;
    public bool Unscaled;
    public float Delay;

    /// <summary>Particles thrown at once, at the start.</summary>
    public int Burst;

    /// <summary>Particles a second, for <see cref="Duration"/> seconds or while looping.</summary>
    public float Rate;

    public float Duration;
    public Vector2 Lifetime = new(0.4f, 0.7f);
    public Vector2 Speed = new(2, 4);
    public Vector2 Size = new(0.15f, 0.3f);

    /// <summary>What is left of the size at the end of a life. Above 1 a particle grows.</summary>
    public float EndScale;

    public Vector3 Direction = Maths.Up;

    /// <summary>Degrees that a particle may stray from the direction: 180 is every way.</summary>
    public float Spread = 45;

    /// <summary>Scales the start velocity by axis; a small y gives a flat blast.</summary>
    public Vector3 Stretch = Vector3.One;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area;

    public float Gravity;
    public float Drag;

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin = 360;

    /// <summary>Each particle takes one of these; white when there are none.</summary>
    public Color[] Colors = [];

    /// <summary>The colour that particles turn to. With a low alpha they fade.</summary>
    public Color? EndColor;

    public ParticleShape Shape;

    /// <summary>Glowing particles are as bright by night as by day.</summary>
    public bool Glowing;

    /// <summary>Whether particles move with the emitter after they are born.</summary>
    public bool Attached;

    private readonly List<Particle> _particles = [];
    private double _startedAt = double.NegativeInfinity;
    private double _stoppedAt = double.NegativeInfinity;
    private long _thrown;
    private uint _noise = 1;

    /// <summary>Whether it is emitting, or its last particles may still be alive.</summary>
    public bool IsPlaying => IsLive && Now < _stoppedAt + Lifetime.Y;

    /// <summary>Seconds from the start until the last particle of a single play is gone.</summary>
    public float Length => Delay + Duration + Lifetime.Y;

    private double Now => Unscaled ? GameTime.UnscaledElapsed : GameTime.Elapsed;

    /// <summary>Starts this emitter and those below it afresh. Particles in the air fly on.</summary>
    public void Play()
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Begin();
        }
    }

    /// <summary>Ends the emission of this emitter and those below it.</summary>
    public void Stop()
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>())
        {
            emitter._stoppedAt = Math.Min(emitter._stoppedAt, emitter.Now);
        }
    }

    /// <summary>Throws the particles that are due and lists the look of each living one.</summary>
    public void Sample(List<(Matrix4x4 Pose, Color Color)> into)
    {
        var now = Now;
        if (now >= _startedAt && _stoppedAt >= _startedAt && IsPlaying)
        {
            Emit(now);
        }

        var space = Attached ? Transform.WorldMatrix : Matrix4x4.Identity;
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            var age = (float)(now - particle.BornAt);
            if (age < particle.Lifetime)
            {
                into.Add((PoseOf(particle, age) * space, Color.Lerp(particle.Color, EndColor ?? particle.Color, age / particle.Lifetime)));
                continue;
            }

            _particles[i] = _particles[^1];
            _particles.RemoveAt(_particles.Count - 1);
        }
    }

    protected override void OnSwitchedOn()
    {
        Runtime.Current.Stage.Emitters.Add(this);
        if (PlayOnStart)
        {
            Begin();
        }
    }

    protected override void OnSwitchedOff()
    {
        Runtime.Current.Stage.Emitters.Remove(this);
        _particles.Clear();
        _startedAt = _stoppedAt = double.NegativeInfinity;
    }

    protected override void OnRenewed(SceneComponent original) => (_thrown, _noise) = (0, 1);

    private void Begin()
    {
        _startedAt = Now + Delay;
        _stoppedAt = Loop ? double.PositiveInfinity : _startedAt + Duration;
        _thrown = 0;
        _noise = (uint)HashCode.Combine(GameTime.Frame, this) | 1;
    }

    private void Emit(double now)
    {
        for (; _thrown < Burst; _thrown++)
        {
            Throw(_startedAt);
        }

        if (Rate <= 0)
        {
            return;
        }

        // After a time out of sight, the particles that would be dead already are skipped.
        _thrown = Math.Max(_thrown, Burst + (long)((now - Lifetime.Y - _startedAt) * Rate));
        for (var due = Burst + (Math.Min(now, _stoppedAt) - _startedAt) * Rate; _thrown < due; _thrown++)
        {
            Throw(_startedAt + (_thrown - Burst) / Rate);
        }
    }

    private void Throw(double time)
    {
        var space = Attached ? Matrix4x4.Identity : Transform.WorldMatrix;
        var axis = Direction == Vector3.Zero ? Maths.Up : Vector3.Normalize(Direction);
        var rise = float.Lerp(1, float.Cos(float.DegreesToRadians(Spread)), Next());
        var aside = Vector3.Transform(Across(axis), Quaternion.CreateFromAxisAngle(axis, Next() * float.Tau));
        var velocity = (axis * rise + aside * float.Sqrt(1 - rise * rise)) * Stretch * Pick(Speed);
        _particles.Add(new Particle(
            time,
            Pick(Lifetime),
            Vector3.Transform(NextInCube() * Area, space),
            Vector3.TransformNormal(velocity, space),
            NextInCube() * 2,
            Pick(Size) * space.X.Length(),
            Colors.Length == 0 ? Color.White : Colors[(int)(Next() * Colors.Length)]));
    }

    private Matrix4x4 PoseOf(in Particle particle, float age)
    {
        var slowing = float.Exp(-Drag * age);
        var position = particle.Start + particle.Velocity * (Drag > 0 ? (1 - slowing) / Drag : age);
        position.Y -= Gravity * age * age / 2;

        var progress = age / particle.Lifetime;
        var size = particle.Size * float.Lerp(1, EndScale, EndScale < 1 ? progress * progress : 1 - (1 - progress) * (1 - progress));
        if (!Attached && Gravity > 0)
        {
            position.Y = float.Max(position.Y, size / 2);
        }

        var heading = particle.Velocity * slowing - Maths.Up * Gravity * age;
        var turn = particle.Tumble * (float.Pi + float.DegreesToRadians(Spin) * age);
        var pose = Matrix4x4.CreateScale(size) * Shape switch
        {
            ParticleShape.Ring => Matrix4x4.Identity,
            ParticleShape.Spark when heading.LengthSquared() > 1e-6f =>
                Matrix4x4.CreateWorld(default, heading, Across(Vector3.Normalize(heading))),
            _ => Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z),
        };
        pose.Translation = position;
        return pose;
    }

    private static Vector3 Across(Vector3 axis) =>
        Vector3.Normalize(Vector3.Cross(axis, float.Abs(axis.Y) < 0.9f ? Maths.Up : Vector3.UnitX));

    private float Pick(Vector2 range) => float.Lerp(range.X, range.Y, Next());

    private Vector3 NextInCube() => new(Next() - 0.5f, Next() - 0.5f, Next() - 0.5f);

    private float Next()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (_noise >> 8) / (float)(1 << 24);
    }

    private readonly record struct Particle(
        double BornAt, float Lifetime, Vector3 Start, Vector3 Velocity, Vector3 Tumble, float Size, Color Color);
}
