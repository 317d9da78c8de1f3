namespace Quorrel.Engine.Audio;

/// <summary>A recipe for the synthesiser: tones that sound together.</summary>
public sealed class SoundClip : ConfigAsset
{
    private float? _length;

    public List<Tone> Tones = [];

    /// <summary>Every clip is levelled to the same loudness, then multiplied by this.</summary>
    public float Volume = 1;

    /// <summary>The seconds that a clip made for looping lasts; what rings on past its end is heard at its start.</summary>
    public float LoopLength;

    /// <summary>The share of the sound that the room throws back, from 0 to 1.</summary>
    public float Reverb;

    /// <summary>Each playing is up to this many semitones higher or lower, so that repeats do not tire the ear.</summary>
    public float PitchSpread;

    /// <summary>Seconds.</summary>
    public float Length => _length ??= LoopLength > 0 ? LoopLength : RingingLength;

    internal float RingingLength => Tones.Select(tone => tone.End).DefaultIfEmpty().Max() + (Reverb > 0 ? Reverberation.Tail : 0);

    // Measuring reads every note, so a misspelt one is a fault of the file.
    protected internal override void OnLoaded() => _ = RingingLength;
}
