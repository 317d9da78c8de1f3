namespace Quorrel.Engine;

/// <summary>Geometry in the game's terms: y is up, +z is forward and angles are degrees.</summary>
public static class Maths
{
    private const float Negligible = 1e-5f;

    public static Vector3 Up => new(0, 1, 0);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two values, with the amount clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float StepTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    public static Vector3 StepTowards(Vector3 from, Vector3 to, float step) => from + (to - from).Limited(step);

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Negligible and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Negligible and var length ? vector / length : default;

    public static Vector3 Limited(this Vector3 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    /// <summary>The vector laid on the ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The reverse of <see cref="XZ"/>.</summary>
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Pitch, yaw and roll, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = float.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll are one turn; call it yaw.
        return Vector3.RadiansToDegrees(Math.Abs(m.M32) > 0.99999f
            ? new Vector3(pitch, float.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, float.Atan2(m.M31, m.M33), float.Atan2(m.M12, m.M22)));
    }

    /// <summary>The upright rotation that looks along a direction; no rotation for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var unit = direction.Normalized();
        return Quaternion.CreateFromYawPitchRoll(float.Atan2(unit.X, unit.Z), float.Asin(Math.Clamp(-unit.Y, -1, 1)), 0);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
