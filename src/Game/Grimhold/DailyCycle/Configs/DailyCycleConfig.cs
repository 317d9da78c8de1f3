/*
 * Gathers the configurations of the day's parts with the shared icons, and can apply one part's
 * look at once.
 */
namespace Grimhold.DailyCycle.Configs;

/// <summary>The parts of a day, and the icons of the day-night bar.</summary>
public sealed class DailyCycleConfig : ConfigAsset
{
    public bool EnableEvening = true;
    public int CountNightToBox;
    public Sprite? DaySprite;
    public Sprite? NightSprite;
    public Sprite? BossSprite;
    public PartDayConfig Day = null!;
    public PartDayConfig? Evening;
    public PartDayConfig Night = null!;

    /// <summary>
    /// Night comes last in both lists, which DailyCycleService.IsNight relies on; evening enabled
    /// without a config still gives [Day, Night].
    /// </summary>
    public List<PartDayConfig> GetAllParts() => EnableEvening && Evening is not null ? [Day, Evening, Night] : [Day, Night];

    public void SetDay() => Day.ExecuteInEditMode();

    public void SetEvening() => Evening?.ExecuteInEditMode();

    public void SetNight() => Night.ExecuteInEditMode();
}
