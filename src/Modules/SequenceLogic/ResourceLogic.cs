/*
 * Compares a stored resource's value with a fixed threshold, first in the constructor and then at
 * each update the storage reports for the key, publishing the answer through IsAvailable.
 */
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.SequenceLogicModule;

/// <summary>Holds while a saved resource record is at or above a threshold.</summary>
public sealed class ResourceLogic : UnitLogic
{
    private readonly IDataStorageService _dataStorageService;
    private readonly double _value;

    public ResourceLogic(IDataStorageService dataStorageService, string key, double value)
    {
        _dataStorageService = dataStorageService;
        _value = value;
        Evaluate(dataStorageService.GetData<Resource>(key));
        dataStorageService.AddUpdateDataListener<Resource>(this, key, Evaluate);
    }

    public override void Dispose()
    {
        base.Dispose();
        // The listener was registered under this object, so the same object removes it; otherwise
        // updates would still reach a disposed condition.
        _dataStorageService.RemoveAllUpdateDataListenersOnObject(this);
    }

    private void Evaluate(Resource resource) => IsAvailable = resource.Value >= _value;
}
