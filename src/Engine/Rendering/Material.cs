namespace Quorrel.Engine.Rendering;

/// <summary>
/// Named colours and numbers, shared by all that use the asset. A <see cref="MeshView"/> reads the colours <c>tint</c> and
/// <c>silhouette</c> (shown where the mesh is hidden) and the numbers <c>emission</c>, <c>opacity</c>, <c>shimmer</c>, <c>sway</c> and
/// <c>silhouetteWash</c> (how far the hidden mesh's own colours give way to its silhouette's colour: 1, the default, shows that alone);
/// an <see cref="Atmosphere"/> reads its own.
/// </summary>
public sealed class Material : ConfigAsset
{
    public Dictionary<string, Color> Colors = [];
    public Dictionary<string, float> Floats = [];

    public Color ColorOr(string name, Color fallback) => Colors.GetValueOrDefault(name, fallback);

    public float FloatOr(string name, float fallback) => Floats.GetValueOrDefault(name, fallback);
}
