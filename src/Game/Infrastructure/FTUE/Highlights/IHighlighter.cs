namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>A scene object that scripts find by key.</summary>
public interface IFocusable : IKeyHolder
{
    SceneObject Object { get; }
}

public interface IClickable
{
    void AddClickListener(Action listener);

    void RemoveClickListener(Action listener);
}

/// <summary>Something that the tutorial can point at and wait for a tap on.</summary>
public interface IHighlighter : IFocusable, IClickable;
