using System.Runtime.InteropServices;
using Grimhold.Desktop.Graphics;
using Grimhold.Desktop.Interface;
using Grimhold.Desktop.World;
using Grimhold.Hosting;
using Quorrel.Engine.Input;
using Quorrel.Engine.Ui;
using Raylib_cs;
using SkiaSharp;

namespace Grimhold.Desktop;

/// <summary>The native window: it reports the player's hands to a runtime and shows that runtime's picture. One at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly XServer? _server = XServer.Connect();
    private readonly LeftButton _button;
    private readonly WorldRenderer _world;
    private readonly InterfaceRenderer _interface;
    private readonly CompilerPages _compilerPages = new();

    /// <summary>The interface of the last picture, while its world waits to be resolved.</summary>
    private readonly List<UiDraw> _waitingScreen = [];

    private (bool Waits, Vector2 Size) _waiting;
    private (Runtime? Runtime, int Changes) _lastChange;

    /// <summary>Whether the last picture is drawn but not yet on the screen.</summary>
    private bool _unshown;

    /// <exception cref="StartupException">There is no screen to open it on.</exception>
    public GameWindow(WindowSize size)
    {
        PictureCache.WarmUp();
        RaylibLog.Attach();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(size.Width, size.Height, "Grimhold");
        Raylib.SetExitKey(KeyboardKey.Null);
        _button = new LeftButton(_server);
        _world = new WorldRenderer();
        _interface = new InterfaceRenderer();
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool HasFocus => Raylib.IsWindowFocused();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>In pixels. Give it to the runtime's display before a step, so that the interface is laid out for it.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The triangles of the world in the last picture.</summary>
    public int Triangles => _world.Triangles;

    /// <summary>Makes <see cref="Show"/> wait so that there are no more frames a second than this; 0 never waits.</summary>
    public int FrameRateLimit
    {
        get;
        set
        {
            if (field != value)
            {
                Raylib.SetTargetFPS(field = value);
            }
        }
    }

    public void ReadInput(InputState input)
    {
        var mouse = Raylib.GetMousePosition() * Size / new Vector2(
            Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        input.Pointer = new Vector2(mouse.X, Size.Y - mouse.Y);

        input.PointerDown = _button.Read();
        input.Wheel += Raylib.GetMouseWheelMove();
        // A tap shorter than a frame is never down when the keys are polled, but it is in the queue of pressed keys.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            input.Back |= (KeyboardKey)key == KeyboardKey.Escape;
        }

        input.Keys = Held(Keys.Up, KeyboardKey.W, KeyboardKey.Up) | Held(Keys.Down, KeyboardKey.S, KeyboardKey.Down)
            | Held(Keys.Left, KeyboardKey.A, KeyboardKey.Left) | Held(Keys.Right, KeyboardKey.D, KeyboardKey.Right);
    }

    /// <summary>
    /// Draws the runtime's picture. It goes on the screen once the next one has begun: software GL fills it on threads of its own
    /// while this one runs the next step and hands over the next frame's shadows, where a swap now would wait for them. A
    /// multisampled world is resolved, and the interface drawn over it, only then, for the resolve waits for every sample.
    /// </summary>
    public void Show(Runtime runtime)
    {
        Draw(runtime, finished: false);
        Gl.Flush();
        _unshown = true;
    }

    /// <summary>Like <see cref="Show"/>, and hands the picture back.</summary>
    public unsafe SKBitmap Capture(Runtime runtime)
    {
        Draw(runtime, finished: true);
        var (width, height) = (runtime.Display.Width, runtime.Display.Height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        NativeMemory.Copy(pixels, (void*)bitmap.GetPixels(), (nuint)bitmap.ByteCount);
        Raylib.MemFree(pixels);
        Raylib.EndDrawing();
        return bitmap;
    }

    /// <summary>Like <see cref="Show"/>, and saves the picture as a PNG file.</summary>
    public void SaveScreenshot(Runtime runtime, string path)
    {
        using var bitmap = Capture(runtime);
        bitmap.SavePng(path);
    }

    /// <summary>
    /// Lets go of the large pictures that the interface of the next picture put on the screen does not show, as the loading
    /// screen's once the game is playable. The picture last drawn may still wait to go on the screen.
    /// </summary>
    public void LetGoOfUnshownPictures() => _interface.LetGoOfUnshownPictures();

    /// <summary>
    /// Lets go of the pages of software GL's shader compiler, which the pictures drawn so far have run; this happens every five
    /// seconds too, and once a change of location has been drawn.
    /// </summary>
    public void LetGoOfCompilerCode() => _compilerPages.LetGo();

    public void Dispose()
    {
        _compilerPages.Dispose();
        _button.Dispose();
        _world.Dispose();
        _interface.Dispose();
        Raylib.CloseWindow();
        _server?.Dispose();
    }

    private static Keys Held(Keys direction, KeyboardKey letter, KeyboardKey arrow) =>
        Raylib.IsKeyDown(letter) || Raylib.IsKeyDown(arrow) ? direction : Keys.None;

    /// <param name="finished">Whether the window must hold the whole picture on return, interface and all.</param>
    private void Draw(Runtime runtime, bool finished)
    {
        if (!_unshown)
        {
            Raylib.BeginDrawing();
        }

        runtime.Stage.IsDrawn = true;
        var shapes = runtime.Ui.Draw();
        var screen = runtime.Display.Size;
        if (runtime.Cameras.Main is { } camera)
        {
            _world.Prepare(runtime, camera);
            ShowLast();
            _world.Begin();
            _interface.Draw(shapes.Ground, _world.ViewProjection, screen);
            _world.Finish();
            if (_world.Unresolved && !finished)
            {
                _waitingScreen.Clear();
                _waitingScreen.AddRange(shapes.Screen);
                _waiting = (true, screen);
                GiveBackAfterChange(runtime);
                return;
            }

            _world.Resolve();
        }
        else
        {
            ShowLast();
            Rlgl.Viewport(0, 0, runtime.Display.Width, runtime.Display.Height);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        _interface.DrawOnScreen(shapes.Screen, screen);
        GiveBackAfterChange(runtime);
    }

    // Before anything is drawn where the last picture still waits: it is finished, if its world waits, and put on the screen.
    private void ShowLast()
    {
        if (_waiting.Waits)
        {
            _waiting.Waits = false;
            _world.Resolve();
            _interface.DrawOnScreen(_waitingScreen, _waiting.Size);
        }

        if (_unshown)
        {
            _unshown = false;
            Raylib.EndDrawing();
            Raylib.BeginDrawing();
        }
    }

    /// <summary>
    /// Once a location has been left and its buffers let go in the picture just drawn, the native heap gives their memory back, as the
    /// runtime's collection did with the rest of what the location held, and the shader compiler's pages that its first picture ran go.
    /// </summary>
    private void GiveBackAfterChange(Runtime runtime)
    {
        var changes = runtime.Scenes.Changes;
        if (_lastChange.Runtime == runtime && _lastChange.Changes != changes)
        {
            NativeHeap.GiveBack();
            _compilerPages.LetGo();
        }

        _lastChange = (runtime, changes);
    }
}
