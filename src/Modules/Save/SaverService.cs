using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.SaveModule;

/// <summary>Saves every registered object on request. Records are written as they change, so no application event is tied to it.</summary>
public sealed class SaverService : ISaverService
{
    private readonly List<ISavable> _savables = [];

    public void AddSavableObject(ISavable savable)
    {
        if (!_savables.Contains(savable))
        {
            _savables.Add(savable);
        }
    }

    public void RemoveSavableObject(ISavable savable) => _savables.Remove(savable);

    public void SaveData() => _savables.ForEach(savable => savable.Save());

    public void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveData();
        }
    }

    public void OnApplicationQuit() => SaveData();
}
