using Quorrel.Modules.QuestsModule.Services;

namespace Infrastructure.Achievement;

/// <summary>Fills the pool of active quests when its object comes to life.</summary>
public sealed class ActiveQuestsPoolInitializer : SceneComponent
{
    private ActiveQuestsPool _pool = null!;

    [Inject]
    public void Construct(ActiveQuestsPool pool) => _pool = pool;

    protected override void OnCreated() => _pool.Initialize();
}
