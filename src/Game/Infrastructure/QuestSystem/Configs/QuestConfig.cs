using Infrastructure.QuestSystem.ReferenceNavigation;

namespace Infrastructure.QuestSystem;

/// <summary>A quest's data, and the factory of all that it needs at run time.</summary>
public abstract class QuestConfig : ConfigAsset, IQuestDescription, IKeyHolder
{
    [Authored] private string _key = "";
    [Authored] private EditorIconOverride _icon = new();
    [Authored] private EditorDescriptionComponent _description = new();
    [Authored] private QuestRewardConfig _questRewardConfig = new();

    public Sprite? Icon => _icon.Icon;
    public string Description => _description.Description;
    public virtual bool IsChangeProgress => true;
    public QuestRewardConfig QuestRewardConfig => _questRewardConfig;
    public EditorDescriptionComponent DescriptionComponent => _description;

    protected virtual DescriptionArgs? DescriptionArgs => null;
    protected virtual Sprite? IconDefault => null;

    /// <summary>The key of the saved record. Left out, it is the type's own form, which many quests share.</summary>
    public string GetKey() => _key.Length > 0 ? _key : GetPostfixKey();

    public Quest CreateQuest(Container container) => new(CreateQuestTask(container));

    public abstract IQuestTask CreateQuestTask(Container container);

    public IQuestRewardHandler CreateReward(Container container) => container.Create<QuestResourceRewardHandler>(this);

    protected abstract string GetPostfixKey();

    protected override void OnLoaded()
    {
        _description.OnValidate(DescriptionArgs);
        _icon.OnValidate(IconDefault);
    }
}

/// <summary>A quest with one goal, and perhaps one arrow and a camera flight to where it points.</summary>
public abstract class SingleTaskQuestConfig : QuestConfig
{
    public override IQuestTask CreateQuestTask(Container container) =>
        QuestFactory.CreateTask(container, Create(), CreateNavigationHandler(container), this);

    protected abstract IQuestHandler Create();

    protected virtual IQuestReferenceNavigationHandler? CreateNavigationHandler(Container container) => null;
}
