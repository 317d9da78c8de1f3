namespace Grimhold.Boosters;

/// <summary>Keeps an entry on the heads-up display for each running booster.</summary>
public sealed class BoosterPanelPresenter
{
    private readonly Dictionary<IBooster, BoosterUILayout> _entries = [];
    private Layout? _container;

    public void LinkPanel(Layout container) => _container = container;

    /// <summary>A booster that is activated again while it runs keeps its one entry.</summary>
    public void AddUIBooster(IBooster booster, BoosterUILayout? template)
    {
        if (_container is null || template is null || _entries.GetValueOrDefault(booster).Exists())
        {
            return;
        }

        _entries[booster] = template.Copy(_container.Owner);
        _entries[booster].SetBooster(booster);
    }
}

/// <summary>Binds the <see cref="BoosterPanelPresenter"/>.</summary>
public sealed class BoosterPanelInstaller : SceneInstaller
{
    public override void InstallBindings() => Container.Bind<BoosterPanelPresenter>().Eager();
}
