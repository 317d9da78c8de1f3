namespace Quorrel.Engine.Rendering;

/// <summary>Grades the whole picture of the world, as strongly as its weight says.</summary>
public sealed class PostVolume : SceneComponent
{
    public float Weight = 1;
    public Color Tint = Color.White;
    public float Saturation = 1;

    /// <summary>How far the screen's corners turn to <see cref="VignetteColor"/>, from 0 to 1.</summary>
    public float Vignette;

    public Color VignetteColor = Color.Black;

    protected override void OnSwitchedOn() => Runtime.Current.Stage.Volumes.Add(this);

    protected override void OnSwitchedOff() => Runtime.Current.Stage.Volumes.Remove(this);
}
