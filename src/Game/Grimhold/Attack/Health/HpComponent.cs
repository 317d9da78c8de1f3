namespace Grimhold.Attack;

/// <summary>An entity's health. At 0 or below it is dead.</summary>
public struct HpComponent
{
    public float MaxHp;
    public float Hp;
    public IHpView? HpView;

    public void Init(float hp, IHpView? view) => (MaxHp, Hp, HpView) = (hp, hp, view);

    /// <summary>Heals fully, to a new maximum.</summary>
    public void UpdateMaxHp(float max)
    {
        MaxHp = Hp = max;
        HpView?.SetHp(max, max);
    }
}
