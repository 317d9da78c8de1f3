/*
 * Shows a stage's rooms on a fixed row of pips: Init sets how many are visible, SetRoomNumber how
 * many are selected.
 */
namespace Infrastructure.UI;

/// <summary>A stage's number, with a pip for each of its rooms.</summary>
public sealed class ProgressLevelLayout : Layout
{
    [Authored] private Label _stage = null!;
    [Authored] private List<ButtonLayout> _pips = [];

    public void Init(int level, int roomCount)
    {
        _stage.Text = $"Stage {level}";
        for (var i = 0; i < _pips.Count; i++)
        {
            _pips[i].SetActive(i < roomCount);
        }
    }

    public void SetRoomNumber(int number)
    {
        for (var i = 0; i < _pips.Count; i++)
        {
            // Room 2 selects pips 0 and 1; 0 clears them all.
            _pips[i].SetSelected(i < number);
        }
    }
}
