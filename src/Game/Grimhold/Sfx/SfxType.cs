namespace Grimhold.Sfx;

/// <summary>The sounds that an entity can ask for.</summary>
public enum SfxType
{
    None = 0,
    Death = 1,
    Agro = 2,
    Shoot = 3,
    Hurt = 4,
    Step = 5,
    StepStop = 6,
    Exchange = 7,
    Collect = 8,
    Upgrade = 9,
}
