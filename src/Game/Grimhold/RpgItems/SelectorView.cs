/*
 * Switches two authored lists of objects in opposite directions, so that one shows while the other
 * is hidden.
 */
namespace Grimhold.RpgItems;

/// <summary>Shows one group of objects while selected and another while not.</summary>
public class SelectorView : Selector
{
    [Authored] private List<SceneObject> _select = [];
    [Authored] private List<SceneObject> _unselect = [];

    public override void SetSelect(bool isSelect)
    {
        foreach (var item in _unselect)
        {
            item.Active = !isSelect;
        }

        // Runs last, so an object in both lists follows this one.
        foreach (var item in _select)
        {
            item.Active = isSelect;
        }
    }

    public void Select() => SetSelect(true);

    public void UnSelect() => SetSelect(false);
}
