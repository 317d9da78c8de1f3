using Quorrel.Engine.Cameras;

namespace Quorrel.Engine.Ui;

public enum CanvasSpace
{
    /// <summary>Covers the window. The transforms under it are in screen pixels.</summary>
    Screen,

    /// <summary>Stands in the world, faces the camera and is never hidden by a model.</summary>
    World,

    /// <summary>Lies flat, upright as the camera sees it, under whatever stands on it.</summary>
    Ground,
}

/// <summary>The root of a tree of elements or, inside another canvas, a branch that sorts on its own.</summary>
public sealed class Canvas : UiElement
{
    /// <summary>The length of a screen canvas's shorter side.</summary>
    public const float ShorterSide = 1080;

    /// <summary>Keeps a ground canvas from flickering against the ground.</summary>
    private const float GroundLift = 0.04f;

    /// <summary>The canvas's own place, kept while it covers the screen.</summary>
    private (Vector3 Position, Vector3 Scale)? _ownPlace;

    [Authored]
    public CanvasSpace Space { get; set; }

    /// <summary>Higher orders are drawn later and touched first.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>For a canvas inside another: whether its own order applies, which also lifts it out of any clipping.</summary>
    [Authored]
    public bool OverridesOrder { get; set; } = true;

    /// <summary>The world length of one unit on a world or ground canvas at scale 1.</summary>
    [Authored]
    public float MetresPerUnit { get; set; } = 0.01f;

    /// <summary>
    /// How far a world or ground canvas is drawn, pointed at and measured from its own place, in its units along the camera's right
    /// and up: it may stand aside for what lies over it on the screen without its transform, which others place, being moved.
    /// </summary>
    public Vector2 Shift { get; set; }

    /// <summary>The camera that a world or ground canvas turns to; the main one when unset.</summary>
    public SceneCamera? Camera { get; set; }

    public Canvas Root => Owner.Parent?.GetInParents<Canvas>()?.Root ?? this;

    public bool IsRoot => Owner.Parent?.GetInParents<Canvas>() is null;

    internal SceneCamera? Viewer => Camera is { IsDestroyed: false } ? Camera : Runtime.Current.Cameras.Main;

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    internal static float ScreenScale => Math.Min(Runtime.Current.Display.Width, Runtime.Current.Display.Height) / ShorterSide;

    protected override void OnSwitchedOn()
    {
        Runtime.Current.Ui.Add(this);
        if (IsRoot)
        {
            Arrange();
        }
    }

    protected override void OnSwitchedOff() => Runtime.Current.Ui.Remove(this);

    // A copy is often made without a parent, so that a canvas meant as a branch is a root until the copy is hung in its place.
    internal override void OnReparented()
    {
        if (_ownPlace is not { } place || IsRoot)
        {
            return;
        }

        (Transform.LocalPosition, Transform.LocalScale) = place;
        Rect.PlacedSize = null;
        _ownPlace = null;
    }

    /// <summary>How many of the canvas's units, along its own right and up, move it by these pixels on the screen.</summary>
    public Vector2 UnitsFor(Vector2 pixels)
    {
        var map = ToScreen();
        var determinant = map.M11 * map.M22 - map.M12 * map.M21;
        return float.Abs(determinant) < 1e-9f
            ? Vector2.Zero
            : new Vector2(pixels.X * map.M22 - pixels.Y * map.M21, pixels.Y * map.M11 - pixels.X * map.M12) / determinant;
    }

    internal void Arrange()
    {
        if (Space == CanvasSpace.Screen)
        {
            var screen = Runtime.Current.Display.Size;
            _ownPlace ??= (Transform.LocalPosition, Transform.LocalScale);
            Rect.PlacedSize = screen / ScreenScale;
            Transform.LocalScale = new Vector3(ScreenScale);
            Transform.Position = new Vector3(screen * Rect.Pivot, 0);
        }

        Rect.Arrange();
    }

    /// <summary>From the canvas's units to the world, for a world or ground canvas.</summary>
    internal Matrix4x4 ToWorld(SceneCamera camera)
    {
        var right = camera.Transform.Right;
        var up = Space == CanvasSpace.Ground ? new Vector3(-right.Z, 0, right.X) : camera.Transform.Up;
        var normal = Vector3.Cross(right, up);
        right *= MetresPerUnit * Transform.WorldScale.X;
        up *= MetresPerUnit * Transform.WorldScale.Y;
        var origin = Transform.Position + new Vector3(0, Space == CanvasSpace.Ground ? GroundLift : 0, 0) + right * Shift.X + up * Shift.Y;
        return Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(normal, 0), new Vector4(origin, 1));
    }

    /// <summary>From the canvas's units to pixels. A ground canvas's perspective is ignored: close enough to point at it.</summary>
    internal Matrix4x4 ToScreen()
    {
        if (Space == CanvasSpace.Screen || Viewer is not { } camera)
        {
            return Transform.WorldMatrix;
        }

        const float Probe = 100;
        var toWorld = ToWorld(camera);
        var origin = Project(Vector3.Zero);
        var right = (Project(new Vector3(Probe, 0, 0)) - origin) / Probe;
        var up = (Project(new Vector3(0, Probe, 0)) - origin) / Probe;
        return new Matrix4x4(new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y));

        Vector2 Project(Vector3 local) => camera.WorldToScreen(Vector3.Transform(local, toWorld)).AsVector2();
    }
}
