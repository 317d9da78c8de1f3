namespace Grimhold.Attack;

/// <summary>The stand-alone targets of a scene, which the damage group turns into entities.</summary>
public sealed class AimInjector
{
    [Authored] private List<AimView> _attackeds = [];

    public IReadOnlyList<AimView> Attackeds => _attackeds;
}
