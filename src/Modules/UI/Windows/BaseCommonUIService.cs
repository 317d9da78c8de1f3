using Quorrel.Modules.CoreModule;
using Quorrel.Modules.CoreModule.Collections;

namespace Quorrel.Modules.UI;

/// <summary>Keeps a stack of open requests for each layer: a window hides the one below it, and brings it back when it closes.</summary>
public abstract class BaseCommonUIService : IService
{
    private readonly Dictionary<int, List<CommonWindow>> _windows = [];
    private readonly Dictionary<int, LStack<OpenWindowCommand>> _stackCommonWindowInLayer = [];

    public void OpenWindow<TWindow>(WindowContext context, int layer) where TWindow : CommonWindow =>
        OpenWindow(typeof(TWindow), context, layer);

    /// <summary>Opens the layer's window of exactly this class.</summary>
    public void OpenWindow(Type type, WindowContext context, int layer) => OpenWindow(
        FindWindow(type, layer) ?? throw new InvalidOperationException($"{type.Name} is not registered on layer {layer}."), context, layer);

    /// <summary>Closes every request of the layer, top first.</summary>
    public void CloseWindowsInLayer(int layer)
    {
        var stack = _stackCommonWindowInLayer[layer];
        while (stack.TryPeek(out var top))
        {
            top.CommonWindow.Close();
        }
    }

    /// <summary>The window showing on top of the highest layer that shows one.</summary>
    public CommonWindow? TopWindow => _stackCommonWindowInLayer.OrderByDescending(layer => layer.Key)
        .Select(layer => layer.Value.TryPeek(out var top) && top.CommonWindow.IsOpen ? top.CommonWindow : null)
        .FirstOrDefault(window => window is not null);

    /// <summary>The registered window of this class if it is on the layer's stack, whether showing or hidden under another.</summary>
    public TWindow? GetStackedWindowByType<TWindow>(int layer) where TWindow : CommonWindow =>
        FindWindow(typeof(TWindow), layer) is TWindow window && _stackCommonWindowInLayer[layer].Any(open => open.CommonWindow == window)
            ? window
            : null;

    protected CommonWindow? FindWindow(Type type, int layer) => _windows[layer].Find(window => window.GetType() == type);

    protected void InitShop(CommonWindow window, int layer, Action? onOpen, Action? onClose)
    {
        if (_windows.TryAdd(layer, []))
        {
            _stackCommonWindowInLayer[layer] = new LStack<OpenWindowCommand>();
        }

        _windows[layer].Add(window);
        window.OnOpen += onOpen;
        window.OnClose += onClose;
        window.OnClose += () => OnCloseWindow(window, layer);
    }

    protected virtual void OnCloseWindow(CommonWindow window, int layer)
    {
        var stack = _stackCommonWindowInLayer[layer];
        stack.Remove(stack.Last(command => command.CommonWindow == window));

        // The top request is shown again with its own context, also when it was showing already.
        if (stack.TryPeek(out var top))
        {
            top.Open();
        }
    }

    protected abstract void OnOpenWindow(CommonWindow window, WindowContext context, int layer);

    protected virtual void OnRaycastHit(SceneObject hit)
    {
    }

    protected virtual void OpenWindow(CommonWindow window, WindowContext context, int layer)
    {
        // The same request is already showing, or waits under another window.
        if (context.Intent is not null && ReferenceEquals(context.Intent, window.Intent))
        {
            return;
        }

        var stack = _stackCommonWindowInLayer[layer];
        if (stack.TryPeek(out var top))
        {
            top.Hide();
        }

        if (window.IsOpen)
        {
            window.Hide();
        }

        var command = new OpenWindowCommand(window, context);
        stack.Push(command);
        command.Open();
        OnOpenWindow(window, context, layer);
    }
}
