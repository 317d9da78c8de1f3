/*
 * Verbs that append the pointing, talking and waiting steps to a scenario, in the order in which
 * they are called. Most add a single step, while a quest adds two that share a context and a quest
 * group adds two for each quest. A step's services are not passed here and are left to Append.
 */
using Grimhold.FTUE;
using Infrastructure.QuestSystem;
using Infrastructure.Triggers;
using Quorrel.Modules.Scenarios.Dialogs;
using Quorrel.Modules.Scenarios.Highlights;
using Quorrel.Modules.Scenarios.Kernel;
using Quorrel.Modules.SequenceLogicModule;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>The verbs that point at things, talk, and wait for the player.</summary>
public static class InternalComponentFactoryExtension
{
    extension(IComponentBuilder builder)
    {
        public IComponentBuilder ActionDialog(DialogBuildConfig dialog, Sprite? characterSprite = null) =>
            builder.Append<DialogScenarioComponent>(dialog, characterSprite);

        // Passes the key alone; the step's constructor declares a follow time of 0 and the default
        // zoom for the rest.
        public IComponentBuilder ActionFocusCamera(string key) => builder.Append<CameraFocusScenarioComponent>(key);

        public IComponentBuilder ActionFocusCameraFollow(string key, float followTime = 0, float zoom = CameraPresenter.DefaultZoom) =>
            builder.Append<CameraFocusScenarioComponent>(key, followTime, zoom);

        public IComponentBuilder ActionFocusCameraFollowAndDialog(string key, DialogBuildConfig dialog, float followTime = 0) =>
            builder.Append<CameraFocusScenarioComponentWithDialog>(key, dialog, followTime);

        // Without a condition, the first tap on the target completes the step. A condition given
        // here is disposed of with the step, so it should not be shared with another.
        public IComponentBuilder ActionFocusFinger(string key, UnitLogic? condition = null) =>
            builder.Append<FingerFocusScenarioComponent>(key, condition);

        public IComponentBuilder ActionFocusFingerAndDialog(string key, DialogBuildConfig dialog, UnitLogic? condition = null) =>
            builder.Append<FingerFocusScenarioComponentWithDialog>(key, dialog, condition);

        public IComponentBuilder ActionFocusArrow(HighlightView.ArrowType arrowType, string key, UnitLogic? condition = null) =>
            builder.Append<ArrowFocusScenarioComponent>(arrowType, key, condition);

        // Takes steps that are already built. ToList gives the race a list of its own, which it
        // clears when it is disposed of, so the caller's collection is left alone.
        public IComponentBuilder ActionParallel(params IEnumerable<ScenarioComponent> components) =>
            builder.Append<ParallelComponent>(components.ToList());

        public IComponentBuilder WaitForFocusAppear(string key) => builder.Append<WaitForFocusAppear>(key);

        public IComponentBuilder WaitCondition(ActionValue<bool> condition) => builder.Append<WaitCondition>(condition);

        public IComponentBuilder WaitConditionUnitLogic(UnitLogic logic) => builder.Append<WaitUnitLogic>(logic);

        public IComponentBuilder WaitCompleteQuest(QuestConfig quest)
        {
            // The first step writes the quest's context into the share and the second reads it, so
            // the two must get the same instance and stay in this order. A new share for each call
            // keeps one quest's context apart from another's.
            var share = new QuestContextShare();
            return builder.Append<WaitCompleteQuest>(quest, share).Append<WaitTakeRewardQuest>(share);
        }

        // Quests run one after another: A and B give wait A, reward A, wait B, reward B. An empty
        // group returns the builder unchanged.
        public IComponentBuilder WaitCompleteQuestGroup(QuestGroup group) =>
            group.Quests.Aggregate(builder, (steps, quest) => steps.WaitCompleteQuest(quest));

        // With no work, the step completes as soon as the object and its component are found.
        public IComponentBuilder FindObject<T>(string key, Func<T, Task>? work) where T : SceneComponent =>
            builder.Append<FindObjectScenarioComponent<T>>(key, work);

        public IComponentBuilder WaitOnEnterInTrigger<T>(Trigger<T> trigger) where T : SceneComponent =>
            builder.Append<WaitOnEnterInTriggerComponent<T>>(trigger);
    }
}
