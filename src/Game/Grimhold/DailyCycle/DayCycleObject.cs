namespace Grimhold.DailyCycle;

/// <summary>Something that is switched on for the night and off for the day.</summary>
public interface IDayCycleObject : IDisposable
{
    void Enable();

    void Disable();
}

/// <summary>Follows the day cycle from injection until its object is destroyed, also while that object is inactive.</summary>
public abstract class DayCycleObject : SceneComponent, IDayCycleObject
{
    private DailyCycleService? _dailyCycleService;

    [Inject]
    public void Construct(DailyCycleService dailyCycleService)
    {
        _dailyCycleService = dailyCycleService;
        dailyCycleService.OnStartDay += Disable;
        dailyCycleService.OnStartNight += Enable;

        // An object that never sees a night is never created, and so would get no discard hook.
        Owner.Destroyed += Dispose;
        if (dailyCycleService.IsNight)
        {
            Enable();
        }
        else
        {
            Disable();
        }
    }

    public abstract void Enable();

    public abstract void Disable();

    public virtual void Dispose()
    {
        _dailyCycleService?.OnStartDay -= Disable;
        _dailyCycleService?.OnStartNight -= Enable;
    }
}
