namespace Quorrel.Engine.Ui;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UiElement : SceneComponent
{
    private UiRect? _rect;

    public UiRect Rect => _rect ??= UiRect.Of(Owner);
}

/// <summary>A component whose content has a size of its own.</summary>
public interface IContentSize
{
    Vector2 ContentSize { get; }
}
