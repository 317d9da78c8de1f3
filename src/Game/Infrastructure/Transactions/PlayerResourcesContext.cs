/*
 * Holds the player's warehouse and lets it change only by commands. Add and Subtract each pick a
 * factory, Succeeds makes and runs a command, and an event describing the change follows only on
 * success. Reads go through Get to the same warehouse, so they show the outcome of those commands.
 */
using Infrastructure.Components;
using Infrastructure.PlayerResources;
using Infrastructure.Transactions.Data;
using Infrastructure.Transactions.Factories;
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.CoreModule.AssetManagement;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse;
using Quorrel.Modules.Warehouse.Data.Interfaces;
using Quorrel.Modules.Warehouse.Inerfaces;

namespace Infrastructure.Transactions.Contexts;

/// <summary>The wallet. Loot and rewards go to the backpack instead; only debug commands fill this.</summary>
public sealed class PlayerResourcesContext : IResourceContext
{
    private const string ConfigPath = "Configs/ResourcesConfigs/PlayerResourcesConfigs/PlayerResources";

    private readonly ITransactionCommandFactory _expCmdFactory;
    private readonly ITransactionCommandFactory _revCmdFactory;
    private readonly Warehouse _warehouse;

    public PlayerResourcesContext(ICreator creator)
    {
        var config = new AssetProvider().GetAsset<PlayerResourcesConfig>(ConfigPath)
            ?? throw new InvalidOperationException($"The wallet's configuration is missing at {ConfigPath}");
        // Built before the reader and both factories, since all three work on this one warehouse.
        _warehouse = new Warehouse(creator, config.ResourcesConfig);
        Get = new GetFromWarehouseOperations(_warehouse);
        _expCmdFactory = new ResExpendCommandFactory(_warehouse.Try);
        _revCmdFactory = new ResRevenueCommandFactory(_warehouse.Try);
    }

    public event Action<IDataEventCurrency>? ResourceReceived;
    public event Action<IDataEventCurrency>? ResourceSpent;

    public IResCtxGetOperations Get { get; }

    public void Add(Toll toll, Place? place)
    {
        // A refused change ends here, with no event and no exception from this method.
        if (Succeeds(_revCmdFactory, toll, place))
        {
            ResourceReceived?.Invoke(Describe(toll, place));
        }
    }

    public void Subtract(Toll toll, Place? place)
    {
        if (Succeeds(_expCmdFactory, toll, place))
        {
            ResourceSpent?.Invoke(Describe(toll, place));
        }
    }

    /// <summary>
    /// Wraps the value in a toll and takes the other overload, so the same check and ResourceSpent
    /// event apply.
    /// </summary>
    public void Subtract(ResourceValue value, Place? place) => Subtract(new Toll(value.ResourceConfig, value.Value), place);

    public IReadOnlySlotData GetSlotData(IResourceConfig config) => Get.SlotData(config);

    public IDataObservable GetObservable(IResourceConfig resourceConfig) => Get.Observable(resourceConfig);

    public List<IResourceConfig> GetAllResourceConfigsInSlots() => _warehouse.GetAllResourceConfigsInSlots();

    /// <summary>
    /// Uses one fresh command for each change. The metadata must be read after Execute, which
    /// replaces the record with one that carries the outcome.
    /// </summary>
    private static bool Succeeds(ITransactionCommandFactory factory, Toll toll, Place? place)
    {
        var command = factory.Create(toll, place);
        command.Execute();
        return command.Metadata.Success;
    }

    /// <summary>
    /// The event carries the amount asked for, positive for spending too if the toll was; a null
    /// place is reported as "unknown".
    /// </summary>
    private static DataEventCurrency Describe(Toll toll, Place? place) =>
        new(toll.ResourceConfig.GetKey(), toll.Value, toll.ResourceConfig.GetName(), place?.Name ?? "unknown");
}
