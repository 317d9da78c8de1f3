using Quorrel.Engine.Audio;

namespace Infrastructure.UI;

/// <summary>Answers a press of the button on its object with a sound.</summary>
public sealed class ClickSound : SceneComponent, IPressHandler
{
    [Authored] private SoundClip _click = null!;
    [Authored] private SoundClip _denied = null!;

    public void OnPointerDown(PointerEvent pointer) =>
        Sounds.Play(Owner.Require<Button>() is { Enabled: true, Interactable: true } ? _click : _denied);

    public void OnPointerUp(PointerEvent pointer)
    {
    }
}
