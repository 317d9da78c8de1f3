using Infrastructure.Containers.Base;
using Infrastructure.Installers;
using InternalAssets;
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Rendering;

namespace UI.ReferenceNavigation;

/// <summary>
/// Keeps an arrow for each target: around the hero while the target is far, and by the target when it is near. Either way it stands
/// off the world's writing, farther out or beside the target, and off the display's own panels and buttons.
/// </summary>
public sealed class ReferenceNavigationPresenter(
    ReferenceNavigationWindow window, ReferenceNavigationModel model, ContainerForSingleObject<CameraBounds> cameraBounds,
    SceneCamera camera, GameModelContext gameModel, WritingInView writing, DisplayInView display) : IInitializer, IFrameTicker, IDisposable
{
    private const float NearDistance = 6.5f;
    private const float CentreHeight = 2.2f;

    /// <summary>The highest over a target's foot that the arrow points at it: about a tree's crown.</summary>
    private const float TargetHeight = 3;

    /// <summary>Pixels between an arrow and writing that it stands off, and the step by which it looks for room.</summary>
    private const float Gap = 6;

    private const float SearchStep = 12;

    /// <summary>How far from a near target, in pixels, an arrow may stand aside for writing and still be seen to point at it.</summary>
    private const float NearestReach = 140;

    private readonly Transform _cameraTarget = cameraBounds.GetItem()!.CameraTarget;
    private readonly OrderedDictionary<IReferenceNavigation, ReferenceNavigationLayout> _holders = [];
    private readonly List<UiBox> _under = [];
    private UiSystem? _ui;

    public void Initialize()
    {
        _ui = Runtime.Current.Ui;
        _ui.Drawing += HideOverWriting;
        foreach (var target in model.ReferenceNavigations)
        {
            Init(target);
        }

        model.OnAddReference += Init;
        model.OnRemoveReference += Remove;
        gameModel.OnChangeLocation += DisposeAllHolders;
    }

    public void Tick()
    {
        var centre = _cameraTarget.Position + Maths.Up * CentreHeight;
        foreach (var (target, arrow) in _holders)
        {
            var way = (target.Transform.Position - centre).Flat();
            if (!target.Transform.Owner.ActiveInHierarchy)
            {
                arrow.SetObjectActive(false);
                continue;
            }

            var point = OnScreen(target.Transform.Position + Maths.Up * HeightOf(target.Transform.Owner));
            if (way.Length() > NearDistance)
            {
                Circle(arrow, OnScreen(centre), point, 90 - float.RadiansToDegrees(float.Atan2(way.X, way.Z)));
            }
            else
            {
                // What it points at, from its foot to the point; as wide as a third of that, or a hand's breadth where it is low.
                var foot = OnScreen(target.Transform.Position);
                var half = new Vector2(float.Max(Vector2.Distance(foot, point) / 3, SearchStep), 0);
                writing.Target(new UiBox(Vector2.Min(foot, point) - half, Vector2.Max(foot, point) + half));
                arrow.HoverBy(point, Beside(arrow, point) ?? Above(arrow, point) + ReferenceNavigationLayout.Hover);
            }

            // It glides to the spot it was given, and on its way it may pass over writing, which it must never hide, or under the
            // display, which would hide it. Measured as it pulses at its fullest, for it grows a little more before it is drawn.
            var shown = arrow.BoxAt(arrow.Position);
            arrow.Image.Enabled = Clear(shown);
            if (arrow.Image.Enabled)
            {
                display.Arrow(shown);
            }
        }
    }

    public void Dispose()
    {
        if (_ui is not null)
        {
            _ui.Drawing -= HideOverWriting;
        }

        model.OnAddReference -= Init;
        model.OnRemoveReference -= Remove;
        gameModel.OnChangeLocation -= DisposeAllHolders;
        DisposeAllHolders();
    }

    /// <summary>
    /// Hides, for the picture about to be drawn, an arrow that writing has come under since it was placed: an offer that has just
    /// dropped or slid aside, which it could not yet see.
    /// </summary>
    private void HideOverWriting()
    {
        foreach (var (_, arrow) in _holders)
        {
            _under.Clear();
            if (arrow.Image.Enabled && arrow.Image.Owner.ActiveInHierarchy)
            {
                writing.Under(arrow.BoxAt(arrow.Position), besides: null, margin: 0, _under);
                arrow.Image.Enabled = _under.Count == 0;
            }
        }
    }

    /// <summary>
    /// Circles the centre at its usual distance, or the nearest one farther out or nearer in where it covers no writing; failing
    /// that, a little way round the circle to either side, still pointing the target's way. It never stands beyond the target on
    /// the screen, where it would point away from it: a target a little beyond the near distance, seen foreshortened or on a small
    /// screen, can lie inside the circle, and the arrow then stands short of it, pointing at it.
    /// </summary>
    private void Circle(ReferenceNavigationLayout arrow, Vector2 centre, Vector2 target, float angle)
    {
        var outwards = Outwards(angle);
        var screen = new UiBox(Vector2.Zero, Runtime.Current.Display.Size);
        var radius = ReferenceNavigationLayout.CircleRadius;
        var reach = Vector2.Distance(target, centre) - Gap;
        var usual = float.Clamp(reach, 0, radius);
        foreach (var aside in (ReadOnlySpan<float>)[0, 15, -15, 30, -30, 45, -45])
        {
            var ray = Outwards(angle + aside);
            for (var shift = 0f; shift < usual; shift += SearchStep)
            {
                foreach (var extra in (ReadOnlySpan<float>)[shift, -shift / 2])
                {
                    if (usual + extra > reach)
                    {
                        continue;
                    }

                    var spot = centre + ray * (usual + extra);
                    var box = (usual < radius ? arrow.BoxPointing(spot, Vector2.Normalize(target - spot)) : arrow.BoxAt(spot)).Grown(Gap);
                    if (box.Overlap(screen) == box && Clear(box))
                    {
                        Place(spot);
                        return;
                    }
                }
            }
        }

        Place(centre + outwards * usual);

        // Short of the target, and perhaps a little aside, it points at the target itself rather than along the bearing.
        void Place(Vector2 spot)
        {
            if (usual < radius)
            {
                arrow.PointFrom(spot, target);
            }
            else
            {
                arrow.UpdateRotatableArrow(spot - outwards * radius, angle);
            }
        }

        static Vector2 Outwards(float angle) => -Maths.Euler(0, 0, angle).Rotate(Vector3.UnitX).AsVector2();
    }

    /// <summary>
    /// Where to hover by a target on the screen: over it, or where that would cover writing, as near to it as there is room, on any
    /// side, pointing at it; none when there is no room near. Lifted over a pad's card, the arrow would stand on the pad behind and
    /// seem to point at that one. Aside, it keeps off the hero where it can: beside the pad he stands on, over him, it would seem to
    /// point at him.
    /// </summary>
    private Vector2? Beside(ReferenceNavigationLayout arrow, Vector2 point)
    {
        var screen = new UiBox(Vector2.Zero, Runtime.Current.Display.Size);
        var hero = WritingInView.Figure(camera, _cameraTarget.Position);
        foreach (var offHero in (ReadOnlySpan<bool>)[true, false])
        {
            for (var reach = ReferenceNavigationLayout.Hover.Y; reach <= NearestReach; reach += SearchStep)
            {
                foreach (var aside in (ReadOnlySpan<float>)[0, 30, -30, 60, -60, 90, -90, 135, -135, 180])
                {
                    var from = Maths.Euler(0, 0, aside).Rotate(Maths.Up).AsVector2();
                    var spot = point + from * reach;
                    var box = arrow.BoxPointing(spot, -from).Grown(Gap);
                    var usual = reach == ReferenceNavigationLayout.Hover.Y && aside == 0;
                    if (box.Overlap(screen) == box && Clear(box) && (usual || !offHero || box.Overlap(hero).IsEmpty))
                    {
                        return spot;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>The point to hover over: the target's own, or higher, so that the arrow clears the writing under it.</summary>
    private Vector2 Above(ReferenceNavigationLayout arrow, Vector2 point)
    {
        var tip = point + ReferenceNavigationLayout.Hover;
        for (var tries = 0; tries < 8; tries++)
        {
            var box = arrow.BoxAt(tip).Grown(Gap);
            var highest = float.NegativeInfinity;
            var boxes = writing.Boxes;
            for (var i = 0; i < boxes.Count; i++)
            {
                var covered = boxes[i];
                if (!covered.Overlap(box).IsEmpty)
                {
                    highest = float.Max(highest, covered.Max.Y);
                }
            }

            if (float.IsNegativeInfinity(highest))
            {
                break;
            }

            tip.Y += highest - box.Min.Y;
        }

        return tip - ReferenceNavigationLayout.Hover;
    }

    /// <summary>
    /// The height at which the arrow points at a target: the top of what is seen of it, up to a tree's crown. A point higher than a
    /// low target, such as a fish in the water, a pad or a tool on the grass, lies on the screen over whatever stands behind it, or
    /// over the hero who stands in front of it.
    /// </summary>
    private static float HeightOf(SceneObject target)
    {
        var top = target.Transform.Position.Y;
        Measure(target);
        return float.Clamp(top - target.Transform.Position.Y, 0, TargetHeight);

        void Measure(SceneObject part)
        {
            var components = part.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is MeshView { IsLive: true, Mesh: { } mesh } view)
                {
                    top = float.Max(top, mesh.Bounds.Transformed(view.Transform.WorldMatrix).Max.Y);
                }
            }

            var children = part.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].ActiveInHierarchy)
                {
                    Measure(children[i]);
                }
            }
        }
    }

    private bool Clear(UiBox box) => !writing.Covers(box) && !display.Covers(box);

    private Vector2 OnScreen(Vector3 point) => camera.WorldToScreen(point).AsVector2();

    private void Init(IReferenceNavigation target) => _holders.Add(target, window.Get(target.ReferenceNavigationType));

    private void Remove(IReferenceNavigation target)
    {
        if (_holders.Remove(target, out var arrow))
        {
            arrow.Owner.Destroy();
        }
    }

    private void DisposeAllHolders()
    {
        foreach (var arrow in _holders.Values)
        {
            arrow.Owner.Destroy();
        }

        _holders.Clear();
    }
}
