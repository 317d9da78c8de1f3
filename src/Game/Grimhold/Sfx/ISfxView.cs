namespace Grimhold.Sfx;

/// <summary>Something in the scene that can play sounds. It ignores the types it has no sound for.</summary>
public interface ISfxView
{
    void PlaySfx(SfxType type);
}
