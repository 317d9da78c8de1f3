using Quorrel.Modules.Description;
using Quorrel.Modules.QuestsModule.Extensions;

namespace Infrastructure.QuestSystem;

/// <summary>What the quest panel shows of a task.</summary>
public interface IQuestDescription
{
    Sprite? Icon { get; }

    string Description { get; }

    /// <summary>Whether there is a progress bar.</summary>
    bool IsChangeProgress { get; }
}

/// <summary>The description of a task that has no configuration of its own.</summary>
public sealed class QuestDescription(Sprite? icon, Func<string> description, bool isChangeProgress) : IQuestDescription
{
    public Sprite? Icon => icon;
    public string Description => description();
    public bool IsChangeProgress => isChangeProgress;
}

/// <summary>The values of a text's placeholders, "{item}" and "{value}".</summary>
public sealed record DescriptionArgs(string Item, object? Value = null)
{
    /// <summary>A resource stands mid-sentence in every text, so its name is in lower case.</summary>
    public static DescriptionArgs OfResource(IResourceConfig resource, object? value = null) =>
        new(resource.GetName().ToLowerInvariant(), value);
}

/// <summary>A quest's text: the authored template, and the result of filling it in.</summary>
public sealed class EditorDescriptionComponent
{
    [Authored] private string _description = "";

    public string Description { get; private set; } = "";

    public string GetDescriptionByExpression(DescriptionArgs? args) =>
        args is null ? _description : _description.KeyFormat(("item", args.Item), ("value", args.Value));

    public void OnValidate(DescriptionArgs? args) => Description = GetDescriptionByExpression(args);
}

/// <summary>A quest's icon: that of its target, unless the designer has chosen another.</summary>
public sealed class EditorIconOverride
{
    [Authored] private bool _override;
    [Authored] private Sprite? _overrideIcon;
    private Sprite? _defaultIcon;

    public Sprite? Icon => _override ? _overrideIcon : _defaultIcon;

    public void OnValidate(Sprite? defaultIcon) => _defaultIcon = defaultIcon;
}
