namespace Quorrel.Engine.Ui;

/// <summary>Fades everything under it, and decides apart from that whether any of it can be touched.</summary>
public sealed class CanvasGroup : UiElement
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>When false, touches pass through everything under the group.</summary>
    [Authored]
    public bool BlocksTouches { get; set; } = true;

    [Authored]
    public bool IgnoresParents { get; set; }

    /// <summary>
    /// Screen pixels, y up, where nothing under the group is drawn or touched, so that what lies behind it shows there; none when
    /// unset. Whoever cuts them keeps the list up to date, as <see cref="UiSystem.Drawing"/> is raised.
    /// </summary>
    public List<UiBox>? Holes { get; set; }

    public Tween FadeTo(float alpha, float seconds) => Tweens.To(() => Alpha, value => Alpha = value, alpha, seconds).BoundTo(this);
}
