namespace Quorrel.Engine.Audio;

/// <summary>A small room: a few damped echoes whose delays share no factor.</summary>
internal static class Reverberation
{
    /// <summary>Seconds until the echoes are too faint to hear.</summary>
    public const float Tail = 1;

    private static ReadOnlySpan<int> Delays => [1277, 1559, 1867, 2203, 2617];

    public static void Add(float[] samples, float amount)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in Delays)
        {
            var line = new float[delay];
            var feedback = float.Pow(0.001f, delay / (Tail * Synthesiser.SampleRate));
            var damped = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                ref var echo = ref line[i % delay];
                samples[i] += echo * amount * 0.4f;
                damped += (echo - damped) * 0.45f;
                echo = dry[i] + damped * feedback;
            }
        }
    }
}
