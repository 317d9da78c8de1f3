using Grimhold.Desktop;

namespace Grimhold.Playtest.Bench;

/// <summary>The game's window, as the screen that the benchmark draws its frames on.</summary>
public sealed class WindowScreen(GameWindow window) : IBenchScreen
{
    public Vector2 Size => window.Size;

    public int Triangles => window.Triangles;

    public void Show(Runtime runtime) => window.Show(runtime);
}
