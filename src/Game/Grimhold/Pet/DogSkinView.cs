namespace Grimhold.Pet;

/// <summary>The dog's coats.</summary>
public enum DogSkin
{
    Default = 0,
    SecondSkin = 1,
}

/// <summary>The objects that make up one coat.</summary>
public sealed class DogSkinObjects
{
    public DogSkin Skin;
    public List<SceneObject> Objects = [];
}

/// <summary>Shows one of the dog's coats at a time.</summary>
public sealed class DogSkinView : SceneComponent
{
    [Authored] private List<DogSkinObjects> _skins = [];

    private Dictionary<DogSkin, List<SceneObject>>? _skinsDict;

    public DogSkin CurrentSkin { get; private set; }

    /// <summary>The first read hides every coat.</summary>
    public IReadOnlyDictionary<DogSkin, List<SceneObject>> Skins =>
        _skinsDict ??= _skins.ToDictionary(entry => entry.Skin, entry => Show(entry.Objects, false));

    public void SetSkin(DogSkin skin)
    {
        Show(Skins[CurrentSkin], false);
        CurrentSkin = skin;
        Show(Skins[skin], true);
    }

    private static List<SceneObject> Show(List<SceneObject> objects, bool shown)
    {
        objects.ForEach(part => part.Active = shown);
        return objects;
    }
}
