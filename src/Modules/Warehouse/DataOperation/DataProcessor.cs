namespace Quorrel.Modules.Warehouse.DataOperation;

/// <summary>Keeps a record in the data storage, saving it at every change.</summary>
public sealed class DataProcessor<T>(IDataStorageService dataStorageService, string key) : IDataProcessor<T>
    where T : CoreModule.Data, new()
{
    public void SetData(T data) => dataStorageService.SetData(key, data, SaveMode.Save);

    public T GetData() => dataStorageService.GetData<T>(key);
}
