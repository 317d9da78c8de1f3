/*
 * Forwards each call unchanged to the injected saver and keeps no state, so the saver alone
 * decides how and where a record is stored.
 */
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.SaveModule;

/// <summary>Offers an <see cref="IDataSaver"/> to the rest of the game.</summary>
public sealed class SaveService(IDataSaver dataSaver) : ISaveService
{
    public void SaveData(string key, object data) => dataSaver.SaveData(key, data);

    public T? LoadData<T>(string key) where T : class => dataSaver.LoadData<T>(key);

    public void ClearData(string key) => dataSaver.ClearData(key);

    public void SetAside(string key, string reason) => dataSaver.SetAside(key, reason);
}
