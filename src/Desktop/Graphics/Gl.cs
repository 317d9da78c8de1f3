using System.Runtime.InteropServices;

namespace Grimhold.Desktop.Graphics;

/// <summary>The few OpenGL calls and constants that Raylib does not pass on. Needs an open window.</summary>
internal static unsafe class Gl
{
    public const int Byte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int Rgba8 = 0x8058;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;

    private const int Texture2D = 0x0DE1;
    private const int Texture2DMultisample = 0x9100;
    private const int Renderbuffer = 0x8D41;
    private const int ColorBufferBit = 0x4000;

    private static readonly Lazy<nint> DepthFunc = new(() => Find("glDepthFunc"));
    private static readonly Lazy<nint> FlushCommands = new(() => Find("glFlush"));
    private static readonly Lazy<nint> ClearBuffers = new(() => Find("glClear"));
    private static readonly Lazy<nint> MultiDrawArrays = new(() => Find("glMultiDrawArrays"));
    private static readonly Lazy<nint> BindTexture = new(() => Find("glBindTexture"));

    /// <summary>Has the driver start on what it was given so far, without waiting for the result.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushCommands.Value)();

    /// <summary>
    /// Clears colour, depth and stencil. Software OpenGL fills a buffer of depth and stencil in one sweep when both are cleared, and
    /// goes through it value by value to keep the stencil when only the depth is.
    /// </summary>
    public static void ClearAll()
    {
        const int depthBufferBit = 0x100, stencilBufferBit = 0x400;
        ((delegate* unmanaged<int, void>)ClearBuffers.Value)(ColorBufferBit | depthBufferBit | stencilBufferBit);
    }

    /// <summary>Lets through only what lies behind what is drawn already, or goes back to the usual test.</summary>
    public static void DrawOnlyHidden(bool hidden)
    {
        const int lessOrEqual = 0x203, greater = 0x204;
        ((delegate* unmanaged<int, void>)DepthFunc.Value)(hidden ? greater : lessOrEqual);
    }

    /// <summary>Draws the triangles of each run from the vertex array that is bound.</summary>
    public static void DrawRuns(VertexRuns runs)
    {
        const int triangles = 0x0004;
        fixed (int* firsts = runs.Firsts, counts = runs.Counts)
        {
            ((delegate* unmanaged<int, int*, int*, int, void>)MultiDrawArrays.Value)(triangles, firsts, counts, runs.Count);
        }
    }

    public static uint CreateMultisampleBuffer(int format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        ((delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample"))(
            Renderbuffer, samples, format, width, height);
        return id;
    }

    /// <summary>A texture of <paramref name="samples"/> samples a pixel, to draw into and then to read with a shader.</summary>
    public static uint CreateMultisampleTexture(int format, int width, int height, int samples)
    {
        const byte fixedPlaces = 1;
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenTextures"))(1, &id);
        BindMultisampleTexture(id);
        ((delegate* unmanaged<int, int, int, int, int, byte, void>)Find("glTexImage2DMultisample"))(
            Texture2DMultisample, samples, format, width, height, fixedPlaces);
        BindMultisampleTexture(0);
        return id;
    }

    /// <summary>Binds a multisampled texture, or none, to the active texture unit.</summary>
    public static void BindMultisampleTexture(uint id) => ((delegate* unmanaged<int, uint, void>)BindTexture.Value)(Texture2DMultisample, id);

    /// <summary>Makes a multisampled texture the first colour buffer of <paramref name="framebuffer"/>.</summary>
    public static void AttachMultisampleTexture(uint framebuffer, uint texture)
    {
        const int anyFramebuffer = 0x8D40, firstColor = 0x8CE0;
        Rlgl.EnableFramebuffer(framebuffer);
        ((delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D"))(
            anyFramebuffer, firstColor, Texture2DMultisample, texture, 0);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>A square texture of depths with <paramref name="format"/>'s precision, to draw into and then to sample.</summary>
    public static uint CreateDepthTexture(int format, int side)
    {
        const int depthComponent = 0x1902;
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenTextures"))(1, &id);
        Rlgl.EnableTexture(id);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D"))(
            Texture2D, 0, format, side, side, 0, depthComponent, Float, null);
        Rlgl.DisableTexture();
        return id;
    }

    /// <summary>Makes a depth texture answer whether a point is nearer than what it holds.</summary>
    public static void CompareOnSampling(uint texture)
    {
        const int compareMode = 0x884C, compareToReference = 0x884E;
        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<int, int, int, void>)Find("glTexParameteri"))(Texture2D, compareMode, compareToReference);
        Rlgl.DisableTexture();
    }

    private static nint Find(string name)
    {
        var (path, finder) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(path);
        if (NativeLibrary.TryGetExport(library, name, out var address))
        {
            return address;
        }

        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
        }
    }
}
