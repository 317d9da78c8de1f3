namespace Quorrel.Engine.Ui;

/// <summary>
/// An element's rectangle, hung on its parent's by anchors. An object under a canvas that has none is given one that fills its parent.
/// The transform stays the one record of where the element is, so moving either moves both.
/// </summary>
public sealed class UiRect : SceneComponent
{
    // Left unset, these follow the anchor. They are named as content spells them.
    [Authored] private Vector2? anchorMin;
    [Authored] private Vector2? anchorMax;
    [Authored] private Vector2? pivot;

    /// <summary>The point of the parent that the anchored position was last measured from.</summary>
    private Vector2 _origin;

    /// <summary>Gives the anchors and the pivot at once; each can still be set on its own.</summary>
    [Authored]
    public Anchor Anchor { get; set; }

    public Vector2 AnchorMin { get => anchorMin ?? Anchor.Span().Min; set => anchorMin = value; }

    public Vector2 AnchorMax { get => anchorMax ?? Anchor.Span().Max; set => anchorMax = value; }

    public Vector2 Pivot { get => pivot ?? Anchor.Point(); set => pivot = value; }

    /// <summary>The size beyond what the anchors span: all of it when they meet in a point.</summary>
    [Authored]
    public Vector2 Size { get; set; }

    /// <summary>A margin kept inside the parent before anchoring.</summary>
    [Authored]
    public Edges Inset { get; set; }

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2() - _origin;
        set => MoveTo(_origin + value);
    }

    public Vector2 ActualSize => PlacedSize ?? Size + (AnchorMin == AnchorMax ? Vector2.Zero : AnchorSpan().Size);

    public float Width => ActualSize.X;

    public float Height => ActualSize.Y;

    /// <summary>The rectangle in the element's own units, around its pivot.</summary>
    public UiBox Bounds
    {
        get
        {
            var size = ActualSize;
            var min = -Pivot * size;
            return new UiBox(min, min + size);
        }
    }

    public UiRect? ParentRect => Owner.Parent?.GetInParents<UiRect>();

    /// <summary>The outermost canvas above this element.</summary>
    public Canvas? Canvas => Owner.GetInParents<Canvas>()?.Root;

    /// <summary>The pixels that the element covers, on whatever kind of canvas it is.</summary>
    public UiBox ScreenBox => Bounds.Transformed(ToScreen());

    /// <summary>The pixels that a part of the element, given in its own units, covers.</summary>
    public UiBox ScreenBoxOf(UiBox part) => part.Transformed(ToScreen());

    /// <summary>The pixel in the element's middle.</summary>
    public Vector2 ScreenPoint => ScreenBox.Center;

    /// <summary>The size that a row, a column or the screen has imposed, if any.</summary>
    internal Vector2? PlacedSize { get; set; }

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Transform.LocalScale with { Z = 1 });
            if (!Transform.LocalRotation.IsIdentity)
            {
                matrix *= Matrix4x4.CreateFromQuaternion(Transform.LocalRotation);
            }

            matrix.Translation = Transform.LocalPosition with { Z = 0 };
            return matrix;
        }
    }

    [Authored]
    private Vector2 Pos { get => AnchoredPosition; set => AnchoredPosition = value; }

    protected override void OnRenewed(SceneComponent original)
    {
        var copied = (UiRect)original;
        (anchorMin, anchorMax, pivot, Anchor, Size, Inset) = (copied.anchorMin, copied.anchorMax, copied.pivot, copied.Anchor, copied.Size, copied.Inset);
        (_origin, PlacedSize) = (copied._origin, copied.PlacedSize);
    }

    /// <summary>The object's rectangle, added if it has none.</summary>
    public static UiRect Of(SceneObject owner)
    {
        if (owner.Get<UiRect>() is { } rect)
        {
            return rect;
        }

        rect = owner.Add<UiRect>();
        rect.Anchor = Anchor.Fill;
        return rect;
    }

    /// <summary>Lays out everything under this element now, without waiting for the end of the frame.</summary>
    public void Arrange()
    {
        var stack = Owner.Get<UiStack>() is { Enabled: true } found ? found : null;
        if (PlacedSize is null)
        {
            Owner.Get<SizeFitter>()?.Fit();
        }

        Owner.Get<AspectFitter>()?.Fit();

        var bounds = Bounds;
        stack?.Place(bounds);
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
            {
                continue;
            }

            var child = Of(children[i]);
            children[i].Get<WhenNarrow>()?.Fit();
            var placed = stack is not null && UiStack.Holds(children[i]);
            if (!placed)
            {
                child.PlacedSize = null;
            }

            child.Follow(bounds, keepPlace: placed);
            child.Arrange();
        }
    }

    internal Matrix4x4 ToScreen()
    {
        if (Owner.Get<Canvas>() is { IsRoot: true } canvas)
        {
            return canvas.ToScreen();
        }

        return Owner.Parent is { } parent && parent.GetInParents<Canvas>() is not null ? LocalMatrix * Of(parent).ToScreen() : LocalMatrix;
    }

    /// <summary>A screen point in the element's own units.</summary>
    internal Vector2 FromScreen(Vector2 point) =>
        Matrix4x4.Invert(ToScreen(), out var inverse) ? Vector2.Transform(point, inverse) : default;

    internal void Occupy(UiBox box)
    {
        PlacedSize = box.Size;
        MoveTo(box.At(Pivot));
    }

    private void Follow(UiBox parent, bool keepPlace)
    {
        var origin = AnchorSpan(parent).At(Pivot);
        if (!keepPlace && origin != _origin)
        {
            MoveTo(AnchoredPosition + origin);
        }

        _origin = origin;
    }

    private UiBox AnchorSpan() => ParentRect is { } parent ? AnchorSpan(parent.Bounds) : default;

    private UiBox AnchorSpan(UiBox parent) => parent.Inside(Inset).Part(new UiBox(AnchorMin, AnchorMax));

    private void MoveTo(Vector2 point) => Transform.LocalPosition = new Vector3(point, Transform.LocalPosition.Z);
}
