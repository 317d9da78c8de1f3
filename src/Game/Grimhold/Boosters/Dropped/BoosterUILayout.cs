namespace Grimhold.Boosters;

/// <summary>Shows how long a booster's effect still lasts, and goes when it ends.</summary>
public sealed class BoosterUILayout : Layout
{
    [Authored] private Slider? _progress;

    public void SetBooster(IBooster booster)
    {
        booster.OnUpdate += Show;
        booster.OnComplete += Owner.DestroyNow;
        Owner.Destroyed += () =>
        {
            booster.OnUpdate -= Show;
            booster.OnComplete -= Owner.DestroyNow;
        };
    }

    private void Show(float left) => _progress?.Value = left;
}
