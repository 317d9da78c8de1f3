using Grimhold.FTUE;
using Infrastructure.QuestSystem;
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Hands a quest from the step that waits for its goal to the step that pays it.</summary>
public sealed class QuestContextShare
{
    public QuestContext QuestContext { get; set; } = null!;
}

/// <summary>Gives a quest and waits until it is completed.</summary>
public sealed class WaitCompleteQuest(QuestConfig config, QuestContextFactory factory, QuestPresenter presenter, QuestContextShare share) : ScenarioComponent
{
    /// <summary>How long the finished quest stays on the panel.</summary>
    public const float LingerSeconds = 0.5f;

    protected override void OnExecute()
    {
        var context = share.QuestContext = factory.Create(config);
        context.Init();
        if (!context.Model.IsCompleted)
            context.Model.Accept();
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
        Tweens.After(LingerSeconds, presenter.Dispose).Unscaled();
        share.QuestContext.Quest.QuestTask.OnComplete -= Complete;
    }
}

/// <summary>Offers a quest's reward, and takes it for a player who does not.</summary>
public sealed class WaitTakeRewardQuest(QuestPresenter presenter, QuestContextShare share) : ScenarioComponent
{
    private const float AutoTakeSeconds = 2;

    private Tween? _tweenAutoTakeReward;

    protected override void OnExecute() => Tweens.After(WaitCompleteQuest.LingerSeconds, Offer).Unscaled();

    protected override void OnComplete()
    {
        _tweenAutoTakeReward?.Kill();
        presenter.Dispose();
        share.QuestContext.Model.OnAcceptedReward -= Complete;
    }

    private void Offer()
    {
        // A scenario that was interrupted runs again from its first quest, which may have been paid.
        var model = share.QuestContext.Model;
        if (model.AcceptedReward)
        {
            Complete();
            return;
        }

        model.OnAcceptedReward += Complete;
        _tweenAutoTakeReward = Tweens.After(AutoTakeSeconds, model.TakeReward).Unscaled();
        presenter.ShowReward(share.QuestContext);
    }
}
