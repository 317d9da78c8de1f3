namespace Quorrel.Modules.Warehouse.DataOperation;

/// <summary>Makes the processor for a key.</summary>
public sealed class DataProcessorsFactory<T>(ICreator creator)
{
    public IDataProcessor<T> Create<TProcessor>(string key) where TProcessor : class, IDataProcessor<T> =>
        creator.Instantiate<TProcessor>(key);
}
