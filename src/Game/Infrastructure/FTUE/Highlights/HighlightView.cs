/*
 * Owns the overlay's parts and the one binding that uses them. The public Bind methods choose the
 * kind of binding, Bind swaps it in for the previous one, and OnLateFrame keeps it on its target.
 * Break hides the overlay and ends the binding.
 */
using Quorrel.Engine.Cameras;

namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>The overlay that dims the screen around a target and points at it with a finger or an arrow.</summary>
public sealed partial class HighlightView : SceneComponent, IDisposable
{
    [Authored] private UiRect _finger = null!;
    [Authored] private UiRect _arrowBottom = null!;
    [Authored] private UiRect _arrowTop = null!;
    [Authored] private Image _hole = null!;

    /// <summary>The soft ring around a target in the world.</summary>
    [Authored] private Image _rawHole = null!;
    [Authored] private Overlay _background = null!;

    [Inject] private SceneCamera _camera = null!;

    private HighlightBinding? _binding;

    public enum ArrowType
    {
        ArrowTop = 0,
        ArrowBottom = 1,
    }

    /// <summary>
    /// The parts are hidden even when switching on; a binding then shows the ones it needs.
    /// </summary>
    public void SetActive(bool active)
    {
        Owner.Active = active;
        // The background is not in this list: Dim shows it, and disposing the binding hides it.
        foreach (var part in (ReadOnlySpan<SceneComponent>)[_finger, _hole, _rawHole, _arrowBottom, _arrowTop])
        {
            part.Owner.Active = false;
        }
    }

    public void BindUiObject(Image target, bool isHard) => Bind(() => new BindImage(this, target, isHard));

    public void BindWorldUiObject(Image target) => Bind(() => new BindWorldUi(this, target));

    public void BindWorldObject(IFocusable target) => Bind(() => new BindSceneObject(this, target));

    public void BindArrow(Image target, bool isHard, ArrowType arrowType) =>
        Bind(() => new BindImageArrow(this, target, isHard, ArrowOf(arrowType)));

    public void Break()
    {
        SetActive(false);
        Dispose();
    }

    public void Dispose()
    {
        _binding?.Dispose();
        _binding = null;
    }

    /// <summary>
    /// Runs late, so that movement made earlier in the frame is already included.
    /// </summary>
    protected override void OnLateFrame() => _binding?.Update();

    private UiRect ArrowOf(ArrowType arrowType) => arrowType switch
    {
        ArrowType.ArrowBottom => _arrowBottom,
        ArrowType.ArrowTop => _arrowTop,
        _ => throw new ArgumentOutOfRangeException(nameof(arrowType)),
    };

    private void Bind(Func<HighlightBinding> create)
    {
        // The old binding must go first, since its Dispose would hide shared parts that the new
        // one had just shown. The constructor shows parts too, so the delegate delays it until
        // SetActive has hidden them.
        Dispose();
        SetActive(true);
        _binding = create();
    }
}
