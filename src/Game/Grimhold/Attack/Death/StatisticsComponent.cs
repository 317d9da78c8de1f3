using Grimhold.Boosters;
using Grimhold.Characters;

namespace Grimhold.Attack;

/// <summary>The kills credited to a shooter and not yet reported.</summary>
public struct StatisticsComponent
{
    public List<StatisticCommand> StatisticCommands;
    public Interesting Interesting;
    public DeathStatisticsService? DeathStatisticsService;
    public BoostersFromEnemyFactory? BoostersFromEnemyFactory;
}

/// <summary>One credited kill.</summary>
public sealed record StatisticCommand(CharacterConfig? DeadCharacterConfig, SceneObject DadSceneObject);

/// <summary>The kill-credit spheres that a character stands in.</summary>
public struct InterestingCaptureComponent
{
    public List<Interesting> ListInterestings;
}
