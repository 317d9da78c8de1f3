namespace Quorrel.Engine.Rendering;

/// <summary>The surface that the game is shown on. The host sets its size and obeys the rest.</summary>
public sealed class Display
{
    public const int HighestQuality = 3;

    /// <summary>In pixels, never less than one.</summary>
    public Vector2 Size { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280, 720);

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    public float Aspect => Size.X / Size.Y;

    /// <summary>0 has blob shadows, 1 and 2 have sun shadows of rising sharpness, 3 adds multisampling.</summary>
    public int Quality { get; set => field = Math.Clamp(value, 0, HighestQuality); } = HighestQuality;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks that the screen never dims. A desktop leaves that to its user.</summary>
    public bool KeepAwake { get; set; }
}
