using Quorrel.Engine.Input;

namespace Quorrel.Modules.TouchInput;

/// <summary>A copy of one touch. The position is in pixels, with z always 0.</summary>
public sealed class WrappedTouch
{
    public Vector3 Position { get; set; }

    public int FingerId { get; set; } = -1;

    public static WrappedTouch FromTouch(Touch touch) => new() { Position = new Vector3(touch.Position, 0), FingerId = touch.FingerId };
}

/// <summary>The engine's touch list, as the recognisers read it.</summary>
public static class TouchWrapper
{
    public static int TouchCount => Current.Count;

    public static bool IsFingerDown => TouchCount > 0;

    public static WrappedTouch? Touch0 => IsFingerDown ? WrappedTouch.FromTouch(Current[0]) : null;

    public static List<WrappedTouch> Touches => GetTouchesFromInputTouches();

    public static Vector2 AverageTouchPos => GetAverageTouchPosFromInputTouches();

    private static IReadOnlyList<Touch> Current => Runtime.Current.Input.Touches;

    public static List<WrappedTouch> GetTouchesFromInputTouches() => [.. Current.Select(WrappedTouch.FromTouch)];

    public static Vector2 GetAverageTouchPosFromInputTouches() =>
        Current.Aggregate(Vector2.Zero, (sum, touch) => sum + touch.Position) / Math.Max(TouchCount, 1);

    internal static Vector3 PositionOf(int index) => new(Current[index].Position, 0);

    internal static int FingerOf(int index) => Current[index].FingerId;

    /// <summary>A vector of pixels as shares of the screen's width and height.</summary>
    internal static Vector3 Relative(Vector3 pixels) => pixels / new Vector3(Runtime.Current.Display.Size, 1);
}
