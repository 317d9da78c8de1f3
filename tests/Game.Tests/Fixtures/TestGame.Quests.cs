using Grimhold.FTUE;
using Grimhold.LocalServices;
using Infrastructure.Installers;
using Infrastructure.QuestSystem;
using UI.ReferenceNavigation;

namespace Grimhold.Tests;

// The quest on the panel, and its arrow.
public sealed partial class TestGame
{
    public QuestContext Quest => Resolve<QuestPresenter>().QuestContext ?? throw new InvalidOperationException("No quest was given.");

    /// <summary>The path of what the quest's arrow points at; empty without an arrow.</summary>
    public string ArrowTarget => Resolve<ReferenceNavigationModel>().ReferenceNavigations.SingleOrDefault()?.Transform.Owner.Path ?? "";

    /// <summary>Starts on a chain of its own. Each quest is a kind and its parameters, as in "Find, weapon: Rod".</summary>
    public static TestGame WithChain(params string[] quests) => WithChain(services: null, quests);

    public static TestGame WithChain(ServiceSettings? services, params string[] quests)
    {
        var entries = quests.Select((quest, index) => quest.Split(", ", 2) is [var kind, var parameters]
            ? $"{{ base: Configs/QuestKinds/{kind}, with: {{ key: q{index}, text: 'Quest {index}', coins: 7, {parameters} }} }}"
            : quest);
        var chain = $"type: QuestGroup\n_quests: [{string.Join(", ", entries)}]";
        return Start(services: services, content: new() { ["Configs/Chain.yaml"] = chain }).WaitForQuest("q0");
    }

    public TestGame WaitForQuest(string key) =>
        WaitUntil(() => Resolve<QuestPresenter>().QuestContext?.Config.GetKey() == $"quests/{key}", what: key).Step(2);

    public TestGame ClaimReward() => WaitUntil(() => CanClick("Quest/Reward")).Click("Quest/Reward").Step(2);

    public TestGame EnterDungeon() => WaitFor(Resolve<GameModelContext>().MoveFromMainSceneToDungeonScene()).Step(2);

    public TestGame LeaveDungeon() => WaitFor(Resolve<GameModelContext>().MoveFromDungeonToMainScene()).Step(2);
}
