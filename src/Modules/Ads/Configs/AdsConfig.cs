/*
 * Keeps the settings of every network side by side and uses the chosen one to tell which kinds of
 * advert are enabled. IsInter, IsRewarded and IsBanner all go through GetMediationSettings, so
 * changing the chosen network switches all three at once.
 */
using Quorrel.Modules.EnvironmentCore;

namespace Quorrel.Modules.Ads.Configs;

/// <summary>Which network serves the adverts, and which kinds of advert are built.</summary>
public sealed class AdsConfig : ConfigAsset
{
    public const string PathInResources = "Configs/AdsConfig";

    [Authored] private ExecutionMode mode;
    [Authored] private SettingsEnum _settings;

    [Authored] public NetworkASettings NetworkASettings { get; private set; } = new();

    [Authored] public MixSettings MixSettings { get; private set; } = new();

    [Authored] public NetworkBSettings NetworkBSettings { get; private set; } = new();

    [Authored] public NetworkCSetting NetworkCSettings { get; private set; } = new();

    [Authored] public ConsentSettings ConsentSettings { get; private set; } = new();

    public ExecutionMode Mode => mode;

    public SettingsEnum Settings => _settings;

    /// <summary>
    /// A chosen value without settings reads as false here and in the next two, so no kind of
    /// advert is enabled.
    /// </summary>
    public bool IsInter => GetMediationSettings()?.IsInter ?? false;

    public bool IsRewarded => GetMediationSettings()?.IsRewarded ?? false;

    public bool IsBanner => GetMediationSettings()?.IsBanner ?? false;

    /// <summary>
    /// A new network needs a case here besides its enum value. MixSDK, for example, gives
    /// MixSettings, whose three flags start as true.
    /// </summary>
    public IMediationSetting? GetMediationSettings() => _settings switch
    {
        SettingsEnum.NetworkASDK => NetworkASettings,
        SettingsEnum.MixSDK => MixSettings,
        SettingsEnum.NetworkBSDK => NetworkBSettings,
        SettingsEnum.NetworkCSDK => NetworkCSettings,
        _ => null,
    };
}

/// <summary>The networks that can be chosen.</summary>
public enum SettingsEnum
{
    /// <summary>
    /// This is zero, and so the choice that applies until _settings is given another value.
    /// </summary>
    NetworkASDK,
    MixSDK,
    NetworkBSDK,
    NetworkCSDK,
}

/// <summary>Whether consent is asked for, and the devices on which to test that.</summary>
public sealed class ConsentSettings
{
    [Authored] private bool _isEnable;
    [Authored] private List<string> _idTestDevices = [];

    public bool IsEnable => _isEnable;

    public IReadOnlyList<string> IDTestDevices => _idTestDevices;
}
