using Infrastructure.Containers.Base;
using Infrastructure.Warehouses.Models;

namespace Infrastructure.Warehouses.Installers;

/// <summary>The configured warehouses, by their full keys.</summary>
public class WarehouseDictionary : DictionaryContainer<WarehouseContext>;

/// <summary>The warehouses of the store rooms, by the key of the resource that each one stores.</summary>
public sealed class RoomsWarehouseDictionary : WarehouseDictionary;
