/*
 * Holds the authored data for dialogs: phrase lists that DialogFactory searches by key, taking the
 * first match, and the template for the view.
 */
namespace Quorrel.Modules.Scenarios.Dialogs;

/// <summary>Every dialog's phrases, and the view that shows them.</summary>
public sealed class DialogsConfigSO : ConfigAsset
{
    public List<DialogConfig> DialogConfigs = [];
    public Template ViewTemplate = null!;
}

public sealed class DialogConfig : IKeyHolder
{
    [Authored] private string _key = "";
    [Authored] private List<string> _phrases = [];

    public string GetKey() => _key;

    /// <summary>
    /// Returns the list itself; DialogFactory copies it into a queue.
    /// </summary>
    public IReadOnlyList<string> GetPhrases() => _phrases;
}

public sealed class DialogSystemSettings : ConfigAsset
{
    public Sprite? MascotSprite;
}
