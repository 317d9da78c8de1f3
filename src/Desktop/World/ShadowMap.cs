using Grimhold.Desktop.Graphics;
using Raylib_cs;

namespace Grimhold.Desktop.World;

/// <summary>The world's depth as the sun sees it, fitted to what the camera sees.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>How far towards the sun, and away from it, things are taken in.</summary>
    private const float Reach = 40;

    /// <summary>The map's extent changes in steps, so that shadow edges do not crawl while the camera moves.</summary>
    private const float ExtentStep = 6;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public ShadowMap(int resolution)
    {
        Resolution = resolution;
        // Over the hundred or so units that the map's depth spans, a step of sixteen bits is a twentieth of the bias, and software GL
        // draws, clears and reads these faster than depths of twenty-four bits.
        TextureId = Gl.CreateDepthTexture(Gl.Depth16, resolution);
        Texture.SetSampling(TextureId, smooth: true);
        Gl.CompareOnSampling(TextureId);
        Rlgl.FramebufferAttach(_framebuffer, TextureId, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Resolution { get; }

    public uint TextureId { get; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The longer side of a texel, in world units.</summary>
    public float TexelSize { get; private set; }

    public void Begin(ViewVolume view, Vector3 toSun)
    {
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, float.Abs(toSun.Z) < 0.99f ? Vector3.UnitZ : Maths.Up);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in view.Footprint)
        {
            var point = Vector3.Transform(corner, toLight);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        var size = Vector3.Round((max - min) / ExtentStep + new Vector3(0.7f)) * ExtentStep;
        var texel = size / Resolution;
        var corner0 = Vector3.Round((min + max - size) / 2 / texel) * texel;
        TexelSize = float.Max(texel.X, texel.Y);
        ViewProjection = toLight * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            corner0.X, corner0.X + size.X, corner0.Y, corner0.Y + size.Y, min.Z - Reach, max.Z + Reach) * ViewVolume.DepthRange;

        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Resolution, Resolution);
        Rlgl.ClearScreenBuffers();
    }

    // The texture goes with the framebuffer.
    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);
}
