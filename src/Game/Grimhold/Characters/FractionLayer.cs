namespace Grimhold.Characters;

/// <summary>The sides in a fight. A target belongs to one; an attacker holds a mask of them.</summary>
[Flags]
public enum FractionLayer
{
    Blue = 1,
    Red = 2,
    Resources = 4,
    Units = 8,
}
