using System.Globalization;
using Infrastructure.QuestSystem;
using Quorrel.Modules.Description;

namespace Grimhold.FTUE;

/// <summary>Drives the quest panel for the tutorial and the chain, one quest at a time.</summary>
public sealed class QuestPresenter : IDisposable
{
    /// <summary>
    /// A tap this soon after a new quest took the panel was aimed at what stood there before, mostly the claim of a reward that
    /// was taken by itself a moment earlier. It must not fly the camera off and hold the hero.
    /// </summary>
    private const double FreshQuestSeconds = 1;

    private readonly QuestLayout _layout;

    private double _questShownAt = double.NegativeInfinity;

    /// <summary>Whether the panel shows the held quest, and not a line of its own.</summary>
    private bool _showsContext;

    private Tween? _wait;

    public QuestPresenter(MainWindowLayout mainWindow)
    {
        _layout = mainWindow.QuestLayout;
        _layout.RewardButton.AddOnClickListener(OnTakeReward);
        _layout.QuestButton.AddOnClickListener(TakeQuest);
    }

    /// <summary>The quest that was shown last. It stays after the panel is hidden.</summary>
    public QuestContext? QuestContext { get; private set; }

    /// <summary>A finished quest's reward is on show and has not been claimed yet.</summary>
    public bool IsOfferingReward => _layout.IsShowingReward;

    /// <summary>The resource whose amount the quest on the panel counts now, if it counts one.</summary>
    public IResourceConfig? CountedResource =>
        _showsContext && _layout.ShowsQuest && QuestContext is { Model.IsCompleted: false } shown ? shown.Quest.QuestTask.CountedResource : null;

    /// <summary>Whether the quest on the panel counts kills now and has not yet had them all: a hunt is on.</summary>
    public bool IsHunting => _showsContext && QuestContext is { Model.IsCompleted: false } shown && shown.Quest.QuestTask.CountsKills;

    public void Show(QuestContext context)
    {
        EndWait();
        (QuestContext, _showsContext) = (context, true);
        _questShownAt = GameTime.UnscaledElapsed;
        _layout.ShowQuest();
        _layout.SetObjectActive(true);
        context.Quest.QuestTask.OnUpdate += BuildQuest;
        context.Quest.OnChangeCurrentQuestState += BuildQuest;
        BuildQuest();
    }

    /// <summary>Shows a line that belongs to no quest.</summary>
    public void Show(Sprite? icon, string text)
    {
        EndWait();
        _showsContext = false;
        _layout.ShowQuest();
        _layout.SetObjectActive(true);
        Describe(new QuestDescription(icon, () => text, isChangeProgress: false));
    }

    /// <summary>
    /// Shows a line for a wait of the game's, with a bar that fills over its seconds of game time and counts down what is left of
    /// them in <paramref name="countdown"/> (the seconds stand for {0}), so that a pause in the lessons reads as a wait with an end.
    /// </summary>
    public void ShowWait(Sprite? icon, string text, float seconds, string countdown = "Wait {0} s")
    {
        Show(icon, text);
        _layout.SetActiveProgressBar(true);
        _wait = Tweens.Value(0, seconds, seconds, CountDown).Eased(Ease.Linear).BoundTo(_layout);
        CountDown(0);

        void CountDown(float passed)
        {
            _layout.ProgressBar.SetProgress(seconds, passed);
            _layout.ProgressBar.ProgressText?.Text.Text = string.Format(CultureInfo.InvariantCulture, countdown, Math.Ceiling(seconds - passed - 1e-3));
        }
    }

    /// <summary>Offers the reward. Where there is none, it counts as taken at once.</summary>
    public void ShowReward(QuestContext context)
    {
        QuestContext = context;
        if (!context.Reward.IsHasReward)
        {
            TakeReward();
            return;
        }

        _layout.SetIcon(context.Description.Icon);
        _layout.ShowReward();
        _layout.SetObjectActive(true);
    }

    public void TakeReward() => QuestContext?.Model.TakeReward();

    public void TakeQuest()
    {
        if (GameTime.UnscaledElapsed - _questShownAt >= FreshQuestSeconds)
        {
            QuestContext?.Quest.QuestTask.ControlledRun();
        }
    }

    /// <summary>Hides the panel, until it is shown again.</summary>
    public void Dispose()
    {
        EndWait();
        QuestContext?.Quest.QuestTask.OnUpdate -= BuildQuest;
        QuestContext?.Quest.OnChangeCurrentQuestState -= BuildQuest;
        _layout.SetObjectActive(false);
    }

    private void EndWait()
    {
        _wait?.Kill();
        _wait = null;
    }

    private void OnTakeReward()
    {
        _layout.SetObjectActive(false);
        _layout.ShowQuest();
        TakeReward();
    }

    private void BuildQuest()
    {
        Describe(QuestContext!.Description);
        if (QuestContext.Quest.QuestTask.Progress is { CurrentValue: var current, TargetValue: var target })
        {
            _layout.ProgressBar.SetProgressValue(Math.Min(current, target), target, TextType.Slash);
        }
        else
        {
            _layout.SetActiveProgressBar(false);
        }
    }

    private void Describe(IQuestDescription description)
    {
        _layout.SetText(description.Description);
        _layout.SetIcon(description.Icon);
        _layout.SetActiveProgressBar(description.IsChangeProgress);
    }
}
