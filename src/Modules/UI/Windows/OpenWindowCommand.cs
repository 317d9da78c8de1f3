/*
 * Ties a window to the context it was requested with, so that a request covered by another can
 * later be shown again unchanged.
 */
namespace Quorrel.Modules.UI;

/// <summary>One request on a layer's stack.</summary>
public sealed class OpenWindowCommand(CommonWindow window, WindowContext context)
{
    public CommonWindow CommonWindow => window;

    public WindowContext WindowContext => context;

    public void Open() => window.OpenShop(context);

    public void Hide()
    {
        if (window.IsOpen)
        {
            window.Hide();
        }
    }
}
