using UI.ReferenceNavigation;

namespace Infrastructure.PlayerResources;

/// <summary>Turns each line of its column see-through while writing in the world lies under it, so that the column hides none.</summary>
public sealed class SeeThroughOverWriting : SceneComponent
{
    private const float SeeThrough = 0.2f;

    /// <summary>How much of the whole way from see-through to solid it fades in a second.</summary>
    private const float FadeRate = 8;

    [Inject] private WritingInView _writing = null!;

    protected override void OnLateFrame()
    {
        var step = GameTime.UnscaledDelta * FadeRate;
        foreach (var line in Owner.Children)
        {
            if (line.ActiveInHierarchy && line.Get<CanvasGroup>() is { } group)
            {
                var goal = _writing.Covers(UiRect.Of(line).ScreenBox) ? SeeThrough : 1;
                group.Alpha = float.Clamp(goal, group.Alpha - step, group.Alpha + step);
            }
        }
    }
}
