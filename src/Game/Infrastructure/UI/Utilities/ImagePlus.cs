namespace Infrastructure.UI;

/// <summary>An image that refits its frame when its sprite changes.</summary>
public sealed class ImagePlus : Image
{
    public event Action? OnUpdateSprite;

    public override Sprite? Sprite
    {
        get => base.Sprite;
        set
        {
            base.Sprite = value;

            // An object that is still being built or copied is not ready to be measured.
            if (Owner?.Scene is null)
            {
                return;
            }

            if (OnUpdateSprite is not null)
            {
                OnUpdateSprite();
            }
            else
            {
                ForceRebuild();
            }
        }
    }

    public void ForceRebuild() => Owner.Get<LayoutNativeSize>()?.SetNativeSize();
}
