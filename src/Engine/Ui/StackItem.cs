namespace Quorrel.Engine.Ui;

/// <summary>Tells the row or column above how to treat this element.</summary>
public class StackItem : UiElement
{
    /// <summary>Leaves the element to its anchors.</summary>
    [Authored]
    public bool Ignore { get; set; }

    [Authored]
    public float MinWidth { get; set; }

    [Authored]
    public float MinHeight { get; set; }

    /// <summary>The element's share of the line's spare room.</summary>
    [Authored]
    public float Grow { get; set; }
}
