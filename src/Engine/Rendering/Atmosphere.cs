namespace Quorrel.Engine.Rendering;

/// <summary>
/// The light that comes from everywhere. It is kept in a material so that it can be faded by name: the colours <c>sky</c> and
/// <c>bounce</c> light what faces up and down, <c>background</c> fills the void, and the number <c>glow</c> is how dark it is:
/// windows and lamps shine that much.
/// </summary>
public sealed class Atmosphere : SceneComponent
{
    public Material Material = null!;

    /// <summary>Indoors the sun is shut out, and the material's colour <c>overhead</c> shines in its place.</summary>
    public bool Indoors;

    protected override void OnSwitchedOn() => Runtime.Current.Stage.Atmospheres.Add(this);

    protected override void OnSwitchedOff() => Runtime.Current.Stage.Atmospheres.Remove(this);
}
