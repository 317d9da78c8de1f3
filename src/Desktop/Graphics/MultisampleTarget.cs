using Raylib_cs;

namespace Grimhold.Desktop.Graphics;

/// <summary>A surface with smooth edges. It is kept apart from the window so that lower qualities do not pay for it.</summary>
internal sealed class MultisampleTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _color;

    public MultisampleTarget(int width, int height)
    {
        Size = (width, height);
        _color = Gl.CreateMultisampleBuffer(Gl.Rgba8, width, height, Samples);
        var depth = Gl.CreateMultisampleBuffer(Gl.Depth24, width, height, Samples);
        Rlgl.FramebufferAttach(_framebuffer, _color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public (int Width, int Height) Size { get; }

    public void Begin() => Rlgl.EnableFramebuffer(_framebuffer);

    public void CopyToWindow()
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.CopyColors(Size.Width, Size.Height);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // The depth buffer goes with the framebuffer.
        Rlgl.UnloadFramebuffer(_framebuffer);
        Gl.DeleteRenderbuffer(_color);
    }
}
