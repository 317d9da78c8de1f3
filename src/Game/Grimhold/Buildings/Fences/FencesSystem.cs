using ParametersModule;

namespace Grimhold.Buildings;

/// <summary>Opens each gate while someone with access stands at it, or shows its lock until the fences are unlocked.</summary>
public sealed class FencesSystem : IRunSystem, IDestroySystem
{
    private readonly ComponentPool<FencesComponent> _fences;
    private readonly EntityFilter _all;
    private readonly UnlockedFencesGlobalParameter _unlocked;

    public FencesSystem(EntityWorld world, UnlockedFencesGlobalParameter unlocked)
    {
        _fences = world.Pool<FencesComponent>();
        _all = world.Filter<FencesComponent>().Build();
        _unlocked = unlocked;
        unlocked.OnDataUpdated += SetUnlocked;
    }

    public void AddFences(FenceView view) => _fences.AddToNewEntity(new FencesComponent(view, _unlocked.GetValue()));

    public void Run()
    {
        foreach (int entity in _all)
        {
            ref var fence = ref _fences.Get(entity);

            // Someone who is destroyed in the gateway never leaves it.
            fence.OnStayInTrigger.RemoveAll(static visitor => !visitor.Owner.ActiveInHierarchy);
            if (fence.OnStayInTrigger.Count == 0)
            {
                fence.Activate();
            }
            else
            {
                fence.Deactivate();
            }
        }
    }

    public void Destroy() => _unlocked.OnDataUpdated -= SetUnlocked;

    private void SetUnlocked(bool unlocked)
    {
        foreach (int entity in _all)
        {
            _fences.Get(entity).SetUnlocked(unlocked);
        }
    }
}
