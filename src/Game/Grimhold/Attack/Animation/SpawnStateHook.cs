using Quorrel.Engine.Animation;

namespace Grimhold.Attack;

/// <summary>Tells when a character has finished rising.</summary>
public sealed class SpawnStateHook : StateHook
{
    public event Action? OnSpawn;

    public override void OnStateLeft(Animator animator, StateInfo state) => OnSpawn?.Invoke();
}
