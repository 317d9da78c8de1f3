using Quorrel.Engine.Audio;

namespace Grimhold.Attack;

/// <summary>The strength of a haptic pulse.</summary>
public enum Vibration
{
    None = -1,
    Light = 0,
    Medium = 1,
    Height = 2,
}

/// <summary>The haptic feedback of a shot or a hit.</summary>
public sealed class Reaction
{
    [Authored] public Vibration Vibration { get; set; } = Vibration.None;

    public void React()
    {
        if (Vibration == Vibration.None)
        {
            return;
        }

        Haptics.Pulse(Vibration switch
        {
            Vibration.Light => HapticStrength.Light,
            Vibration.Medium => HapticStrength.Medium,
            Vibration.Height => HapticStrength.Heavy,
            _ => throw new NotImplementedException($"Vibration {Vibration} has no pulse."),
        });
    }
}
