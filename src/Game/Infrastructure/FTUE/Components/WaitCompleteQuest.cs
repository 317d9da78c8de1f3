/*
 * Creates a quest, leaves its context in the share for WaitTakeRewardQuest, and completes when the
 * quest's task does.
 */
using Grimhold.FTUE;
using Infrastructure.QuestSystem;
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Gives a quest and waits until it is completed.</summary>
public sealed class WaitCompleteQuest(QuestConfig config, QuestContextFactory factory, QuestPresenter presenter, QuestContextShare share)
    : ScenarioComponent
{
    /// <summary>How long the finished quest stays on the panel.</summary>
    public const float LingerSeconds = 0.5f;

    protected override void OnExecute()
    {
        var context = share.QuestContext = factory.Create(config);
        context.Init();
        if (!context.Model.IsCompleted)
        {
            context.Model.Accept();
        }

        // Checked again because accepting can itself complete the quest, and then no event would
        // be left to wait for.
        if (context.Model.IsCompleted)
        {
            Complete();
            return;
        }

        presenter.Show(context);
        context.Quest.QuestTask.OnComplete += Complete;
    }

    protected override void OnComplete()
    {
        // WaitTakeRewardQuest waits the same half second before it offers the reward, so the two
        // delays must stay equal.
        Tweens.After(LingerSeconds, presenter.Dispose).Unscaled();
        share.QuestContext.Quest.QuestTask.OnComplete -= Complete;
    }
}
