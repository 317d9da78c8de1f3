namespace Quorrel.Engine.Audio;

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}

/// <summary>
/// Vibration feedback. No host has a motor, so a pulse reaches only whoever listens to <see cref="Soundscape.HapticPulsed"/>.
/// </summary>
public static class Haptics
{
    public static bool Enabled
    {
        get => Runtime.Current.Audio.HapticsEnabled;
        set => Runtime.Current.Audio.HapticsEnabled = value;
    }

    public static void Pulse(HapticStrength strength) => Runtime.Current.Audio.Pulse(strength);
}
