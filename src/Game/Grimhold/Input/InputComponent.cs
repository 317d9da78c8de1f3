namespace Grimhold.Input;

/// <summary>Where the player steers: a direction on the ground, of length 0 to 1.</summary>
public record struct InputComponent(Vector3 Direction);

/// <summary>Marks the character that the joystick drives.</summary>
public struct JoystickControlComponent;
