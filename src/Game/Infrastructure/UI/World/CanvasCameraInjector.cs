using Quorrel.Engine.Cameras;

namespace Infrastructure.UI;

/// <summary>Gives the canvas on its object the game's camera.</summary>
public sealed class CanvasCameraInjector : SceneComponent
{
    [Inject]
    public void Construct(SceneCamera camera) => Owner.Require<Canvas>().Camera = camera;
}
