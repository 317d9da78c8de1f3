/*
 * Lets a presenter switch the dog preview on and off, with each call ending in SetSelect. The
 * installer creates that presenter only if its owner has such a view.
 */
using Grimhold.Pet;
using Grimhold.RpgItems;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>The preview of the dog in an offer.</summary>
public sealed class DogeSkinSelectorView : SelectorView, IDogSkinViewOwner
{
    public void SetActiveDogSkinContainer(bool active) => SetSelect(active);

    public void EnableDoge() => SetSelect(true);

    public void DisableDoge() => SetSelect(false);
}

public sealed class DogeSkinViewInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        if (Owner.Get<IDogSkinViewOwner>() is { } view)
        {
            Container.Create<DogeSkinPresenter>(view);
        }
    }
}
