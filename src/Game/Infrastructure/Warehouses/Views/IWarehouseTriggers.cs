namespace Infrastructure.Warehouses.Views;

/// <summary>A place to which goods are brought or from which they are fetched.</summary>
public interface IDestinationTrigger;

/// <summary>The way in and the way out of a warehouse.</summary>
public interface IWarehouseTriggers
{
    IDestinationTrigger Input { get; }
    IDestinationTrigger Output { get; }
}
