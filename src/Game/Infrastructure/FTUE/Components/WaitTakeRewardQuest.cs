using Grimhold.FTUE;
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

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
