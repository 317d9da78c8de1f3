namespace Infrastructure;

/// <summary>Tells the player of trouble with the save, one notice at a time, until each is dismissed.</summary>
public sealed class SaveNoticeView : SceneComponent
{
    [Authored] private SceneObject _panel = null!;
    [Authored] private Label _text = null!;
    [Authored] private Button _dismiss = null!;

    protected override void OnCreated() => _dismiss.Clicked += () => _panel.Active = false;

    protected override void OnFrame()
    {
        // The notice stands over every window, so the back button dismisses it before it reaches one.
        if (_panel.Active && Runtime.Current.Input.TakeBack())
        {
            _dismiss.Invoke();
        }

        if (!_panel.Active && Runtime.Current.Preferences.Notices.TryDequeue(out var notice))
        {
            _text.Text = notice;
            _panel.Active = true;
        }
    }
}
