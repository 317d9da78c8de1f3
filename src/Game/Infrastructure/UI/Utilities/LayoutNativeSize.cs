/*
 * Sizes the image's rectangle to a box, then lets an aspect fitter shape it to the sprite. The box
 * is the parent's size or the maximum width and height.
 */
namespace Infrastructure.UI;

/// <summary>Gives the image on its object the proportions of its sprite, within a limit.</summary>
public sealed class LayoutNativeSize : UiElement
{
    public float maxWidth = 120;
    public float maxHeight = 160;
    public bool useParentRect;
    public bool useAutoAspect = true;
    public bool useParentAutoSize;

    public void SetNativeSize()
    {
        // Without a sprite there are no proportions to apply, so the size stays as it was.
        if (Owner.Require<ImagePlus>().Sprite is not { } sprite)
        {
            return;
        }

        var parent = Rect.ParentRect?.ActualSize ?? default;
        // This overwrites the public limits, so they keep the parent's size even after the flag is
        // cleared.
        if (!useParentRect && useParentAutoSize)
        {
            (maxWidth, maxHeight) = (parent.X, parent.Y);
        }

        Rect.Size = useParentRect ? parent : new Vector2(maxWidth, maxHeight);

        var fitter = Owner.Require<AspectFitter>();
        fitter.Ratio = sprite.Size.X / sprite.Size.Y;
        if (useAutoAspect)
        {
            // With the default limits, a 200 by 100 sprite has ratio 2 and becomes 120 by 60; a
            // 100 by 200 one has ratio 0.5 and becomes 80 by 160.
            fitter.Mode = fitter.Ratio >= 1 ? AspectMode.WidthControlsHeight : AspectMode.HeightControlsWidth;
        }

        fitter.Enabled = true;
    }

    public void ChangeUseParentRect() => SetNativeSize();

    public void ChangeUseParentAutoSize() => SetNativeSize();

    public void ChangeUseAutoAspect() => SetNativeSize();

    /// <summary>
    /// Once subscribed, ImagePlus raises this event on a sprite change instead of calling
    /// ForceRebuild.
    /// </summary>
    protected override void OnCreated() => Owner.Require<ImagePlus>().OnUpdateSprite += SetNativeSize;
}
