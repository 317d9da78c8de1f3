using System.Globalization;

namespace Quorrel.Engine.Rendering.Models;

/// <summary>The named colours in force at one place in a model. The names of a model hold over those of the models it includes.</summary>
internal sealed class ModelPalette(Dictionary<string, string> names)
{
    private const int LongestChain = 16;

    /// <summary>The palette inside a model whose own colours are <paramref name="defaults"/>.</summary>
    public ModelPalette Over(Dictionary<string, string> defaults)
    {
        var merged = new Dictionary<string, string>(names);
        foreach (var (name, value) in defaults)
        {
            merged.TryAdd(name, value);
        }

        return new ModelPalette(merged);
    }

    /// <summary>The palette with the recolourings of a <c>use</c> line.</summary>
    public ModelPalette Recoloured(ModelLine line)
    {
        var merged = new Dictionary<string, string>(names);
        foreach (var (name, value) in line.Colors)
        {
            var color = Resolve(value, line);
            merged[name] = $"{color.ToHex()}{Color.ToByte(color.A):X2}";
        }

        return new ModelPalette(merged);
    }

    public Color Resolve(string word, ModelLine line)
    {
        var shade = 1f;
        for (var links = 0; links < LongestChain; links++)
        {
            if (word.Split('*') is [var name, var factor]
                && float.TryParse(factor, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed))
            {
                word = name;
                shade *= parsed;
            }

            if (!names.TryGetValue(word, out var meaning))
            {
                return Color.TryParse(word, null, out var color) ? color.Shaded(shade) : throw line.Error($"'{word}' is not a colour");
            }

            word = meaning;
        }

        throw line.Error($"the colour '{word}' is defined by itself");
    }
}
