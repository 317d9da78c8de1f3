/*
 * Sets up one strip button with its weapon's name and icon, and turns the button's plain click
 * into an event that carries the weapon's config. The presenter listens to that event and uses the
 * other methods to order and show the button.
 */
namespace Grimhold.Attack;

/// <summary>Ties a button of the holster's strip to its weapon.</summary>
public sealed class WeaponLayoutHolder : IDisposable
{
    private readonly WeaponConfig _config;

    public WeaponLayoutHolder(WeaponConfig config, WeaponLayout layout)
    {
        _config = config;
        Layout = layout;
        layout.Owner.Name = config.WeaponId.ToString();
        layout.SetSprite(config.Icon);
        layout.Button.AddOnClickListener(OnClick);
    }

    public event Action<WeaponConfig>? OnClickEvent;

    public WeaponLayout Layout { get; }

    public void Show() => Layout.SetObjectActive(true);

    public void Hide() => Layout.SetObjectActive(false);

    public void SetIndex(int index) => Layout.Owner.SiblingIndex = index;

    /// <summary>
    /// Only the listener is removed; the button itself stays in the scene.
    /// </summary>
    public void Dispose() => Layout.Button.RemoveListener(OnClick);

    private void OnClick() => OnClickEvent?.Invoke(_config);
}
