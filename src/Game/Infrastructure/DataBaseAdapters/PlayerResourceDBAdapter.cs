/*
 * Reads and writes a resource's amount through the base adapter. SetResource changes only Value in
 * the record it has read and stores that record again, so its other contents are kept.
 */
namespace Infrastructure.DataBaseAdapters;

/// <summary>Amounts saved under their resource's own key.</summary>
public sealed class PlayerResourceDBAdapter(IDataStorageService storage) : DBAdapter<Resource>(storage)
{
    public Resource GetResource(IKeyHolder resource) => Get(resource.GetKey());

    public void SetResource(IKeyHolder resource, double amount)
    {
        var data = GetResource(resource);
        data.Value = amount;
        Set(resource.GetKey(), data);
    }
}
