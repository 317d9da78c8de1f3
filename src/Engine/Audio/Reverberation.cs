namespace Quorrel.Engine.Audio;

/// <summary>A small room: a few damped echoes whose delays share no factor.</summary>
internal static class Reverberation
{
    /// <summary>Seconds until the echoes are too faint to hear.</summary>
    public const float Tail = 1;

    private static ReadOnlySpan<int> Delays => [1277, 1559, 1867, 2203, 2617];

    /// <summary>
    /// The echoes are of the dry sound, so each sample is read before its echoes join it. All of them go in one sweep: a copy of the
    /// dry sound to echo from would be as long as the clip, and the music's is over a minute.
    /// </summary>
    public static void Add(float[] samples, float amount)
    {
        var lines = new float[Delays.Length][];
        var feedbacks = new float[Delays.Length];
        var damped = new float[Delays.Length];
        for (var line = 0; line < lines.Length; line++)
        {
            lines[line] = new float[Delays[line]];
            feedbacks[line] = float.Pow(0.001f, Delays[line] / (Tail * Synthesiser.SampleRate));
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var dry = samples[i];
            for (var line = 0; line < lines.Length; line++)
            {
                ref var echo = ref lines[line][i % Delays[line]];
                samples[i] += echo * amount * 0.4f;
                damped[line] += (echo - damped[line]) * 0.45f;
                echo = dry + damped[line] * feedbacks[line];
            }
        }
    }
}
