/*
 * Sorts a target by its components and hands it to the matching binding of HighlightView. Without
 * an Image it counts as a world object, with one under a WorldUi it floats over the world, and
 * otherwise it is screen interface, the one case in which FocusTo uses isHard.
 */
using Infrastructure.Extensions;

namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>Chooses how the overlay draws a target: on the screen, floating over the world, or in it.</summary>
public sealed class HighlightPresenter(HighlightView view)
{
    public void FocusTo(IFocusable target, bool isHard = true)
    {
        Log.Error($"{target.Object.GetPath()} key = {target.GetKey()}");
        if (target.Object.Get<Image>() is not { } image)
        {
            FocusToWorldObject(target);
        }
        else if (target.Object.GetInParents<WorldUi>() is not null)
        {
            FocusToWorldUi(image);
        }
        else
        {
            FocusToUi(image, isHard);
        }
    }

    public void FocusArrow(IFocusable target, bool isHard, HighlightView.ArrowType arrowType)
    {
        // Without an Image there is no shape to cut the hole from, so the call leaves the current
        // highlight as it was.
        if (target.Object.Get<Image>() is { } image)
        {
            view.BindArrow(image, isHard, arrowType);
        }
    }

    public void FocusToUi(Image image, bool isHard) => view.BindUiObject(image, isHard);

    public void FocusToWorldUi(Image image) => view.BindWorldUiObject(image);

    public void FocusToWorldObject(IFocusable target) => view.BindWorldObject(target);

    public void Unfocus() => view.Break();

    public void SetActive(bool active) => view.SetActive(active);
}
