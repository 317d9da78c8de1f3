using Quorrel.Engine.Ui;

namespace Quorrel.Modules.Description;

/// <summary>A kind of resource. There is one object for each key, so resources are compared by identity.</summary>
public interface IResourceConfig : IKeyHolder
{
    string GetName();

    Sprite GetSprite();
}
