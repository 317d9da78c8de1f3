using Quorrel.Modules.Description;

namespace Quorrel.Modules.Warehouse.Inerfaces;

/// <summary>Finds the controller of a resource's slot.</summary>
public interface ISlotControllerProvider
{
    SlotDataController GetSlot(IResourceConfig resourceConfig);
}
