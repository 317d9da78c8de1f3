namespace Quorrel.Engine.Audio;

/// <summary>
/// Turns a recipe into mono samples. It touches no runtime, so it may run on any thread, and always gives the same result.
/// </summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const float StandardLoudness = 0.16f;
    private const float Ceiling = 0.85f;

    /// <summary>Glides and envelopes are worked out once for this many samples.</summary>
    private const int Block = 16;

    /// <summary>The clip's samples; a loop's are the start of an array that held what rang on past its end before it was folded.</summary>
    public static ArraySegment<float> Render(SoundClip clip)
    {
        var samples = new float[(int)(Math.Max(clip.RingingLength, clip.Length) * SampleRate) + 1];
        var noise = new Random(1);

        // One note at a time is needed, so all of them share the longest one's room: the music's notes, each kept until it had
        // been struck, came to as many samples as the music itself.
        var room = new float[clip.Tones.Select(NoteLength).DefaultIfEmpty().Max()];
        foreach (var tone in clip.Tones)
        {
            // A tune strikes the same few notes over and over.
            foreach (var strikes in tone.Strikes().GroupBy(strike => strike.Hertz))
            {
                var note = room.AsSpan(0, NoteLength(tone));
                RenderNote(tone, strikes.Key, noise, note);
                foreach (var (time, _) in strikes)
                {
                    AddInto(samples.AsSpan((int)(time * SampleRate)), note);
                }
            }
        }

        if (clip.Reverb > 0)
        {
            Reverberation.Add(samples, clip.Reverb);
        }

        var sound = clip.LoopLength > 0 ? Wrap(samples, (int)(clip.LoopLength * SampleRate)) : samples;
        Level(sound, clip.Volume);
        return sound;
    }

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        const int window = SampleRate / 10;
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, sum);
        }

        return (float)Math.Sqrt(loudest / window);
    }

    private static int NoteLength(Tone tone) => (int)(tone.Length * SampleRate);

    /// <summary>Writes every sample of <paramref name="note"/>.</summary>
    private static void RenderNote(Tone tone, float hertz, Random noise, Span<float> note)
    {
        var highPass = 1 - float.Exp(-float.Tau * tone.HighPass / SampleRate);
        float phase = 0, low = 0, band = 0, rumble = 0;
        for (var start = 0; start < note.Length; start += Block)
        {
            var (seconds, progress) = ((float)start / SampleRate, (float)start / note.Length);
            var step =
                hertz * Glide(tone.Pitch, progress) * (1 + tone.Vibrato.Y * float.Sin(float.Tau * tone.Vibrato.X * seconds)) / SampleRate;
            var cutOff = tone.LowPass.Length > 0 ? float.Tan(float.Pi * Glide(tone.LowPass, progress) / SampleRate) : 0;
            var (from, to) = (Envelope(tone, start, note.Length), Envelope(tone, start + Block, note.Length));
            for (var i = start; i < Math.Min(start + Block, note.Length); i++)
            {
                phase = (phase + step) % 1;
                var value = tone.Wave == Waveform.Noise ? noise.NextSingle() * 2 - 1 : Oscillate(tone, phase, 1 - progress);
                if (cutOff > 0)
                {
                    // A state-variable filter, which stays stable while its cut-off moves.
                    var v1 = (band + cutOff * (value - low)) / (1 + cutOff * (cutOff + 1 / tone.Resonance));
                    value = low + cutOff * v1;
                    (band, low) = (2 * v1 - band, 2 * value - low);
                }

                rumble += (value - rumble) * highPass;
                note[i] = (value - rumble) * float.Lerp(from, to, (float)(i - start) / Block);
            }
        }
    }

    private static float Oscillate(Tone tone, float phase, float brightness)
    {
        switch (tone.Wave)
        {
            case Waveform.Triangle: return 4 * float.Abs(phase - 0.5f) - 1;
            case Waveform.Square: return phase < 0.5f ? 0.6f : -0.6f;
            case Waveform.Saw: return 2 * phase - 1;
        }

        var (value, weight) = (float.Sin(float.Tau * phase), 1f);
        for (var i = 0; i < tone.Overtones.Length; i++)
        {
            weight *= brightness;
            value += tone.Overtones[i] * weight * float.Sin(float.Tau * phase * (i + 2));
        }

        return value;
    }

    private static float Envelope(Tone tone, int sample, int count)
    {
        var left = Math.Max(0, count - sample);
        var swell = Math.Min(1, sample / Math.Max(1, tone.Attack * SampleRate));
        var release = Math.Min(1, left / (0.005f * SampleRate));
        return tone.Volume * swell * release * float.Pow((float)left / count, tone.Decay);
    }

    // By ratio, not by difference: that is how the ear hears pitch.
    private static float Glide(float[] values, float progress)
    {
        var position = progress * (values.Length - 1);
        var i = (int)position;
        return i + 1 < values.Length ? values[i] * float.Pow(values[i + 1] / values[i], position - i) : values[i];
    }

    private static void AddInto(Span<float> target, ReadOnlySpan<float> source)
    {
        for (var i = 0; i < Math.Min(target.Length, source.Length); i++)
        {
            target[i] += source[i];
        }
    }

    /// <summary>
    /// Adds what rings on past the loop's end onto its start. The loop is folded into the start of the samples when they are long
    /// enough to hold it, since a copy of the music would be over a minute long.
    /// </summary>
    private static ArraySegment<float> Wrap(float[] samples, int length)
    {
        if (samples.Length < length)
        {
            var loop = new float[length];
            AddInto(loop, samples);
            return loop;
        }

        for (var start = length; start < samples.Length; start += length)
        {
            AddInto(samples.AsSpan(0, length), samples.AsSpan(start));
        }

        return new ArraySegment<float>(samples, 0, length);
    }

    private static void Level(Span<float> samples, float volume)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, float.Abs(sample));
        }

        if (peak == 0)
        {
            return;
        }

        var gain = Math.Min(StandardLoudness / Loudness(samples), Ceiling / peak) * volume;
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }
}
