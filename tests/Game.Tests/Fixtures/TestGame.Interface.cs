using Quorrel.Engine.Ui;

namespace Grimhold.Tests;

// The player's pointer.
public sealed partial class TestGame
{
    /// <summary>The one active element of any scene whose path ends as given, as in "Settings/Close".</summary>
    public SceneObject Element(string pathEnd) => Assert.Single(Elements(pathEnd));

    /// <summary>Whether a press on such an element would reach it now.</summary>
    public bool CanClick(string pathEnd) => Elements(pathEnd).Any(Runtime.Ui.CanPress);

    /// <summary>Whether a label with this text in it can be seen.</summary>
    public bool Shows(string text) => Runtime.Ui.VisibleLabels().Exists(label => label.Text.Contains(text, StringComparison.Ordinal));

    public TestGame Click(string pathEnd) => Click(Element(pathEnd));

    public TestGame Click(SceneComponent element) => Click(element.Owner);

    /// <summary>Presses and releases in the element's middle, and fails if something else would take the press.</summary>
    public TestGame Click(SceneObject element)
    {
        var point = UiRect.Of(element).ScreenPoint;
        Assert.True(Runtime.Ui.CanPress(element), $"{element} cannot be pressed at {point}, where there is {Runtime.Ui.HitTest(point)}");
        return ClickAt(point);
    }

    /// <summary>The phone's back button.</summary>
    public TestGame PressEscape()
    {
        Runtime.Input.Back = true;
        return Step();
    }

    public TestGame ClickAt(Vector2 point)
    {
        (Runtime.Input.Pointer, Runtime.Input.PointerDown) = (point, true);
        Step();
        Runtime.Input.PointerDown = false;
        return Step();
    }

    /// <summary>Turns the wheel over the scroll view that holds the element until it is in reach, then clicks it.</summary>
    public TestGame ScrollAndClick(string pathEnd)
    {
        var element = Element(pathEnd);
        var view = element.GetInParents<ScrollView>()!.Rect;
        for (var i = 0; i < 100 && !Runtime.Ui.CanPress(element); i++)
        {
            Runtime.Input.Pointer = view.ScreenPoint;
            Runtime.Input.Wheel = Math.Sign(UiRect.Of(element).ScreenPoint.Y - view.ScreenPoint.Y);
            Step();
        }

        return Click(element);
    }

    /// <summary>How much of an element shows, through every group that fades it.</summary>
    public static float Opacity(SceneObject element)
    {
        var alpha = 1f;
        for (var at = element; at is not null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is { } group)
            {
                alpha *= group.Alpha;
                if (group.IgnoresParents)
                {
                    break;
                }
            }
        }

        return alpha;
    }

    public TestGame Resize(int width, int height)
    {
        Runtime.Display.Size = new Vector2(width, height);
        return Step(2);
    }

    private IEnumerable<SceneObject> Elements(string pathEnd) => All<Canvas>()
        .Where(canvas => canvas.IsRoot)
        .SelectMany(canvas => canvas.Owner.Subtree())
        .Where(element => element.ActiveInHierarchy && $"/{element.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal));
}
