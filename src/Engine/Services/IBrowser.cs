namespace Quorrel.Engine.Services;

/// <summary>The player's web browser.</summary>
public interface IBrowser
{
    /// <summary>Opens an http or https address or, given none, the privacy notice that ships with the game.</summary>
    void Open(Uri? address);
}
