using Grimhold.Attack;

namespace Grimhold.Buildings;

/// <summary>One level of a turret: its gun, the part that turns, and the camera that shows it off.</summary>
public sealed class TurretSelectorsContainer : SceneComponent
{
    [Authored] public WeaponSelectorView WeaponSelectorView { get; private set; } = null!;
    [Authored] public TurrellWeaponAnimationView TurrellWeaponAnimationView { get; private set; } = null!;
    [Authored] public Transform Head { get; private set; } = null!;
    [Authored] public SceneObject Camera { get; private set; } = null!;
}
