namespace Grimhold.Attack;

/// <summary>Identifies a weapon or a tool. The numbers are in saved games.</summary>
public enum Weapon
{
    None = -1,
    Ak47 = 0,
    Bat = 4,
    MiniGun = 5,
    Axe = 6,
    Pick = 7,
    Rod = 8,
    Hand = 9,
    Piston = 10,
    Uzi = 11,
}
