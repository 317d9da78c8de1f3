namespace Grimhold.Pet;

/// <summary>A part of the shop that shows the dog's coats.</summary>
public interface IDogSkinViewOwner
{
    void SetActiveDogSkinContainer(bool active);
}

/// <summary>Switches on the shop's display of the dog's coats.</summary>
public sealed class DogeSkinPresenter
{
    public DogeSkinPresenter(IDogSkinViewOwner view) => view.SetActiveDogSkinContainer(true);
}
