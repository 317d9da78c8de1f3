/*
 * Folds the volumes in list order into one value, starting from a neutral grade; only the vignette
 * colour depends on that order.
 */
namespace Quorrel.Engine.Rendering;

/// <summary>The combined effect of the post-processing volumes.</summary>
public readonly record struct Grading(Color Tint, float Saturation, float Vignette, Color VignetteColor)
{
    public static Grading Of(List<PostVolume> volumes)
    {
        var result = new Grading(Color.White, 1, 0, Color.Black);
        foreach (var volume in volumes)
        {
            var weight = Math.Clamp(volume.Weight, 0, 1);
            var vignette = volume.Vignette * weight;
            // Two vignettes of 0.5 give 1 - 0.5 * 0.5 = 0.75. The first one above zero has share
            // 1, so its colour replaces black; the test avoids 0 / 0.
            result = new Grading(
                result.Tint * Color.Lerp(Color.White, volume.Tint, weight),
                result.Saturation * float.Lerp(1, volume.Saturation, weight),
                1 - (1 - result.Vignette) * (1 - vignette),
                vignette > 0
                    ? Color.Lerp(result.VignetteColor, volume.VignetteColor, vignette / (vignette + result.Vignette))
                    : result.VignetteColor);
        }

        return result;
    }
}
