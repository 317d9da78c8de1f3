using Infrastructure.DataBaseAdapters;
using Infrastructure.DataModule;

namespace Grimhold.PickupZones;

/// <summary>Makes a zone's item appear until it has been collected once, in any run of the game.</summary>
public sealed class PickupZoneTutorialSpawnerInstaller : SceneInstaller
{
    [Authored] private string _saveKey = "";

    public string SaveKey => _saveKey;

    public override void InstallBindings()
    {
        Container.BindValue(
            new DBAdapterCachedWithKey<BooleanData>($"PickupZoneTutorialSpawner/{_saveKey}", Container.Resolve<IDataStorageService>()));
        Container.Bind<PickupZoneTutorialSpawner>().AndInterfaces().Eager();
    }

    /// <summary>Puts the item out, and remembers that it was collected.</summary>
    public sealed class PickupZoneTutorialSpawner(
        PickupZonePresenter presenter, IPickupChecker checker, DBAdapterCachedWithKey<BooleanData> looted, Container container)
        : IInitializer, IDisposable
    {
        public bool IsLooted => looted.Get().value;

        public void Initialize()
        {
            if (IsLooted)
            {
                // What was collected may have been lost with a damaged save, and the zone will not offer it again.
                checker.Restore(container);
                presenter.Hide();
                return;
            }

            presenter.Spawn(checker);
            checker.OnCompleteLooting += OnCompleteLooting;
        }

        public void Dispose() => checker.OnCompleteLooting -= OnCompleteLooting;

        private void OnCompleteLooting()
        {
            Dispose();
            looted.ChangeValue(record => record.value = true);
        }
    }
}
