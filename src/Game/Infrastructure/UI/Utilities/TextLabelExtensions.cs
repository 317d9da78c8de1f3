using System.Text;

namespace Infrastructure.UI;

/// <summary>What stands in for the characters that a text tween has not reached.</summary>
public enum ScrambleMode
{
    /// <summary>The rest of the old text.</summary>
    None,
    Letters,
    Custom,
}

/// <summary>Text that appears a character at a time.</summary>
public static class TextLabelExtensions
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    /// <summary>Types the text in real time. The label keeps its old text until the first character, after twice the delay.</summary>
    public static Tween WriteWithDelay(this Label label, string text, float delay)
    {
        var typed = 0;
        return Tweens.Timer(delay).Looping(text.Length).Delayed(delay).Unscaled().BoundTo(label)
            .OnLoop(() => label.Text = text[..Math.Min(++typed, text.Length)]);
    }

    /// <summary>Overwrites the label's text from the left. With <paramref name="richText"/>, tags take no time and are never cut.</summary>
    public static Tween TweenText(
        this Label label, string endValue, float duration, bool richText = true, ScrambleMode scramble = ScrambleMode.None,
        string? scrambleChars = null)
    {
        var stops = Stops(endValue, richText);
        var pool = scramble == ScrambleMode.Custom && !string.IsNullOrEmpty(scrambleChars) ? scrambleChars : Letters;
        return Tweens.To(() => label.Text, text => label.Text = text, endValue, duration, Blend).BoundTo(label);

        string Blend(string from, string to, float amount)
        {
            var total = stops.Count - 1;
            var shown = Math.Clamp((int)float.Round(amount * total), 0, total);
            if (shown == total)
            {
                return to;
            }

            var text = new StringBuilder().Append(to, 0, stops[shown]);
            if (scramble == ScrambleMode.None)
            {
                return text.Append(from.AsSpan(Math.Min(shown, from.Length))).ToString();
            }

            for (var i = shown; i < total; i++)
            {
                text.Append(pool[GameRandom.Range(0, pool.Length)]);
            }

            return text.ToString();
        }
    }

    /// <summary>The length of the text's beginning that shows 0, 1, 2 and so on of its characters.</summary>
    private static List<int> Stops(string text, bool richText)
    {
        List<int> stops = [0];
        for (var i = 0; i < text.Length; i++)
        {
            if (richText && text[i] == '<' && text.IndexOf('>', i) is > 0 and var tagEnd)
            {
                i = tagEnd;
            }
            else
            {
                stops.Add(i + 1);
            }
        }

        return stops;
    }
}
