using Grimhold.FTUE;
using Grimhold.Hosting;
using Grimhold.UpgradableObjects;
using Infrastructure.Containers.Base;
using Infrastructure.QuestSystem;
using Infrastructure.UI;
using Quorrel.Engine.Storage;

namespace Grimhold.Playtest.Playing;

/// <summary>Reads the quest panel's quest, and turns it into the robot's next errand.</summary>
public sealed class QuestReader(HeadlessHost host)
{
    public QuestConfig? Current => Context is { Model.IsCompleted: false } context ? context.Config : null;

    public int Finished => Preferences.GetInt("countQuestComplete");

    /// <summary>The chain's runner is bound when the tutorial ends.</summary>
    public bool IsTutorialDone => Interface.Has<QuestRunner>();

    public bool IsChainDone => Interface.TryResolve<QuestRunner>() is { IsCompleted: true };

    public SceneObject RewardButton => Interface.Resolve<MainWindowLayout>().QuestLayout.RewardButton.Owner;

    private bool IsJoystickHintShown =>
        Interface.TryResolve<ContainerForSingleObject<FtueContext>>()?.GetItem() is { } tutorial
        && tutorial.FtueRequirement.JoystickFtueAnimation.Owner.ActiveInHierarchy;

    private Container Interface => host.Runtime.Containers.Of(host.Runtime.Scenes.Find("Interface")!);

    private QuestContext? Context => Interface.Resolve<QuestPresenter>().QuestContext;

    public Errand Follow(Surroundings around, Supplies supplies, Tactics tactics)
    {
        // A sequence describes itself by the configuration of the step that it has come to, but a step that collects a price by a
        // description of its own: that one is known by what it counts.
        var quest = Current is QuestConfigSequence sequence
            ? Context!.Description as QuestConfig ?? sequence.Quests.OfType<QuestConfigAccumulateResourceForUpgradeObject>()
                .FirstOrDefault(step => step.TargetResource == Context.Quest.QuestTask.CountedResource)
            : Current;
        return quest switch
        {
            QuestConfigUpgradeObject build => Build(build.UpgradableObject, supplies),
            QuestConfigAccumulateResourceForUpgradeObject build => Build(build.UpgradableObject, supplies),
            QuestConfigDeadTrigger kill => tactics.Hunt(zombie => kill.EnemyConfig.Contains(zombie.CharacterConfig)),
            QuestConfigAccumulateResource { TargetResource: var target } =>
                supplies.Fetch(target.ResourceConfig, target.Value - around.Carried(target.ResourceConfig)),
            QuestConfigWaitResourceInWarehouse hold when hold.TargetResource.ResourceConfig == Surroundings.Resource("Skull") =>
                supplies.Trade(hold.TargetResource.Value),
            ITriggerKeyOwner visit => new Errand(
                $"going to {visit.Trigger.TriggerKey}",
                    visit.Trigger.FindIn(Interface.Resolve<EntranceTriggerDictionary>())?.Transform.Position),

            // The joystick's lesson waits for a drag: at the start, and again when its record was lost after later lessons.
            null when Finished == 0 || IsJoystickHintShown => new Errand("looking around", around.Here + new Vector3(1, 0, 1)),
            _ => new Errand("waiting for a quest"),
        };
    }

    private Errand Build(UpgradableObjectConfig building, Supplies supplies) =>
        Interface.Resolve<UpgradableObjectsContext>().GetContext(building).UpgradeWastePoint is { IsLive: true } pad
            ? supplies.Pay(pad).For(building.GetKey())
            : new Errand($"waiting for the pad of {building.GetKey()}");
}
