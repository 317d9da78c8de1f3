namespace Grimhold.LocalServices.Screens;

/// <summary>Shows what outside services draw over the game. While anything covers it, game time is held.</summary>
public sealed class ServiceScreens
{
    private int _covers;

    public bool IsCovering => _covers > 0;

    /// <summary>Copies a template over the game; destroying the copy lets the game go on.</summary>
    public T Cover<T>(string template) where T : SceneComponent
    {
        var screen = Content.Require<T>(template).Copy(scene: Runtime.Current.Scenes.Lasting);
        Count(+1);
        screen.Owner.Destroyed += () => Count(-1);
        return screen;
    }

    /// <summary>Shows a dialog with one button or two.</summary>
    /// <param name="answered">Gets whether the first button was pressed.</param>
    public void Ask(string title, string text, string accept, string? decline, Action<bool>? answered) =>
        Cover<ServiceDialog>("Templates/Services/Dialog").Show(title, text, accept, decline, answered);

    private void Count(int change) => Runtime.Current.Clock.Held = (_covers += change) > 0;
}
