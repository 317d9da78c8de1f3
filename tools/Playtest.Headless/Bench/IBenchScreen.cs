namespace Grimhold.Playtest.Bench;

/// <summary>Where the benchmark draws the frames that it times, when it draws them: the playtest tool gives it the game's window.</summary>
public interface IBenchScreen
{
    Vector2 Size { get; }

    /// <summary>In the last picture, shadows aside.</summary>
    int Triangles { get; }

    void Show(Runtime runtime);
}
