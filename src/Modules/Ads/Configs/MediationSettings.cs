namespace Quorrel.Modules.Ads.Configs;

/// <summary>The kinds of advert that a network is to serve.</summary>
public interface IMediationSetting
{
    bool IsInter { get; }

    bool IsRewarded { get; }

    bool IsBanner { get; }
}

/// <summary>The settings of a network that needs no keys.</summary>
public class MixSettings : IMediationSetting
{
    [Authored] public bool IsInter { get; set; } = true;

    [Authored] public bool IsRewarded { get; set; } = true;

    [Authored] public bool IsBanner { get; set; } = true;
}

/// <summary>The settings of a network that has unit keys for each of two platforms.</summary>
public abstract class KeyedSettings<TKeys> : MixSettings where TKeys : AdUnitKeys, new()
{
    public TKeys settingsPlatformA = new();
    public TKeys settingsPlatformB = new();

    public TKeys PlatformSettings => OperatingSystem.IsIOS() ? settingsPlatformB : settingsPlatformA;
}

/// <summary>A network's names for the three units on one platform.</summary>
public abstract class AdUnitKeys
{
    public string interAdUnitKey = "";
    public string rewardedAdUnitKey = "";
    public string bannerAdUnitKey = "";
}

public sealed class NetworkAPlatformSettings : AdUnitKeys;

public sealed class NetworkBPlatformSettings : AdUnitKeys;

public sealed class NetworkASettings : KeyedSettings<NetworkAPlatformSettings>
{
    public string SdkKey = "";
}

public sealed class NetworkBSettings : KeyedSettings<NetworkBPlatformSettings>;

public sealed class NetworkCSetting : KeyedSettings<NetworkAPlatformSettings>
{
    public string ApiKey = "";
    public string NetworkASdkKey = "";
}
