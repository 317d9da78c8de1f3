using Quorrel.Modules.Warehouse.Data.Interfaces;
using Quorrel.Modules.Warehouse.Inerfaces;

namespace Quorrel.Modules.Warehouse;

/// <summary>A slot and the controller that announces its changes.</summary>
public sealed record SlotObservable(IReadOnlySlotData SlotData, IDataObservable Observable) : ISlotObservable;
