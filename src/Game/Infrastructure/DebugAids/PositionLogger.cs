namespace Infrastructure.Services;

/// <summary>Logs where its object is, every frame.</summary>
public sealed class PositionLogger : SceneComponent
{
    protected override void OnFrame() => Log.Error(Transform.Position.ToString());
}
