/*
 * Works out a frame's light in three layers: fixed defaults, then the stage's directional light,
 * then the last atmosphere's material, where a value that it lacks falls back to the default.
 */
using Quorrel.Engine.Rendering;

namespace Grimhold.Desktop.World;

/// <summary>The light of one frame, gathered from the sun and the atmosphere.</summary>
internal readonly record struct Lighting(
    Vector3 ToSun, Color Sun, float ShadowStrength, Color Sky, Color Bounce, Color Background, float Glow)
{
    /// <summary>The share of daylight that a sun of intensity 1 gives; the sky gives the rest.</summary>
    private const float SunShare = 0.56f;

    private static readonly Lighting Default = new(
        Vector3.Normalize(new Vector3(0.45f, 0.8f, 0.4f)), Color.Parse("FFEDC4").Shaded(SunShare), 1,
        Color.Parse("8E98BE"), Color.Parse("8C8290"), Color.Parse("ink"), 0);

    public static Lighting Of(Stage stage)
    {
        var result = Default;
        if (stage.Lights.Find(light => light.Kind == LightKind.Directional) is { } sun)
        {
            result = result with
            {
                ToSun = -sun.Transform.Forward,
                Sun = sun.Color.Shaded(sun.Intensity * SunShare),
                ShadowStrength = sun.ShadowStrength,
            };
        }

        // The last atmosphere in the list wins; without one, sky, bounce and background stay at
        // their defaults.
        if (stage.Atmospheres is not [.., var atmosphere])
        {
            return result;
        }

        var air = atmosphere.Material;
        if (atmosphere.Indoors)
        {
            // Starting again from the defaults drops the stage's sun, its direction and shadow
            // strength included; the light from above is then black unless the material has an
            // overhead colour.
            result = Default with { Sun = air.ColorOr("overhead", Color.Black) };
        }

        return result with
        {
            Sky = air.ColorOr("sky", Default.Sky),
            Bounce = air.ColorOr("bounce", Default.Bounce),
            Background = air.ColorOr("background", Default.Background),
            Glow = air.FloatOr("glow", 0),
        };
    }
}
