namespace Quorrel.Modules.Description;

/// <summary>Something that keeps a saved record under its key.</summary>
public interface IDataHolder : IKeyHolder
{
    Type GetSaveDataType();
}
