using Infrastructure.PlayerResources;

namespace Grimhold.FTUE;

/// <summary>The quest panel: one view for the running quest, and one for its reward.</summary>
public sealed class QuestLayout : Layout
{
    public ProgressBarView ProgressBar = null!;

    [Authored] private Image _icon = null!;
    [Authored] private Label _text = null!;
    [Authored] private Image _iconReward = null!;
    [Authored] private ButtonLayout _takeReward = null!;
    [Authored] private ButtonLayout _takeQuest = null!;
    [Authored] private Layout _containerReward = null!;
    [Authored] private Layout _containerQuest = null!;

    /// <summary>The margins of the text while the bar is under it, and while it has the panel to itself.</summary>
    [Authored] private Edges _textAboveBar;

    [Authored] private Edges _textAlone;

    public ButtonLayout RewardButton => _takeReward;
    public ButtonLayout QuestButton => _takeQuest;

    /// <summary>Whether the panel is up with a finished quest's reward in it, waiting for its claim.</summary>
    public bool IsShowingReward => Owner.ActiveInHierarchy && _containerReward.Owner.Active;

    /// <summary>Whether the player can read a running quest on it now: the dungeon hides it, and a reward takes its place.</summary>
    public bool ShowsQuest => Owner.ActiveInHierarchy && _containerQuest.Owner.Active && Owner.Get<CanvasGroup>() is not { Alpha: 0 };

    public void ShowQuest() => ShowView(isReward: false);

    public void ShowReward() => ShowView(isReward: true);

    public void SetIcon(Sprite? icon)
    {
        _icon.Sprite = _iconReward.Sprite = icon;
        _icon.Enabled = _iconReward.Enabled = icon is not null;
    }

    public void SetText(string text) => _text.Text = text;

    public void SetActiveProgressBar(bool active)
    {
        ProgressBar.SetActive(active);
        _text.Rect.Inset = active ? _textAboveBar : _textAlone;
    }

    private void ShowView(bool isReward)
    {
        _containerQuest.SetObjectActive(!isReward);
        _containerReward.SetObjectActive(isReward);

        // A reward waiting for its claim is the one thing to press, so it stays solid over writing in the world.
        if (Owner.Get<GivesWayToWriting>() is { } giving)
        {
            giving.Needed = isReward ? _containerReward.Owner : null;
        }
    }
}
