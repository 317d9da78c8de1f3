using System.Runtime.InteropServices;
using Quorrel.Engine.Cameras;

namespace Quorrel.Engine.Ui;

/// <summary>An element as it stands on screen, with all that it inherits from those above it.</summary>
internal record struct Placed(
    UiRect Rect, Matrix4x4 ToScreen, Matrix4x4 ToWorld, UiBox Clip, float Alpha, bool Touchable, CanvasSpace Space)
{
    public Graphic? Graphic { get; init; }

    /// <summary>The holes of the nearest group above it that cuts any: screen pixels where it is neither drawn nor touched.</summary>
    public List<UiBox>? Holes { get; set; }

    /// <summary>The draw order: world before screen, then canvas order, then far before near, then the tree's order.</summary>
    public (bool OnScreen, int Order, float Nearness, int Index) Rank { get; init; }
}

/// <summary>Flattens the canvases that are in view into one list, back to front. World canvases out of view cost one projection.</summary>
internal sealed class UiSurvey
{
    /// <summary>How far outside the screen, as a share of its shorter side, a world canvas's centre may be and still show.</summary>
    private const float ViewMargin = 0.35f;

    private readonly List<Placed> _placed = [];

    /// <param name="canvases">Those switched on.</param>
    /// <param name="inWorld">Whether to take in the world's canvases as well as the screen's.</param>
    public ReadOnlySpan<Placed> Take(List<Canvas> canvases, bool inWorld = true)
    {
        _placed.Clear();
        var screen = Runtime.Current.Display.Size;
        var view = new UiBox(Vector2.Zero, screen).Grown(float.Min(screen.X, screen.Y) * ViewMargin);
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.Space != CanvasSpace.Screen)
            {
                if (inWorld && canvas.Viewer is { } camera)
                {
                    TakeInWorld(canvas, camera, view);
                }
            }
            else if (canvas.IsRoot)
            {
                Walk(Root(canvas, Matrix4x4.Identity, depth: 0));
            }
        }

        _placed.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return CollectionsMarshal.AsSpan(_placed);
    }

    private static Placed Root(Canvas canvas, in Matrix4x4 toWorld, float depth) =>
        new(canvas.Rect, canvas.ToScreen(), toWorld, UiBox.Everything, 1, true, canvas.Space)
        {
            Rank = (canvas.Space == CanvasSpace.Screen, canvas.Order, -depth, 0),
        };

    private void TakeInWorld(Canvas canvas, SceneCamera camera, UiBox view)
    {
        var point = camera.WorldToScreen(canvas.Transform.Position);
        if (point.Z <= 0 || !view.Contains(point.AsVector2()) || !canvas.IsRoot)
        {
            return;
        }

        canvas.Arrange();
        Walk(Root(canvas, canvas.ToWorld(camera), point.Z));
    }

    private void Walk(Placed here)
    {
        var owner = here.Rect.Owner;
        if (owner.Get<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
            {
                return;
            }

            if (canvas.OverridesOrder)
            {
                here = here with { Clip = UiBox.Everything, Rank = here.Rank with { Order = canvas.Order } };
            }
        }

        if (owner.Get<CanvasGroup>() is { Enabled: true } group)
        {
            here.Alpha = group.Alpha * (group.IgnoresParents ? 1 : here.Alpha);
            here.Touchable = group.BlocksTouches && (group.IgnoresParents || here.Touchable);
            if (group.Holes is { } holes)
            {
                here.Holes = holes;
            }
        }

        var graphic = owner.Get<Graphic>();
        if (graphic?.Enabled ?? owner.Get<IPointerHandler>() is not null)
        {
            _placed.Add(here with { Graphic = graphic, Rank = here.Rank with { Index = _placed.Count } });
        }

        if (owner.Get<Clip>() is not null)
        {
            here.Clip = here.Clip.Overlap(here.Rect.Bounds.Transformed(here.ToScreen));
        }

        var children = owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
            {
                continue;
            }

            var rect = UiRect.Of(children[i]);
            var local = rect.LocalMatrix;
            Walk(here with { Rect = rect, ToScreen = local * here.ToScreen, ToWorld = local * here.ToWorld });
        }
    }
}
