/*
 * Adds to, takes from, empties or fills the wallet's slot for the resource whose key is in
 * _resourceId, each time as a Toll booked under the test place. The wallet and the resource lookup
 * come in through Construct, which has to run first.
 */
using Infrastructure.Transactions;
using Infrastructure.Transactions.Contexts;
using Infrastructure.Transactions.Data;
using Quorrel.Modules.Description;

namespace Infrastructure.PlayerResources;

/// <summary>Edits the wallet from a debugger. Nothing in the game calls it.</summary>
public sealed class PlayerResourcesCheat : SceneComponent
{
    private static readonly Place TestPlace = new("test");

    [Authored] private double _value = 100;
    [Authored] private float _scale;
    [Authored] private string _resourceId = "";

    private PlayerResourcesContext _wallet = null!;
    private ResourceConfigsDictProvider _resources = null!;

    public static List<string> StringValues => ResourceConfig.ResourceIds;

    private IResourceConfig Resource => _resources[_resourceId];

    private double Amount => _wallet.GetSlotData(Resource).Value;

    [Inject]
    public void Construct(PlayerResourcesContext wallet, ResourceConfigsDictProvider resources) =>
        (_wallet, _resources) = (wallet, resources);

    public void AddResource() => _wallet.Add(new Toll(Resource, _value), TestPlace);

    /// <summary>
    /// Takes no more than the slot holds: with 30 held and a _value of 100, it subtracts 30.
    /// </summary>
    public void SubtractResource() => _wallet.Subtract(new Toll(Resource, Math.Min(_value, Amount)), TestPlace);

    public void Reset() => _wallet.Subtract(new Toll(Resource, Amount), TestPlace);

    public void MaxResource()
    {
        // Empties the slot first, so that the huge amount is not added on top of what was held.
        Reset();
        _wallet.Add(new Toll(Resource, double.MaxValue), TestPlace);
    }

    public void ChangeScale() => GameTime.Scale = _scale;
}
