namespace Infrastructure.BusinessEnvironment.AdsEnvironment.InterReward;

/// <summary>Keeps its object turning, also while the game is paused.</summary>
public sealed class DoRotator : SceneComponent
{
    /// <summary>The degrees turned in each <see cref="_duration"/> seconds.</summary>
    [Authored] private Vector3 _vector3 = new(0, 0, -360);
    [Authored] private float _duration = 5;

    protected override void OnFrame()
    {
        var turn = _vector3 * GameTime.UnscaledDelta / _duration;
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Maths.Euler(turn.X, turn.Y, turn.Z));
    }
}
