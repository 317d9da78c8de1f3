using Quorrel.Modules.Description;

namespace Quorrel.Modules.Warehouse.Inerfaces;

/// <summary>One facet of a warehouse: the same operations test, apply, or test and then apply.</summary>
public interface ISlotOperation
{
    bool Add(IResourceConfig resourceConfig, double value);

    /// <summary>Stops at the first refusal, leaving the earlier amounts added.</summary>
    bool AddMany(Dictionary<IResourceConfig, double> resources);

    bool Substract(IResourceConfig resourceConfig, double value);
}

/// <summary>The facet that applies without testing.</summary>
public interface IDoSlotOperation : ISlotOperation
{
    bool SetCapacity(IResourceConfig resourceConfig, double value);
}
