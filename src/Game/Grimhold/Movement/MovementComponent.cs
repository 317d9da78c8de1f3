namespace Grimhold.Movement;

/// <summary>How an entity moves: the speed it was given, and the smoothed speed it really has, for animation.</summary>
public struct MovementComponent
{
    private const float Standstill = 0.1f;

    public Transform Transform;
    public float Speed;
    public float SmoothedSpeed;
    public float SmoothedSpeedX;

    /// <summary>Along world z, the ground's second axis.</summary>
    public float SmoothedSpeedY;

    /// <summary>The configured speed, which a full tilt of the joystick gives.</summary>
    public float SpeedMultiplicator;
    public Vector3 LastPosition;
    public Vector3 Velocity;

    public readonly Vector3 Position => Transform.Position;

    public void Init(Transform transform)
    {
        Transform = transform;
        LastPosition = transform.Position;
    }

    public void InitSpeed(float speed) => Speed = speed;

    public void Stop() => Speed = 0;

    public void SetVelocity(Vector3 velocity)
    {
        Velocity = velocity;
        Speed = velocity.Length();
    }

    public void UpdateSmoothedSpeed()
    {
        float step = GameTime.Delta;
        if (step == 0)
        {
            return;
        }

        var position = Position;
        var measured = (position - LastPosition) / step;
        LastPosition = position;
        SmoothedSpeed = Halfway(SmoothedSpeed, measured.Length());
        SmoothedSpeedX = Halfway(SmoothedSpeedX, measured.X);
        SmoothedSpeedY = Halfway(SmoothedSpeedY, measured.Z);
    }

    private static float Halfway(float value, float target) => (value + (Math.Abs(target) < Standstill ? 0 : target)) / 2;
}
