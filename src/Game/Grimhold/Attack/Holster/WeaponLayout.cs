namespace Grimhold.Attack;

/// <summary>One button of the holster's strip.</summary>
public sealed class WeaponLayout : Layout
{
    public ButtonLayout Button = null!;

    [Authored] private Image _image = null!;

    public void SetSprite(Sprite? sprite) => _image.Sprite = sprite;
}
