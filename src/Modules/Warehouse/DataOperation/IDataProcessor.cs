namespace Quorrel.Modules.Warehouse.DataOperation;

/// <summary>Reads and writes the record under one key.</summary>
public interface IDataProcessor<T>
{
    void SetData(T data);

    T GetData();
}
