/*
 * Turns a dialog key into a running dialog. Create looks the key up in the config asset, builds a
 * view under the root layout, then makes a model over a queue of the phrases and a presenter that
 * ties the two together. It returns the model alone, through which the caller advances and ends
 * the dialog.
 */
namespace Quorrel.Modules.Scenarios.Dialogs;

/// <summary>Which dialog to show, and which of the view's portraits speaks it.</summary>
public sealed record DialogBuildConfig(string Key, int IndexCharacter = 0);

/// <summary>Builds dialogs. The caller shows the first phrase by clicking the model once.</summary>
public sealed class DialogFactory
{
    private readonly ICreator _creator;
    private readonly ILayoutBuilderService _builder;
    private readonly ILayout _root;
    private readonly DialogsConfigSO _dialogs;

    public DialogFactory(ICreator creator, ILayoutBuilderService builder, ILayout root, DialogsConfigSO dialogs, DialogService service)
    {
        (_creator, _builder, _root, _dialogs) = (creator, builder, root, dialogs);
        // Set before the event is raised, so a listener that reads the service already finds this
        // factory.
        service.DialogFactory = this;
        service.InvokeAddDialog(this);
    }

    /// <summary>
    /// The model empties its queue as it goes, so each dialog gets a new one and the config keeps
    /// its phrases.
    /// </summary>
    public static Queue<string> GetPhrasesQueue(DialogConfig config) => new(config.GetPhrases());

    public DialogModel Create(DialogBuildConfig buildConfig, bool autoHide, bool isActiveBackground, Sprite? characterSprite = null)
    {
        // The lookup comes first, so an unknown key throws before a view is built.
        var phrases = GetPhrasesQueue(GetConfig(buildConfig));
        var view = _builder.BuildLayout<DialogView>(_root, _dialogs.ViewTemplate.Root.Require<Layout>());
        view.SelectCharacter(buildConfig.IndexCharacter);
        if (characterSprite is not null)
        {
            view.SetCharacterSprite(buildConfig.IndexCharacter, characterSprite);
        }

        var model = _creator.Instantiate<DialogModel>(phrases, autoHide, isActiveBackground);
        // No reference is kept here; the presenter lives on through its subscriptions to the model
        // and the view.
        _creator.Instantiate<DialogPresenter>(model, view);
        return model;
    }

    public DialogConfig GetConfig(DialogBuildConfig buildConfig) =>
        _dialogs.DialogConfigs.Find(config => config.GetKey() == buildConfig.Key)
        ?? throw new KeyNotFoundException($"{_dialogs} has no dialog '{buildConfig.Key}'.");
}

/// <summary>Offers the newest dialog factory to services that were built before it.</summary>
public sealed class DialogService
{
    public event Action<DialogFactory>? OnAddDialogFactory;

    public DialogFactory? DialogFactory { get; set; }

    public void InvokeAddDialog(DialogFactory factory) => OnAddDialogFactory?.Invoke(factory);
}
