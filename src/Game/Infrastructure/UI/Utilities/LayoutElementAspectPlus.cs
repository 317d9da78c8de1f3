namespace Infrastructure.UI;

/// <summary>Keeps its stack item's minimum height at the rectangle's height.</summary>
public sealed class LayoutElementAspectPlus : UiElement
{
    private const float Tolerance = 0.001f;

    protected override void OnFrame()
    {
        var item = Owner.Require<StackItem>();
        if (Math.Abs(item.MinHeight - Rect.Height) > Tolerance)
        {
            item.MinHeight = Rect.Height;
        }
    }
}
