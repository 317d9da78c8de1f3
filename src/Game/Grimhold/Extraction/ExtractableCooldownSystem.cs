/*
 * Runs down the timer that StartCooldown drew and, at zero or below, clears it and passes the node
 * on to Landing.
 */
namespace Grimhold.Extraction;

/// <summary>Counts a felled node's cooldown down.</summary>
public sealed class ExtractableCooldownSystem() : NodeStateSystem(ResourceState.Cooldown)
{
    protected override void Run(int entity, ref ExtractableResourceComponent node)
    {
        node.Timer -= GameTime.Delta;
        if (node.Timer <= 0)
        {
            node.Timer = 0;
            node.State = ResourceState.Landing;
        }
    }
}
