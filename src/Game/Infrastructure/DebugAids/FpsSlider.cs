namespace Infrastructure.Services;

/// <summary>Caps the frame rate at a slider's value.</summary>
public sealed class FpsSlider : SceneComponent
{
    [Authored] private Slider _slider = null!;

    protected override void OnFrame() => Runtime.Current.Display.TargetFrameRate = (int)_slider.Value;
}
