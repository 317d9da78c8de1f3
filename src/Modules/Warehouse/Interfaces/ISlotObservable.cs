using Quorrel.Modules.Warehouse.Data.Interfaces;

namespace Quorrel.Modules.Warehouse.Inerfaces;

/// <summary>Announces each saved change of a slot.</summary>
public interface IDataObservable
{
    event Action<IReadOnlySlotData>? SlotChange;
}

/// <summary>A slot together with its change event.</summary>
public interface ISlotObservable
{
    IReadOnlySlotData SlotData { get; }
    IDataObservable Observable { get; }
}
