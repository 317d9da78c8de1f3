using Quorrel.Engine.Storage;

namespace Quorrel.Modules.CoreModule.Tools;

/// <summary>Tells the first run after installation from all later ones.</summary>
public sealed class FirstPlayChecker
{
    private const string Key = "FirstPlay";

    private bool? _isFirstPlay;

    public bool IsFirstPlay()
    {
        if (_isFirstPlay is null)
        {
            _isFirstPlay = Preferences.GetInt(Key, 1) == 1;
            Preferences.SetInt(Key, 0);
        }

        return _isFirstPlay.Value;
    }
}
