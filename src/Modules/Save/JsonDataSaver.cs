using Quorrel.Engine.Storage;

namespace Quorrel.Modules.SaveModule;

/// <summary>Stores each record as one JSON text in the preferences.</summary>
public sealed class JsonDataSaver : IDataSaver
{
    public void SaveData(string key, object data) => Preferences.SetText(key, RecordJson.WriteInPlace(data));

    public T? LoadData<T>(string key) where T : class
    {
        if (!Preferences.Has(key))
        {
            return null;
        }

        if (!Preferences.HasString(key))
        {
            SetAside(key, "it is not a text");
            return null;
        }

        var text = Preferences.GetString(key);
        try
        {
            return text.Length == 0 ? null : RecordJson.Read<T>(text);
        }
        catch (FormatException exception)
        {
            SetAside(key, exception.Message);
            return null;
        }
    }

    public void ClearData(string key) => Preferences.Delete(key);

    /// <summary>One bad record must not keep the game from starting, and what it held may still be rescued by hand.</summary>
    public void SetAside(string key, string reason)
    {
        var sideKey = $"Unreadable/{key}";
        while (Preferences.Has(sideKey))
        {
            sideKey += "+";
        }

        Log.Error($"The saved record \"{key}\" is unreadable and was moved to \"{sideKey}\": {reason}");
        Preferences.Move(key, sideKey);
    }
}
