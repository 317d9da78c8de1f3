namespace Infrastructure.UI;

public interface IRootLayout : ILayout
{
    ICanvasFadeComponent CanvasFadeComponent { get; }
}

/// <summary>A canvas that windows are built under. They share its fade.</summary>
public class RootLayout : Layout, IRootLayout
{
    [Authored] private CanvasFadeComponent _canvasFadeComponent = new();

    public ICanvasFadeComponent CanvasFadeComponent => _canvasFadeComponent;
}

/// <summary>The root of the heads-up display.</summary>
public sealed class MainRootLayout : RootLayout;

/// <summary>A root without a background.</summary>
public sealed class CommonRootLayout : RootLayout;

/// <summary>The root of nearly every window, which dims the game behind it.</summary>
public sealed class CommonRootLayoutWithBackground : RootLayout;

/// <summary>The root of the roulette.</summary>
public sealed class PopupRootLayout : RootLayout;

/// <summary>The root of the advert countdown and the no-internet alert.</summary>
public sealed class AlertRootLayout : RootLayout;

/// <summary>The root of flying effects.</summary>
public sealed class VFXRootLayout : Layout;
