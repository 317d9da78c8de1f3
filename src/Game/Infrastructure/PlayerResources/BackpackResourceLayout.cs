namespace Infrastructure.PlayerResources;

/// <summary>One resource's line on the heads-up display: hidden while empty, red while full.</summary>
public class BackpackResourceLayout : ResourceLayout
{
    private static readonly Color FullColor = Color.Parse("FB5358");
    private static readonly Color NormalColor = Color.Parse("46344B");
    private static readonly Color OverColor = Color.Parse("2E8B3A");

    [Authored] private SceneObject _shadow = null!;

    public virtual void SetFullState(bool isFull)
    {
        TextResource.Color = isFull ? FullColor : NormalColor;
        _shadow.Active = isFull;
    }

    /// <summary>
    /// Marks a line that holds more than its capacity. Only rewards that are paid whatever the room, such as the dungeon's, bring
    /// that about, so it reads as a bonus and not as a fault.
    /// </summary>
    public virtual void SetOverState(bool isOver)
    {
        if (isOver)
        {
            TextResource.Color = OverColor;
        }
    }

    public virtual void SetHasResources(bool isHas) => Owner.Active = isHas;
}

/// <summary>A line that stays visible and keeps its colour.</summary>
public sealed class BackpackMockResourceLayout : BackpackResourceLayout
{
    public override void SetFullState(bool isFull)
    {
    }

    public override void SetOverState(bool isOver)
    {
    }

    public override void SetHasResources(bool isHas)
    {
    }
}
