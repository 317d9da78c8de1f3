using Grimhold.Desktop.Graphics;
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Rendering;

namespace Grimhold.Desktop.World;

/// <summary>Draws the 3D world at the display's quality level.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>How far a figure rises as it is moved towards the eye: the same at every zoom, and more than its limbs can hide.</summary>
    private const float SilhouetteLift = 1.7f;

    private static readonly int[] ShadowResolutions = [0, 768, 1280, 1536];

    /// <summary>
    /// How much wider and taller than the picture the viewport is. Software OpenGL clips the triangles that cross the viewport's edge,
    /// and does it on a slow path for the whole of a draw call that holds one; pixels beyond the picture are never drawn anyway.
    /// </summary>
    private const float GuardBand = 3;

    private static readonly Matrix4x4 ToGuardBand = Matrix4x4.CreateScale(1 / GuardBand, 1 / GuardBand, 1);

    private readonly ViewVolume _view = new();
    private readonly GroundMap _groundMap = new();
    private readonly ShaderProgram _unlit = new("world", "UNLIT");

    /// <summary>Draws a figure where it is hidden in its own colours, washed towards its silhouette's colour.</summary>
    private readonly ShaderProgram _seenThrough = new("world", "UNLIT", "OWN_COLOURS");
    private readonly Dictionary<(bool Shadows, bool Blobs, bool Lamps, bool Water, bool Vignette), ShaderProgram> _programs = [];
    private readonly BatchCollector _collector;
    private readonly Func<Vector3, float, bool> _isNearPicture;
    private ShadowMap? _shadows;
    private MultisampleTarget? _multisampled;
    private Lighting _lighting;
    private Grading _grading;
    private Vector2 _screen;
    private float _time;

    public WorldRenderer()
    {
        _collector = new BatchCollector(_view);
        _isNearPicture = (centre, radius) => _view.SeesWithShadow(new Bounds(centre, new Vector3(radius)), _lighting.ToSun);
    }

    public Matrix4x4 ViewProjection => _view.ViewProjection * ToGuardBand;

    /// <summary>The triangles in the last picture, shadows aside.</summary>
    public int Triangles => _collector.Batches.Sum(batch => batch.InPicture ? batch.Buffer.Count / 3 : 0);

    /// <summary>Whether the last picture waits in the multisampled target.</summary>
    public bool Unresolved { get; private set; }

    /// <summary>Gathers what is seen and draws the shadows; nothing is drawn on the screen yet. <see cref="Begin"/> comes next.</summary>
    public void Prepare(Runtime runtime, SceneCamera camera)
    {
        var (stage, display) = (runtime.Stage, runtime.Display);
        (_lighting, _grading, _screen) = (Lighting.Of(stage), Grading.Of(stage.Volumes), display.Size);
        _time = (float)(GameTime.Elapsed % 3600);
        FitSurfaces(display);
        _view.Aim(camera, _screen);
        runtime.Animators.Pose(_isNearPicture);

        _groundMap.Begin(_view);
        _collector.Collect(stage, _lighting.ToSun, _shadows is null ? _groundMap : null);
        foreach (var light in stage.Lights)
        {
            if (light.Kind != LightKind.Directional)
            {
                _groundMap.AddLamp(light, _lighting.Glow, _time);
            }
        }

        _groundMap.Upload();
        if (_groundMap.HasBlobs && !_groundMap.HasLamps)
        {
            _collector.FindBlobs(_groundMap);
        }

        if (_shadows is not null)
        {
            _collector.FinishMoving();
        }

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        CullBackFaces();
        DrawShadows();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Draws all that is solid. What lies on the ground comes next, and then <see cref="Finish"/>.</summary>
    public void Begin()
    {
        // Without shadows, what moves has been merged on other threads while the last picture went on the screen.
        _collector.FinishMoving();

        // Putting the last picture on the screen came in between.
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        CullBackFaces();
        _multisampled?.Begin();
        GuardViewport((int)_screen.X, (int)_screen.Y);
        var background = _lighting.Background * _grading.Tint;
        Rlgl.ClearColor(Color.ToByte(background.R), Color.ToByte(background.G), Color.ToByte(background.B), 255);
        Gl.ClearAll();

        // Software OpenGL works through vertices on this thread and pixels on the others. Handing over the ground first, which has
        // most of the pixels, lets them be filled while this thread is busy with what stands on it.
        DrawBatches(static batch => !batch.SeeThrough && !batch.CastsShadow);
        Gl.Flush();
        DrawBatches(static batch => !batch.SeeThrough && batch.CastsShadow);
        Gl.Flush();
        Rlgl.DisableDepthMask();
        DrawSilhouettes();
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// Draws what can be seen through. With multisampling the picture is left in its target, to be put in the window by
    /// <see cref="Resolve"/>; without, it is in the window already.
    /// </summary>
    public void Finish()
    {
        CullBackFaces();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        DrawBatches(static batch => batch.SeeThrough);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        if (_multisampled is not null)
        {
            Rlgl.DisableFramebuffer();
            Unresolved = true;
        }

        Rlgl.Viewport(0, 0, (int)_screen.X, (int)_screen.Y);
    }

    /// <summary>
    /// Puts the picture that waits in the multisampled target into the window, ready for the interface. Software OpenGL makes this
    /// wait until every sample of it is drawn, so it is best left until other work has been handed over.
    /// </summary>
    public void Resolve()
    {
        if (!Unresolved || _multisampled is null)
        {
            return;
        }

        Unresolved = false;
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        _multisampled.CopyToWindow();
        Rlgl.Viewport(0, 0, _multisampled.Size.Width, _multisampled.Size.Height);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }

        _unlit.Dispose();
        _seenThrough.Dispose();
        _collector.Dispose();
        _groundMap.Dispose();
        _shadows?.Dispose();
        _multisampled?.Dispose();
    }

    // Mirroring the world turns its front faces into what OpenGL calls back faces.
    private static void CullBackFaces()
    {
        const int front = 0;
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(front);
    }

    private void FitSurfaces(Display display)
    {
        var resolution = ShadowResolutions[display.Quality];
        if ((_shadows?.Resolution ?? 0) != resolution)
        {
            _shadows?.Dispose();
            _shadows = resolution > 0 ? new ShadowMap(resolution) : null;
        }

        (int, int)? size = display.Quality == Display.HighestQuality ? (display.Width, display.Height) : null;
        if (_multisampled?.Size != size)
        {
            Resolve();
            _multisampled?.Dispose();
            _multisampled = size is null ? null : new MultisampleTarget(display.Width, display.Height);
        }
    }

    private static void GuardViewport(int width, int height)
    {
        var (wide, tall) = ((int)(width * GuardBand), (int)(height * GuardBand));
        Rlgl.Viewport((width - wide) / 2, (height - tall) / 2, wide, tall);
    }

    private void DrawShadows()
    {
        if (_shadows is null)
        {
            return;
        }

        _shadows.Begin(_view, _lighting.ToSun);
        GuardViewport(_shadows.Resolution, _shadows.Resolution);
        _unlit.Use();
        _unlit.Set("viewProjection", _shadows.ViewProjection * ToGuardBand);
        foreach (var batch in _collector.Batches)
        {
            if (!batch.CastsShadow)
            {
                continue;
            }

            _unlit.Set("surface", SurfaceOf(batch.Material));
            batch.Buffer.Draw();
        }
    }

    private void DrawSilhouettes()
    {
        // Shrunk towards the eye, a figure keeps its place in the picture but is no longer hidden by its own limbs.
        var nearness = 1 - SilhouetteLift / float.Max(_view.Eye.Y, 2 * SilhouetteLift);
        var nearer = Matrix4x4.CreateScale(nearness, _view.Eye) * ViewProjection;
        foreach (var batch in _collector.Batches)
        {
            if (batch.Material?.ColorOr("silhouette", Color.Clear) is not { A: > 0 } color)
            {
                continue;
            }

            // A worker among trees is seen as himself, in his own colours; the hero in one colour, which stands out from all of them.
            _seenThrough.Use();
            _seenThrough.Set("viewProjection", nearer);
            _seenThrough.Set("surface", SurfaceOf(batch.Material));
            _seenThrough.Set("tint", color, batch.Material?.FloatOr("silhouetteWash", 1) ?? 1);
            Gl.DrawOnlyHidden(true);
            batch.Buffer.Draw();
            Gl.DrawOnlyHidden(false);
        }
    }

    private void DrawBatches(Func<Batch, bool> chosen)
    {
        // While the ground map holds nothing but blob shadows, the faces that none of them can darken need not read it.
        ShaderProgram? current = null;
        var apart = _groundMap.HasBlobs && !_groundMap.HasLamps;
        if (apart)
        {
            DrawRuns(chosen, apart, underBlobs: false, ref current);
        }

        DrawRuns(chosen, apart, underBlobs: true, ref current);
    }

    private void DrawRuns(Func<Batch, bool> chosen, bool apart, bool underBlobs, ref ShaderProgram? current)
    {
        foreach (var batch in _collector.Batches)
        {
            if (!batch.InPicture || !chosen(batch))
            {
                continue;
            }

            // Of the still faces that a blob could darken, those that none painted in this frame reaches are drawn with the rest.
            var parted = apart ? batch.UnderBlobs : null;
            var (first, end) = !apart ? (0, batch.Buffer.Count)
                : underBlobs ? (parted is null ? batch.BlobFree : batch.Buffer.Count, batch.Buffer.Count) : (0, batch.BlobFree);
            var runs = underBlobs ? parted?.Reached : parted?.Missed;
            if (first >= end && runs is not { Count: > 0 })
            {
                continue;
            }

            var surface = SurfaceOf(batch.Material);
            var program = ProgramFor(water: surface.Z > 0, groundMap: underBlobs);
            if (program != current)
            {
                Prepare(current = program);
            }

            var tint = batch.Material?.ColorOr("tint", Color.White) ?? Color.White;
            program.Set("tint", tint, tint.A * (batch.Material?.FloatOr("opacity", 1) ?? 1));
            program.Set("surface", surface);
            batch.Buffer.Draw(first, end - first);
            if (runs is not null)
            {
                batch.Buffer.Draw(runs);
            }
        }
    }

    private Vector4 SurfaceOf(Material? material) => material is null
        ? new Vector4(0, 0, 0, _time)
        : new Vector4(material.FloatOr("emission", 0), material.FloatOr("sway", 0), material.FloatOr("shimmer", 0), _time);

    private ShaderProgram ProgramFor(bool water, bool groundMap)
    {
        var key = (Shadows: _shadows is not null, Blobs: groundMap && _groundMap.HasBlobs, Lamps: groundMap && _groundMap.HasLamps,
            Water: water, Vignette: _grading.Vignette > 0);
        if (!_programs.TryGetValue(key, out var program))
        {
            // Each program leaves out what would make no difference in this frame, as the ground map's alpha where no blob was painted.
            _programs[key] = program = new ShaderProgram(
                "world", key.Shadows ? "SHADOWS" : "NO_SHADOWS", key.Blobs || key.Lamps ? "GROUND_MAP" : "NO_GROUND_MAP",
                key.Blobs ? "BLOBS" : "NO_BLOBS", key.Lamps ? "LAMPS" : "NO_LAMPS", water ? "WATER" : "LAND",
                key.Vignette ? "VIGNETTE" : "NO_VIGNETTE");
        }

        return program;
    }

    private void Prepare(ShaderProgram program)
    {
        program.Use();
        program.Set("viewProjection", ViewProjection);
        program.Set("toSun", new Vector4(_lighting.ToSun, Math.Clamp(_lighting.ShadowStrength, 0, 1)));
        program.Set("sun", _lighting.Sun, 0);
        program.Set("sky", _lighting.Sky, _lighting.Glow);
        program.Set("bounce", _lighting.Bounce, 0);
        program.Set("grade", _grading.Tint, _grading.Saturation);
        program.Set("vignette", _grading.VignetteColor, _grading.Vignette);
        program.Set("toScreen", new Vector4(new Vector2(2) / _screen, 0, 0));
        program.Set("toGroundMap", _groundMap.Mapping);
        program.SetTexture("groundMap", 1, _groundMap.TextureId);
        if (_shadows is null)
        {
            return;
        }

        program.Set("toShadowMap", _shadows.ViewProjection);
        program.Set("shadowBias", new Vector4(_shadows.TexelSize * 1.4f, _shadows.TexelSize * 0.8f, 0, 0));
        program.SetTexture("shadowMap", 2, _shadows.TextureId);
    }
}
