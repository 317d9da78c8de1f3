/*
 * Sizes a flat disc to a radius, at once or with an elastic tween, and shows or hides it.
 */
namespace Grimhold.SafeZone;

/// <summary>A disc on the ground that shows how far a protection reaches.</summary>
public sealed class SafeZoneView : SceneComponent
{
    private const float Thickness = 0.05f;
    private const float GrowSeconds = 3;

    [Authored] private SceneObject _zoneView = null!;

    private Tween? _growth;

    public void SetView(float radius, bool useAnimation)
    {
        var disc = _zoneView.Transform;
        // Scale is a diameter: radius 4 gives 8 across.
        var scale = new Vector3(2 * radius, Thickness, 2 * radius);
        // A tween still running would go on writing its own scale over the new one.
        _growth?.Kill();
        if (useAnimation)
        {
            _growth = Tweens.To(() => disc.LocalScale, value => disc.LocalScale = value, scale, GrowSeconds).Eased(Ease.InOutElastic)
                .BoundTo(this);
        }
        else
        {
            disc.LocalScale = scale;
        }
    }

    public void SetActiveZone(bool active) => _zoneView.Active = active;
}
