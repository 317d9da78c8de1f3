namespace Quorrel.Engine.Cameras;

/// <summary>The eye through which the world is drawn. Screen points are pixels with y up.</summary>
public sealed class SceneCamera : SceneComponent
{
    public bool Orthographic;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView = 30;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 10;

    public float Near = 1;
    public float Far = 200;

    /// <summary>In a window narrower than this the view grows taller instead of losing more of its width.</summary>
    public float NarrowestAspect;

    public float Aspect => Runtime.Current.Display.Aspect;

    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>From the camera's space to a cube with x and y from -1 to 1 and depth from 0 to 1.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var size = HalfSizeAt(Near) * 2;
            return Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far);
        }
    }

    /// <summary>Half the width and height of what is seen at a distance in front of the camera.</summary>
    public Vector2 HalfSizeAt(float depth)
    {
        var height = Orthographic ? OrthographicSize : float.Tan(float.DegreesToRadians(FieldOfView) / 2) * depth;
        return new Vector2(Aspect, 1) * height * float.Max(1, NarrowestAspect / Aspect);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var aside = (point / Runtime.Current.Display.Size * 2 - Vector2.One) * HalfSizeAt(Near);
        var onLens = Vector3.Transform(new Vector3(aside, Near), Transform.Rotation);
        return new Ray(Transform.Position + onLens, Orthographic ? Transform.Forward : Vector3.Normalize(onLens));
    }

    /// <summary>The pixel at which a point is seen. Z is its distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var relative = new Vector2(local.X, local.Y) / HalfSizeAt(local.Z == 0 ? 1e-5f : local.Z);
        return new Vector3((relative + Vector2.One) / 2 * Runtime.Current.Display.Size, local.Z);
    }

    protected override void OnSwitchedOn() => Runtime.Current.Cameras.Eyes.Add(this);

    protected override void OnSwitchedOff() => Runtime.Current.Cameras.Eyes.Remove(this);
}
