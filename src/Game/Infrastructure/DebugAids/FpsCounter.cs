namespace Infrastructure.Services;

/// <summary>Shows the frames of the last second.</summary>
public sealed class FpsCounter : SceneComponent
{
    [Authored] private Label _text = null!;

    private int _fps;
    private float _time;

    protected override void OnFrame()
    {
        // Frames go on during a pause, so the second must too.
        _time += GameTime.UnscaledDelta;
        _fps++;
        if (_time < 1)
        {
            return;
        }

        _time -= 1;
        _text.Text = $"Fps: {_fps}";
        _fps = 0;
    }
}
