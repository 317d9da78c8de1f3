namespace Quorrel.Engine.Cameras;

/// <summary>Shakes the view when fired. The shake outlives the source.</summary>
public sealed class ImpulseSource : SceneComponent
{
    /// <summary>The widest swing, in world units.</summary>
    public float Amplitude = 0.08f;

    public float Duration = 0.2f;

    /// <summary>Swings a second.</summary>
    public float Frequency = 12;

    public void Fire() => Runtime.Current.Cameras.Shake(new ImpulseShape(Amplitude, Duration, Frequency));
}

/// <summary>A swing across the view that dies away.</summary>
internal readonly record struct ImpulseShape(float Amplitude, float Duration, float Frequency)
{
    public Vector3 OffsetAt(float age)
    {
        var phase = age * Frequency * float.Tau;
        return new Vector3(float.Sin(phase * 0.7f) * 0.6f, float.Sin(phase), 0) * Amplitude * (1 - age / Duration);
    }
}
