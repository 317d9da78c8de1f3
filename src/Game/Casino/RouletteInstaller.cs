namespace Casino;

/// <summary>
/// Binds the prizes, the view and the handler inside the roulette's window, and starts the spin that an opening has paid for.
/// </summary>
public sealed class RouletteInstaller : SceneInstaller, IContextLayout
{
    private const int CellsOfEachAmount = 6;

    [Authored] private List<RouletteItemWeightable> _items = [];

    public override void InstallBindings()
    {
        Container.BindValue<List<RouletteItemBaseWeightable>>(
            [.. RandomResources(25, weight: 100), .. RandomResources(50, weight: 50), .. _items]);
        Container.BindValue(Owner.Require<RouletteView>());
        Container.Bind<RouletteHandler>().Eager();
    }

    public void SetContext(WindowContext context)
    {
        if (context.Intent is not CasinoIntent { IsRunning: false } intent)
        {
            return;
        }

        intent.IsRunning = true;
        Container.Resolve<RouletteHandler>().Spin();
    }

    private IEnumerable<RouletteItemBaseWeightable> RandomResources(double amount, double weight) => Enumerable.Range(0, CellsOfEachAmount)
        .Select(_ => new RouletteItemBaseWeightable { Item = Container.Create<RandomResourceRouletteItem>(amount), Weight = weight });
}
