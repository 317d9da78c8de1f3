namespace Grimhold.Boosters;

/// <summary>A button in the world that offers something for an advert.</summary>
public sealed class AdsButtonLayout : Layout
{
    public Image ResourceIcon = null!;
    public Label ResourceText = null!;
    public ButtonLayout Button = null!;

    public void SetResourceSprite(Sprite? sprite) => ResourceIcon.Sprite = sprite;

    public void SetResourceCount(int count) => ResourceText.Text = $"+{count}";
}
