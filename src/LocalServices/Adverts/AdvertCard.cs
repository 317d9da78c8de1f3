using Quorrel.Engine.Ui;

namespace Grimhold.LocalServices.Adverts;

/// <summary>The full-screen card that stands in for an advert. It closes by itself when its countdown ends.</summary>
public sealed class AdvertCard : SceneComponent
{
    [Authored] private Label _countdown = null!;
    [Authored] private Slider _progress = null!;
    [Authored] private Button _skip = null!;

    /// <summary>The mock adverts, of which each show has one.</summary>
    [Authored] private List<SceneObject> _posters = [];

    public Button Skip => _skip;

    public void Play(int showNumber, float seconds, bool isRewarded, Action closed)
    {
        _posters[showNumber % _posters.Count].Active = true;
        _skip.Owner.Active = !isRewarded;
        _skip.Clicked += Close;
        Show(0);
        Tweens.Value(0, 1, seconds, Show).Eased(Ease.Linear).Unscaled().BoundTo(this).OnComplete(Close);

        void Show(float progress)
        {
            _progress.Value = progress;
            _countdown.Text = $"{(isRewarded ? "Reward" : "Back to the game")} in {Math.Max(1, Math.Ceiling(seconds * (1 - progress)))}";
        }

        void Close()
        {
            Owner.DestroyNow();
            closed();
        }
    }

    /// <summary>The back button skips what may be skipped, and nothing under the card answers it.</summary>
    protected override void OnFrame()
    {
        if (Runtime.Current.Input.TakeBack() && _skip.Owner.Active)
        {
            _skip.Invoke();
        }
    }
}
