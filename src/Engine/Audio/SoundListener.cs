namespace Quorrel.Engine.Audio;

/// <summary>Where the world's sounds are heard from. Of several, the last one switched on counts.</summary>
public sealed class SoundListener : SceneComponent
{
    protected override void OnSwitchedOn() => Runtime.Current.Audio.Listeners.Add(this);

    protected override void OnSwitchedOff() => Runtime.Current.Audio.Listeners.Remove(this);
}
