using Grimhold.Looting;

namespace Grimhold.Attack;

/// <summary>The loot that a character leaves.</summary>
public struct DropAfterDeathConfigComponent
{
    public IReadOnlyList<CountResource> NeedDropResource;
}
