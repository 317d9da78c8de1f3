namespace Infrastructure.UI;

/// <summary>Makes a horizontal strip of equal cells endless, by moving the cell that has left to the other end.</summary>
public sealed class InfiniteScroll : SceneComponent
{
    /// <summary>How many cells the strip may drift before one is moved.</summary>
    private const int Slack = 3;

    public ScrollView ScrollRect = null!;
    public float itemWidth;

    private readonly List<UiRect> _items = [];

    public UiRect Content => ScrollRect.Content;

    public void Reinit()
    {
        UpdateItemsList();
        itemWidth = _items[0].Width;
    }

    public void MoveLastToFirst()
    {
        _items[^1].Owner.SiblingIndex = 0;
        UpdateItemsList();
        PlaceBeside(_items[0], _items[1], -itemWidth);
    }

    public void MoveFirstToLast()
    {
        _items[0].Owner.SiblingIndex = _items.Count - 1;
        UpdateItemsList();
        PlaceBeside(_items[^1], _items[^2], itemWidth);
    }

    public void UpdateItemsList()
    {
        _items.Clear();
        for (var i = 0; i < Content.Owner.Children.Count; i++)
        {
            _items.Add(UiRect.Of(Content.Owner.Children[i]));
        }
    }

    protected override void OnStarted() => Reinit();

    protected override void OnFrame() => Wrap();

    /// <summary>Moves one cell to the other end, if the strip has drifted far enough.</summary>
    public bool Wrap()
    {
        var x = Content.AnchoredPosition.X;
        if (Content.Owner.Children.Count == 0 || Math.Abs(x) <= Slack * itemWidth)
        {
            return false;
        }

        if (x > 0)
        {
            MoveLastToFirst();
        }
        else
        {
            MoveFirstToLast();
        }

        Content.AnchoredPosition -= new Vector2(Math.Sign(x) * itemWidth, 0);

        // The row closes up behind the moved cell now, so that nobody measures the strip half-shifted.
        Content.Arrange();
        return true;
    }

    private static void PlaceBeside(UiRect item, UiRect neighbour, float offset) =>
        item.AnchoredPosition = item.AnchoredPosition with { X = neighbour.AnchoredPosition.X + offset };
}
