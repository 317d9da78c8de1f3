namespace Grimhold.Attack;

/// <summary>The kinds of weapon. A target names the ones that can hit it.</summary>
[Flags]
public enum WeaponLayer
{
    Club = 1,
    Knife = 2,
    Axe = 4,
    Gun = 8,
    MachineGun = 16,
    Rocket = 32,
    Throwing = 64,
    Pick = 128,
    Rod = 256,
    Hand = 512,
}
