using Quorrel.Engine.Audio;

namespace Infrastructure.UI;

/// <summary>Gives every window a sound as it opens and closes.</summary>
public sealed class WindowSounds : SceneComponent
{
    [Authored] private SoundClip _open = null!;
    [Authored] private SoundClip _close = null!;

    [Inject]
    public void Construct(CommonUIService windows)
    {
        windows.OnOpenWindowEvent += () => Sounds.Play(_open);
        windows.OnCloseWindowEvent += () => Sounds.Play(_close);
    }
}
