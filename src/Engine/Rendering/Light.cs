namespace Quorrel.Engine.Rendering;

public enum LightKind
{
    Directional,
    Point,
    Spot,
}

/// <summary>The sun, a lamp or a searchlight. It shines along its object's forward direction; only the sun casts shadows.</summary>
public sealed class Light : SceneComponent
{
    public LightKind Kind = LightKind.Point;
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>The distance at which a point or spot light has faded out.</summary>
    public float Range = 8;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    public float SpotAngle = 50;

    public float ShadowStrength = 1;

    /// <summary>How much a flame's brightness wavers, from 0 to 1.</summary>
    public float Flicker;

    protected override void OnSwitchedOn() => Runtime.Current.Stage.Lights.Add(this);

    protected override void OnSwitchedOff() => Runtime.Current.Stage.Lights.Remove(this);
}
