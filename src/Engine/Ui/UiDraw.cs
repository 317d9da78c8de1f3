namespace Quorrel.Engine.Ui;

public enum UiDrawKind
{
    /// <summary>A box with round corners and an outline that lies inside its edge.</summary>
    Box,

    /// <summary>A part of a sprite, stretched over the box and multiplied by the colour.</summary>
    Sprite,

    /// <summary>One character, with its pen position (left, baseline) at the box's <see cref="UiBox.Min"/>.</summary>
    Glyph,
}

/// <summary>One flat shape for the host to draw. Lengths are in the element's own units, y up.</summary>
public struct UiDraw
{
    public UiDrawKind Kind;

    /// <summary>From (x, y, 0) in the element's units to screen pixels (y up) or, for what lies on the ground, to the world.</summary>
    public Matrix4x4 Matrix;

    /// <summary>About how many screen pixels one unit covers: the resolution to rasterise at.</summary>
    public float PixelsPerUnit;

    public UiBox Box;
    public Color Color;

    /// <summary>The screen pixels that may be touched; <see cref="UiBox.Everything"/> when nothing clips.</summary>
    public UiBox Clip;

    /// <summary>Boxes and sprites: the share of the full turn that shows, clockwise from the top.</summary>
    public float Sweep;

    /// <summary>Boxes: the corners' radius, at most half the shorter side.</summary>
    public float Radius;

    /// <summary>Boxes: the outline's width. Glyphs: how far the shape is fattened on every side, all in <see cref="Color"/>.</summary>
    public float Outline;

    public Color OutlineColor;

    public Sprite? Sprite;

    /// <summary>The part of the sprite that shows, as fractions from its bottom left corner.</summary>
    public UiBox Source;

    public Typeface? Typeface;
    public char Character;

    /// <summary>The size of the em square.</summary>
    public float FontSize;
}

/// <summary>All that the interface shows in one frame, back to front.</summary>
public sealed class UiDrawList
{
    /// <summary>Shapes lying in the world: drawn after the solid models, tested against their depth without writing it.</summary>
    public List<UiDraw> Ground { get; } = [];

    /// <summary>Shapes drawn over the finished picture, world canvases that face the camera first.</summary>
    public List<UiDraw> Screen { get; } = [];
}
