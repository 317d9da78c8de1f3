namespace Infrastructure.BusinessEnvironment.RateUs;

/// <summary>Makes a star twinkle, each at a pace of its own.</summary>
public sealed class TweenStarView : SceneComponent
{
    protected override void OnCreated()
    {
        var seconds = GameRandom.Range(1f, 1.4f);
        var faintest = GameRandom.Range(0.1f, 0.3f);
        Owner.Require<Image>().FadeTo(faintest, seconds).Eased(Ease.Linear).Looping(yoyo: true).Unscaled();
        Transform.TweenScale(faintest, seconds).Eased(Ease.Linear).Looping(yoyo: true).Unscaled();
    }
}
