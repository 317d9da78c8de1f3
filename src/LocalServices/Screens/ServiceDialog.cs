using Quorrel.Engine.Ui;

namespace Grimhold.LocalServices.Screens;

/// <summary>A small dialog of an outside service.</summary>
public sealed class ServiceDialog : SceneComponent
{
    [Authored] private Label _title = null!;
    [Authored] private Label _text = null!;
    [Authored] private Button _accept = null!;
    [Authored] private Button _decline = null!;

    public Button Accept => _accept;

    public Button Decline => _decline;

    public void Show(string title, string text, string accept, string? decline, Action<bool>? answered)
    {
        _title.Text = title;
        _text.Text = text;
        Offer(_accept, accept, () => answered?.Invoke(true));
        Offer(_decline, decline, () => answered?.Invoke(false));
    }

    /// <summary>The back button answers as the way out: the second button where there is one (Cancel, Refuse), else the only one.</summary>
    protected override void OnFrame()
    {
        if (Runtime.Current.Input.TakeBack())
        {
            (_decline.Owner.Active ? _decline : _accept).Invoke();
        }
    }

    private void Offer(Button button, string? caption, Action answer)
    {
        button.Owner.Active = caption is not null;
        button.Owner.GetInChildren<Label>()!.Text = caption ?? "";
        button.Clicked += () =>
        {
            Owner.DestroyNow();
            Runtime.Current.Post(answer);
        };
    }
}
