namespace Infrastructure.PlayerResources;

/// <summary>One resource's line on the heads-up display: hidden while empty, red while full.</summary>
public class BackpackResourceLayout : ResourceLayout
{
    private static readonly Color FullColor = Color.Parse("FB5358");
    private static readonly Color NormalColor = Color.Parse("46344B");

    [Authored] private SceneObject _shadow = null!;

    public virtual void SetFullState(bool isFull)
    {
        TextResource.Color = isFull ? FullColor : NormalColor;
        _shadow.Active = isFull;
    }

    public virtual void SetHasResources(bool isHas) => Owner.Active = isHas;
}

/// <summary>A line that stays visible and keeps its colour.</summary>
public sealed class BackpackMockResourceLayout : BackpackResourceLayout
{
    public override void SetFullState(bool isFull)
    {
    }

    public override void SetHasResources(bool isHas)
    {
    }
}
