/*
 * Links the shop's tabs and its scroll area both ways: a click tweens the content to the tab's
 * anchor, and scrolling moves the highlight to the tab whose section has been reached. Work that
 * depends on positions waits a frame for the layout. Each tween replaces the one before it and
 * runs on unscaled time, so it also moves while the game is paused.
 */
using System.Collections;

namespace Grimhold.Shop.BottomPanel;

/// <summary>Scrolls the shop to a tab's section, and keeps the highlight on the section that is at the top.</summary>
public sealed class BottomPanelPresenter : IDisposable
{
    private const float MoveSeconds = 0.2f;
    private const float HighlightOffset = -20;

    private readonly BottomPanelView _view;
    private readonly IRoutineRunner _routineRunner;
    private Tween? _scrolling;
    private Tween? _highlighting;

    public BottomPanelPresenter(BottomPanelView view, IRoutineRunner routineRunner)
    {
        (_view, _routineRunner) = (view, routineRunner);
        CheckActive();
        foreach (var tab in view.Elements)
        {
            tab.ElementButton.Clicked += () => SetScrollContentToAnchor(tab.ScrollRectAnchor.LocalPosition.AsVector2());
        }

        view.MainScrollRect.Scrolled += Scrolled;
        view.Shown += OnShown;
    }

    public void CheckActive()
    {
        foreach (var tab in _view.Elements)
        {
            // A tab is shown only while its section is.
            tab.ElementButton.Owner.Active = tab.ScrollRectAnchor.Owner.Active;
        }

        NextFrame(() => Scrolled(1));
    }

    public void Dispose() => _view.Shown -= OnShown;

    private void OnShown() => NextFrame(() =>
    {
        // Only Y is used, so this scrolls to (0, -1), which is practically the top.
        SetScrollContentToAnchor(Vector2.One);
        Scrolled(1);
    });

    private void SetScrollContentToAnchor(Vector2 anchor)
    {
        var content = _view.ScrollRectContent;
        _scrolling?.Kill();
        // Anchors lie below the top at negative Y, so the sign is turned: an anchor at -600 moves
        // the content up to 600.
        _scrolling = Tweens.To(
            () => content.AnchoredPosition, value => content.AnchoredPosition = value, new Vector2(0, -anchor.Y), MoveSeconds)
            .Unscaled().BoundTo(content);
    }

    /// <param name="position">1 at the top, 0 at the bottom.</param>
    private void Scrolled(float position)
    {
        var depth = _view.ScrollRectContent.Height * (1 - position);
        var tabs = _view.Elements.Where(tab => tab.ElementButton.Owner.Active).ToList();
        // Needs the tabs listed from top to bottom. With a height of 2000, position 0.75 gives
        // depth 500, and of anchors at -100, -400 and -900 the second is chosen. At depth 0 none
        // is reached, so the first tab is taken.
        if ((tabs.FindLast(tab => depth >= -tab.ScrollRectAnchor.LocalPosition.Y) ?? tabs.FirstOrDefault()) is { } current)
        {
            SetBlueButtonToElement(current.ElementText.Text, current.ElementButton.Transform);
        }
    }

    private void SetBlueButtonToElement(string text, Transform tab)
    {
        _view.BlueButton.SetText(text);
        _highlighting?.Kill();
        // The offset is in the tab's own space, so it is converted to a world position.
        _highlighting = _view.BlueButton.View.TweenPosition(tab.ToWorld(new Vector3(HighlightOffset, 0, 0)), MoveSeconds).Unscaled();
    }

    /// <summary>Waits for the layout. The routine runner goes on while the window is inactive.</summary>
    private void NextFrame(Action action)
    {
        _routineRunner.StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return null;
            // Arranges the parent first, so that the action reads up-to-date heights and anchors.
            _view.Rect.ParentRect?.Arrange();
            action();
        }
    }
}

public sealed class BottomPanelInstaller : SceneInstaller, IContextLayout
{
    [Authored] private BottomPanelView _bottomPanelView = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_bottomPanelView);
        Container.Bind<BottomPanelPresenter>().Eager();
    }

    /// <summary>
    /// Sections may have been switched on or off since the presenter was built, so the tabs are
    /// matched to them again.
    /// </summary>
    public void SetContext(WindowContext context) => Container.Resolve<BottomPanelPresenter>().CheckActive();
}
