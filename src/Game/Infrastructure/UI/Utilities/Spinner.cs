namespace Infrastructure.UI;

/// <summary>Turns its element steadily, also while the game is paused.</summary>
public sealed class Spinner : SceneComponent
{
    /// <summary>Degrees a second, clockwise.</summary>
    [Authored] private float _speed = 20;

    protected override void OnFrame() => Transform.LocalAngles = new Vector3(0, 0, (float)(-GameTime.UnscaledElapsed * _speed % 360));
}
