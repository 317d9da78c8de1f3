namespace Grimhold.Attack;

/// <summary>The lifetime of an entity, in seconds.</summary>
public struct AutoDestroyComponent
{
    public float TargetTime;
    public float CurrentTime;

    public void Init(float seconds) => (TargetTime, CurrentTime) = (seconds, 0);
}
