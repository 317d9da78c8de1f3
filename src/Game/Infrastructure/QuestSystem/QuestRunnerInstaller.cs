using Grimhold.FTUE;
using Quorrel.Modules.Scenarios.Kernel;

namespace Infrastructure.QuestSystem;

/// <summary>Starts the quest chain when the tutorial is over.</summary>
public sealed class QuestRunnerInstaller : SceneInstaller
{
    [Authored] private QuestGroup _questGroup = null!;

    /// <summary>What the panel says once the last reward is taken.</summary>
    [Authored] private string _epilogue = "";

    [Authored] private Sprite? _epilogueIcon;

    public override void InstallBindings()
    {
        Container.BindValue(_questGroup.Quests.ToList());
        Container.Resolve<Bootstrap>().OnComplete += BindQuestRunner;
    }

    /// <summary>A designer's aid: logs the chain's keys in order.</summary>
    public void CreateFunnel() => Log.Error(string.Concat(_questGroup.Quests.Select(quest => $"{quest.GetKey()}\n")));

    /// <summary>A designer's aid: logs the quests that share a key, and so a saved record.</summary>
    public void Validate()
    {
        var seen = new Dictionary<string, QuestConfig>();
        foreach (var quest in _questGroup.Quests.Where(quest => !seen.TryAdd(quest.GetKey(), quest)))
        {
            Log.Error($"Config: {quest.AssetName} Config: {seen[quest.GetKey()].AssetName}");
        }
    }

    private void BindQuestRunner()
    {
        if (Container.Has<QuestRunner>())
        {
            return;
        }

        Container.Bind<QuestRunner>().Eager();

        // A chain that ended in an earlier run is over inside the runner's constructor, before anyone can listen.
        var runner = Container.Resolve<QuestRunner>();
        if (runner.IsCompleted)
        {
            ShowEpilogue();
        }
        else
        {
            runner.OnComplete += ShowEpilogue;
        }
    }

    private void ShowEpilogue() => Container.Resolve<QuestPresenter>().Show(_epilogueIcon, _epilogue);
}
