using Quorrel.Engine.Input;
using Quorrel.Engine.Ui;

namespace Quorrel.Engine.Tests.Ui;

/// <summary>A runtime that shows one screen canvas with the given children, at one pixel to the unit, and a hand to work it.</summary>
internal sealed class TestScreen : IDisposable
{
    public static readonly Vector2 Middle = new(960, 540);

    private static readonly ContentLibrary Fonts = ContentLibrary.FromFolder(Path.Combine(AppContext.BaseDirectory, "TestContent"));

    public TestScreen(string children)
    {
        var screen = $"components: {{ Canvas: {{}} }}\nchildren:\n  {children.ReplaceLineEndings("\n  ")}";
        Runtime = new Runtime(new RuntimeOptions
        {
            Content = Fonts.With(new() { ["Templates/Screen.yaml"] = screen, ["Sprites/Tile.svg"] = """<svg viewBox="0 0 40 40"/>""" }),
        });
        Runtime.Display.Size = Middle * 2;
        Root = Content.Require<Template>("Templates/Screen").Root.Copy();
        Step();
    }

    public Runtime Runtime { get; }

    public SceneObject Root { get; }

    public InputState Input => Runtime.Input;

    public List<UiDraw> Shapes => Runtime.Ui.Draw().Screen;

    public SceneObject this[string path] => Root.Find(path) ?? throw new ArgumentException($"There is no {path}.");

    /// <summary>The pixels that an element covers: left, bottom, right, top.</summary>
    public (int, int, int, int) Box(string path)
    {
        var box = UiRect.Of(this[path]).ScreenBox;
        var (min, max) = (Vector2.Round(box.Min), Vector2.Round(box.Max));
        return ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    public string? Hit(Vector2 point) => Runtime.Ui.HitTest(point)?.Name;

    public TestScreen Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(1f / 60);
        }

        return this;
    }

    /// <summary>Presses at a point or, if already pressing, drags to it.</summary>
    public TestScreen Hold(Vector2 point)
    {
        (Input.Pointer, Input.PointerDown) = (point, true);
        return Step();
    }

    public TestScreen Release()
    {
        Input.PointerDown = false;
        return Step();
    }

    public TestScreen Wheel(Vector2 point, float notches)
    {
        (Input.Pointer, Input.Wheel) = (point, notches);
        return Step();
    }

    public void Dispose() => Runtime.Dispose();
}
