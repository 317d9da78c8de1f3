using Raylib_cs;

namespace Grimhold.Desktop.Graphics;

/// <summary>A surface with smooth edges. It is kept apart from the window so that lower qualities do not pay for it.</summary>
internal sealed class MultisampleTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _color;
    private readonly ShaderProgram _resolve = new("resolve");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();

    public MultisampleTarget(int width, int height)
    {
        Size = (width, height);
        _color = Gl.CreateMultisampleTexture(Gl.Rgba8, width, height, Samples);
        var depth = Gl.CreateMultisampleBuffer(Gl.Depth24, width, height, Samples);
        Gl.AttachMultisampleTexture(_framebuffer, _color);
        Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public (int Width, int Height) Size { get; }

    public void Begin() => Rlgl.EnableFramebuffer(_framebuffer);

    /// <summary>
    /// Puts the mean of each pixel's samples in the window, as a blit would. Software OpenGL's own resolve costs its threads more
    /// than this shader does.
    /// </summary>
    public void CopyToWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Size.Width, Size.Height);
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        _resolve.Use();
        _resolve.Set("picture", 0);
        Rlgl.ActiveTextureSlot(0);
        Gl.BindMultisampleTexture(_color);
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 6);
        Gl.BindMultisampleTexture(0);
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        // The depth buffer goes with the framebuffer.
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(_color);
        Rlgl.UnloadVertexArray(_noVertices);
        _resolve.Dispose();
    }
}
