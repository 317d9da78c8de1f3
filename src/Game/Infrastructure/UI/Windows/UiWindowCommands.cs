namespace Infrastructure.UI;

/// <summary>Opens one class of window on layer 0.</summary>
public sealed class OpenUiWindowCommand<TWindow>(CommonUIService uiService) where TWindow : CommonWindow
{
    public void OpenWindow(WindowContext context) => uiService.OpenWindow<TWindow>(context, 0);

    public void OpenWithEmptyContext() => OpenWindow(new WindowContext());
}

/// <summary>Closes one class of window on layer 0, if it is open.</summary>
public sealed class CloseUiWindowCommand<TWindow>(CommonUIService uiService) where TWindow : CommonWindow
{
    public void CloseWindow() => uiService.GetOpenWindowByType<TWindow>(0)?.Close();
}
