namespace Dungeon.UI.LoadingScreen;

/// <summary>Covers the hero's move from one room to the next.</summary>
public sealed class LoadingScreenLayout : RootLayout
{
    private const float FadeSeconds = 0.2f;
    private const float HoldSeconds = 0.7f;

    public Task Show()
    {
        CanvasFadeComponent.Show(FadeSeconds);
        return GameTime.Delay(FadeSeconds + HoldSeconds, unscaled: true);
    }

    public Task Hide()
    {
        CanvasFadeComponent.Hide(FadeSeconds);
        return GameTime.Delay(FadeSeconds, unscaled: true);
    }
}
