using System.Globalization;

namespace Quorrel.Engine.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One oscillator with its envelope and filters, struck once or along a line of notes.</summary>
public sealed class Tone
{
    public Waveform Wave;
    public float Volume = 1;

    /// <summary>Seconds into the clip at which it starts.</summary>
    public float At;

    /// <summary>Seconds that each note sounds.</summary>
    public float Length = 0.2f;

    /// <summary>Seconds that each note takes to swell.</summary>
    public float Attack = 0.003f;

    /// <summary>How steeply a note dies away: 1 is evenly, 4 like a knock, below 1 it is held.</summary>
    public float Decay = 2;

    /// <summary>Hertz, gliding through the values over each note. With <see cref="Notes"/> they are factors on the note's pitch.</summary>
    public float[] Pitch = [1];

    /// <summary>
    /// Steps parted by spaces: a note (C4, F#3), a chord (C4+E4), "x" for a strike at <see cref="Pitch"/>, "." for a rest.
    /// </summary>
    public string Notes = "x";

    /// <summary>Seconds from one step to the next.</summary>
    public float Step = 0.1f;

    /// <summary>How many times the notes are played.</summary>
    public int Repeat = 1;

    /// <summary>The loudness of the second, third and further harmonics of a sine; they die away sooner the higher they are.</summary>
    public float[] Overtones = [];

    /// <summary>A wavering of the pitch: times a second, and depth as a share of the pitch.</summary>
    public Vector2 Vibrato;

    /// <summary>The cut-off in hertz, gliding through the values over each note.</summary>
    public float[] LowPass = [];

    /// <summary>How much the low-pass filter rings at its cut-off; at about 4 it begins to sound like a vowel.</summary>
    public float Resonance = 0.7f;

    /// <summary>The cut-off in hertz.</summary>
    public float HighPass;

    internal float End => Strikes().Select(strike => strike.Time).DefaultIfEmpty().Max() + Length;

    internal IEnumerable<(float Time, float Hertz)> Strikes()
    {
        var steps = Notes.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        return from i in Enumerable.Range(0, steps.Length * Repeat)
               from note in steps[i % steps.Length].Split('+')
               where note != "."
               select (At + i * Step, note == "x" ? 1 : HertzOf(note));
    }

    private static float HertzOf(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]);
        var sharp = note.Contains('#') ? 1 : 0;
        if (semitone < 0 || !int.TryParse(note.AsSpan(1 + sharp), CultureInfo.InvariantCulture, out var octave))
        {
            throw new InvalidDataException($"'{note}' is not a note.");
        }

        return 440 * float.Pow(2, octave - 4 + (semitone + sharp - 9) / 12f);
    }
}
