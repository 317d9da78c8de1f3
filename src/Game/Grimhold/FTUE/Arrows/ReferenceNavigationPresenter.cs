using Infrastructure.Containers.Base;
using Infrastructure.Installers;
using InternalAssets;
using Quorrel.Engine.Cameras;

namespace UI.ReferenceNavigation;

/// <summary>
/// Keeps an arrow for each target: around the hero while the target is far, and over the target when it is near. Either way it stands
/// off the world's writing, farther out or higher up, and off the display's own panels and buttons.
/// </summary>
public sealed class ReferenceNavigationPresenter(
    ReferenceNavigationWindow window, ReferenceNavigationModel model, ContainerForSingleObject<CameraBounds> cameraBounds,
    SceneCamera camera, GameModelContext gameModel, WritingInView writing, DisplayInView display) : IInitializer, IFrameTicker, IDisposable
{
    private const float NearDistance = 6.5f;
    private const float CentreHeight = 2.2f;
    private const float TargetHeight = 3;

    /// <summary>Pixels between an arrow and writing that it stands off, and the step by which it looks for room.</summary>
    private const float Gap = 6;

    private const float SearchStep = 12;

    private readonly Transform _cameraTarget = cameraBounds.GetItem()!.CameraTarget;
    private readonly OrderedDictionary<IReferenceNavigation, ReferenceNavigationLayout> _holders = [];

    public void Initialize()
    {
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
            var point = target.Transform.Position + Maths.Up * TargetHeight;
            var way = (point - centre).Flat();
            if (!target.Transform.Owner.ActiveInHierarchy)
            {
                arrow.SetObjectActive(false);
            }
            else if (way.Length() > NearDistance)
            {
                Circle(arrow, OnScreen(centre), OnScreen(point), 90 - float.RadiansToDegrees(float.Atan2(way.X, way.Z)));
            }
            else
            {
                arrow.UpdateIndicatorArrow(Above(arrow, OnScreen(point)));
            }

            // It glides to the spot it was given, and on its way it may pass over writing, which it must never hide, or under the
            // display, which would hide it. Measured as it pulses at its fullest, for it grows a little more before it is drawn.
            arrow.Image.Enabled = Clear(arrow.BoxAt(arrow.Position));
        }
    }

    public void Dispose()
    {
        model.OnAddReference -= Init;
        model.OnRemoveReference -= Remove;
        gameModel.OnChangeLocation -= DisposeAllHolders;
        DisposeAllHolders();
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
                    var box = arrow.BoxAt(spot).Grown(Gap);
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
