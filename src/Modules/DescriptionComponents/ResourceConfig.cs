using Quorrel.Engine.Ui;

namespace Quorrel.Modules.Description;

/// <summary>Binds a resource key to the name and icon that the player sees.</summary>
public sealed class ResourceConfig : ConfigAsset, IResourceConfig
{
    [Authored] private string _key = "";
    [Authored] private string _resourceName = "";
    public double initialValue;
    [Authored] private bool _isCurrency;
    [Authored] private Sprite _sprite = null!;
    [Authored] private Sprite? _warehouseSprite;
    public int drawOrder = -1;

    /// <summary>The keys that a resource may have.</summary>
    public static List<string> ResourceIds => ResourceGenerator.ResourceIDs.FieldsValue();

    public bool IsCurrency => _isCurrency;

    public static implicit operator string(ResourceConfig config) => config._key;

    public string GetName() => _resourceName;

    public Sprite GetSprite() => _sprite;

    public string GetKey() => _key;

    public Sprite? GetWarehouseSprite() => _warehouseSprite;
}
