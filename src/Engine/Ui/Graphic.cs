namespace Quorrel.Engine.Ui;

/// <summary>The visible part of an element. An object has at most one.</summary>
public abstract class Graphic : UiElement
{
    private bool? _catchesTouches;

    [Authored]
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether it takes touches, even when transparent. Unless set, only the graphic of a control does.</summary>
    [Authored]
    public bool CatchesTouches
    {
        get => _catchesTouches ?? Owner.Get<IPointerHandler>() is not null;
        set => _catchesTouches = value;
    }

    public Tween FadeTo(float alpha, float seconds) => Tweens.To(() => Alpha, value => Alpha = value, alpha, seconds).BoundTo(this);

    protected override void OnRenewed(SceneComponent original) => Color = ((Graphic)original).Color;

    internal abstract void Paint(UiBox bounds, in Painter painter);

    internal virtual bool LetsThrough(Vector2 screenPoint) => false;
}
