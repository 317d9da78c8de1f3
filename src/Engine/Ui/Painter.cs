/*
 * Turns requests for boxes, sprites and glyphs into UiDraw records, appended to the target list in
 * call order, so what should lie underneath must be painted first. The constructor's values go
 * into one template record, and each method copies it and sets what its kind needs.
 */
namespace Quorrel.Engine.Ui;

/// <summary>Adds one element's shapes to a draw list, with the element's placement, clipping and inherited alpha.</summary>
internal readonly struct Painter(List<UiDraw> target, in Matrix4x4 matrix, float pixelsPerUnit, UiBox clip, float alpha)
{
    private readonly UiDraw _common = new() { Matrix = matrix, PixelsPerUnit = pixelsPerUnit, Clip = clip, Sweep = 1 };

    public void Box(UiBox box, Color color, float radius, float outline = 0, Color outlineColor = default, float sweep = 1)
    {
        // A transparent fill is still added if its outline shows, which hollow images and the
        // overlay's dimming depend on.
        if (box.IsEmpty || (color.A <= 0 && (outline <= 0 || outlineColor.A <= 0)))
        {
            return;
        }

        // The radius stops at half the shorter side: 30 on a 100 by 40 box becomes 20, and a
        // negative one becomes 0.
        target.Add(_common with
        {
            Kind = UiDrawKind.Box,
            Box = box,
            Color = Faded(color),
            Radius = Math.Clamp(radius, 0, float.Min(box.Width, box.Height) / 2),
            Outline = outline,
            OutlineColor = Faded(outlineColor),
            Sweep = sweep,
        });
    }

    public void Sprite(Sprite sprite, UiBox box, UiBox source, Color color, float sweep = 1)
    {
        if (box.IsEmpty || color.A <= 0)
        {
            return;
        }

        target.Add(_common with
        {
            Kind = UiDrawKind.Sprite,
            Sprite = sprite,
            Box = box,
            Source = source,
            Color = Faded(color),
            Sweep = sweep,
        });
    }

    /// <summary>
    /// The box is only the pen's position and has no size, so there is no test for emptiness here.
    /// </summary>
    public void Glyph(Typeface typeface, char character, Vector2 pen, float size, Color color, float fatten) => target.Add(_common with
    {
        Kind = UiDrawKind.Glyph,
        Typeface = typeface,
        Character = character,
        Box = new UiBox(pen, pen),
        FontSize = size,
        Color = Faded(color),
        Outline = fatten,
    });

    private Color Faded(Color color) => color.WithAlpha(color.A * alpha);
}
