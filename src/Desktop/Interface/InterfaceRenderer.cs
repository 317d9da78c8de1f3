/*
 * Turns a list of interface shapes into triangles and draws them in list order, in as few calls as
 * clip and texture changes allow. Draw passes each shape to AddBox, AddSprite or AddGlyph, which
 * queue corners in _corners, and Flush uploads and draws the queue. The queued corners share _clip
 * and _texture, so the queue is flushed before either one changes. The picture cache can also
 * force a flush, through FallBackToAtlas, when it is about to discard textures.
 */
using System.Runtime.InteropServices;
using Grimhold.Desktop.Graphics;
using Quorrel.Engine.Ui;

namespace Grimhold.Desktop.Interface;

/// <summary>Draws the interface's boxes, sprites and glyphs, in one call for each run that shares a texture and a clip.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    /// <summary>
    /// Must match the fields of Corner in order and size.
    /// </summary>
    private static readonly VertexAttribute[] Layout =
        [new(3, Gl.Float), new(2, Gl.Float), new(4, Gl.Float), new(4, Gl.UnsignedByte), new(4, Gl.UnsignedByte)];

    /// <summary>
    /// Takes the place of the half size, radius and outline that a box passes.
    /// </summary>
    private static readonly Vector4 PictureShape = new(-1);

    private readonly ShaderProgram _program = new("interface");
    private readonly VertexBuffer<Corner> _buffer = new(Layout, changesOften: true);
    private readonly List<Corner> _corners = [];
    private readonly List<Vector2> _band = [];
    private readonly PictureCache _pictures;
    private Texture _texture;
    private UiBox _clip;
    private Vector2 _screen;
    private bool _lettingGo;

    public InterfaceRenderer()
    {
        _pictures = new PictureCache(FallBackToAtlas);
        _texture = _pictures.Atlas;
    }

    /// <summary>Draws what lies on the screen; the last drawing of a frame.</summary>
    public void DrawOnScreen(List<UiDraw> shapes, Vector2 screen)
    {
        // Maps 0 to screen onto -1 to 1: on a screen 800 wide, x = 400 becomes 0.
        Draw(shapes, Matrix4x4.CreateScale(2 / screen.X, 2 / screen.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), screen);
        _pictures.CountFrame();
        if (_lettingGo)
        {
            _lettingGo = false;
            // CountFrame has already moved the frame on, so a picture asked for in this drawing is
            // one frame old and stays, while one two frames old goes.
            _pictures.LetGoOfUnasked(1, TimeSpan.Zero);
        }
    }

    public void Draw(List<UiDraw> shapes, in Matrix4x4 viewProjection, Vector2 screen)
    {
        _screen = screen;
        // The triangles of a full quad and those of a partial sweep wind in opposite directions,
        // so culling would lose one kind.
        Rlgl.DisableBackfaceCulling();
        // The cache rasterises pictures with premultiplied alpha.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        _program.Use();
        _program.Set("viewProjection", viewProjection);

        foreach (ref readonly var shape in CollectionsMarshal.AsSpan(shapes))
        {
            if (shape.Clip != _clip)
            {
                Flush();
                _clip = shape.Clip;
            }

            // Written this way round, the test also skips NaN.
            if (!(shape.PixelsPerUnit > 0))
            {
                continue;
            }

            if (shape.Kind == UiDrawKind.Box)
            {
                AddBox(shape);
            }
            else if (shape.Kind == UiDrawKind.Sprite)
            {
                AddSprite(shape);
            }
            else
            {
                AddGlyph(shape);
            }
        }

        Flush();
    }

    /// <summary>Lets go of the pictures too large for the atlas that the next frame drawn on the screen does not ask for.</summary>
    public void LetGoOfUnshownPictures() => _lettingGo = true;

    public void Dispose()
    {
        _program.Dispose();
        _buffer.Dispose();
        _pictures.Dispose();
    }

    private void AddBox(in UiDraw shape)
    {
        // Square boxes keep hard edges, so that two of them meet without a seam; round ones get a pixel to fade out in.
        var scale = shape.PixelsPerUnit;
        var soft = shape.Radius > 0 || shape.Outline > 0;
        var half = shape.Box.Size / 2 * scale;
        var reach = soft ? half + Vector2.One : half;
        // A hard box 100 pixels wide passes a half width of 51 while its quad reaches only 50, so
        // the quad ends before the edge that the shader is told of. A soft one passes 50 and its
        // quad reaches 51.
        var measures = new Vector4(soft ? half : half + Vector2.One, shape.Radius * scale, shape.Outline * scale);
        var box = soft ? shape.Box.Grown(1 / scale) : shape.Box;

        // An outline with nothing inside it is drawn as a band along it.
        var hollow = shape.Sweep >= 1 && Packing.Unsigned(shape.Color.AsVector()) >> 24 == 0;
        // The band always goes the whole way round, so a partial sweep takes the quad, as does an
        // outline too thick to leave a hole.
        if (!hollow || !TryAddBand(shape, box, reach, measures))
        {
            AddQuad(shape, box, new UiBox(-reach, reach), measures, shape.Sweep);
        }
    }

    private bool TryAddBand(in UiDraw shape, UiBox box, Vector2 reach, Vector4 measures)
    {
        _band.Clear();
        if (!OutlineBand.TryAdd(_band, new Vector2(measures.X, measures.Y), measures.Z, measures.W))
        {
            return false;
        }

        var (fill, outline) = (Packing.Unsigned(shape.Color.AsVector()), Packing.Unsigned(shape.OutlineColor.AsVector()));
        foreach (var point in CollectionsMarshal.AsSpan(_band))
        {
            // Turns pixels from the centre into a fraction of the grown box: with a reach of 51,
            // -51 gives 0 and 0 gives 0.5.
            var fraction = (point + reach) / (2 * reach);
            _corners.Add(new Corner(Vector3.Transform(new Vector3(box.At(fraction), 0), shape.Matrix), point, measures, fill, outline));
        }

        return true;
    }

    private void AddSprite(in UiDraw shape)
    {
        if (shape.Source.IsEmpty)
        {
            return;
        }

        // A stretched slice is mostly flat colour, so it takes its resolution from the axis that is stretched less.
        var pixels = Vector2.Abs(shape.Box.Size) / shape.Source.Size * shape.PixelsPerUnit;
        // pixels is the size of the whole sprite, not of the slice: a quarter of its width shown
        // 100 pixels wide makes 400.
        var zoom = pixels / shape.Sprite!.Size;
        if (shape.Source != UiBox.Unit)
        {
            // A 64 by 64 sprite zoomed 10 by 2 is rasterised at 128 by 128. The second limit keeps
            // the diagonal within 1024 pixels.
            pixels = shape.Sprite.Size * float.Min(float.Min(zoom.X, zoom.Y), 1024 / shape.Sprite.Size.Length());
        }

        // Get may flush the queue and empty the atlas, so the picture is fetched before its
        // corners are queued.
        var picture = Use(_pictures.Get(shape.Sprite, pixels));
        AddQuad(shape, shape.Box, picture.Source.Part(shape.Source), PictureShape, shape.Sweep);
    }

    private void AddGlyph(in UiDraw shape)
    {
        var picture = Use(
            _pictures.Get(shape.Typeface!, shape.Character, shape.FontSize * shape.PixelsPerUnit, shape.Outline / shape.FontSize));
        // The picture's box is in ems around the pen: at font size 20, an edge at 0.6 lies 12
        // units from Box.Min.
        var box = new UiBox(picture.Box.Min * shape.FontSize, picture.Box.Max * shape.FontSize).Moved(shape.Box.Min);
        AddQuad(shape, box, picture.Source, PictureShape, sweep: 1);
    }

    /// <summary>
    /// Boxes do not come through here, so they join whichever run is open.
    /// </summary>
    private Picture Use(Picture picture)
    {
        if (picture.Texture != _texture)
        {
            Flush();
            _texture = picture.Texture;
        }

        return picture;
    }

    private void FallBackToAtlas()
    {
        // Runs while the old texture still exists, so what is queued can be drawn with it. Atlas
        // may already be the larger replacement.
        Flush();
        _texture = _pictures.Atlas;
    }

    private void AddQuad(in UiDraw shape, UiBox box, UiBox points, Vector4 measures, float sweep)
    {
        var (fill, outline) = (Packing.Unsigned(shape.Color.AsVector()), Packing.Unsigned(shape.OutlineColor.AsVector()));
        // A local function cannot capture an in parameter, hence the copy.
        var matrix = shape.Matrix;
        if (sweep >= 1)
        {
            AddTriangle(new(0, 0), new(1, 0), new(1, 1));
            AddTriangle(new(0, 0), new(1, 1), new(0, 1));
            return;
        }

        // Slices of an eighth of a turn end on the box's corners, so their outer edges follow its sides.
        for (var start = 0f; start < sweep; start += 0.125f)
        {
            // A sweep of 0.3 gives slices ending at 0.125, 0.25 and 0.3; a sweep of 0 gives none.
            AddTriangle(new Vector2(0.5f), OnEdge(start), OnEdge(float.Min(start + 0.125f, sweep)));
        }

        void AddTriangle(params ReadOnlySpan<Vector2> fractions)
        {
            foreach (var fraction in fractions)
            {
                _corners.Add(
                    new Corner(Vector3.Transform(new Vector3(box.At(fraction), 0), matrix), points.At(fraction), measures, fill, outline));
            }
        }
    }

    private static Vector2 OnEdge(float turn)
    {
        var (sin, cos) = float.SinCos(turn * float.Tau);
        // Dividing by the larger part pushes the point from a circle out to the square: turn 0
        // gives (0.5, 1), 0.125 gives (1, 1) and 0.25 gives (1, 0.5).
        return new Vector2(0.5f) + new Vector2(sin, cos) / float.Max(float.Abs(sin), float.Abs(cos)) / 2;
    }

    private void Flush()
    {
        var clip = _clip.Overlap(new UiBox(Vector2.Zero, _screen));
        if (_corners.Count > 0 && !clip.IsEmpty)
        {
            // Rounding the edges rather than the size lets clips that share an edge at 10.4 both
            // meet at 10.
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            _program.SetTexture("picture", 0, _texture.Id);
            _buffer.Upload(CollectionsMarshal.AsSpan(_corners));
            _buffer.Draw();
            Rlgl.DisableScissorTest();
        }

        // Corners that are clipped away entirely are dropped too, or they would show up in the
        // next run.
        _corners.Clear();
    }

    /// <summary>
    /// Uploaded byte for byte: 12 + 8 + 16 + 4 + 4 makes 44 bytes, with no padding.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Corner(Vector3 Position, Vector2 Point, Vector4 Shape, uint Fill, uint Outline);
}
