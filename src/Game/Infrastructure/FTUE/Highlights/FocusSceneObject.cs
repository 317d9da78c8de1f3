/*
 * Turns raycast hits into clicks on a world target, listening from injection until the object is
 * destroyed, and lets a highlight binding switch its mesh on and off.
 */
using Infrastructure.Services;

namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>A target in the world, tapped through the raycast service.</summary>
public sealed class FocusSceneObject : FocusObject
{
    [Authored] private SceneObject? _highlighterMesh;

    private IRaycastService? _raycastService;

    [Inject]
    public void OnInjectRaycastService(IRaycastService raycastService)
    {
        SetActiveHighlighter(false);
        _raycastService = raycastService;
        raycastService.AddOnRaycastHitListener(OnHit);
    }

    public void SetActiveHighlighter(bool active) => _highlighterMesh?.Active = active;

    protected override void OnDestroyed() => _raycastService?.RemoveOnRaycastHitListener(OnHit);

    private void OnHit(SceneObject hit)
    {
        // The listener is handed whatever object was hit, so a hit on a child object does not
        // count.
        if (hit == Owner)
        {
            Click();
        }
    }
}
