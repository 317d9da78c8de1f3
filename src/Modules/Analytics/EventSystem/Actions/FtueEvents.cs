namespace Quorrel.Modules.Analytics.EventSystem.Actions;

/// <summary>Hooks round a tutorial's marketplace step.</summary>
public sealed class FtueEventsMarketplaceStep
{
    public Action? OnFtueMarketplaceStart;
    public Action? OnFtueMarketplaceEnd;
}

/// <summary>Hooks round a tutorial's order step.</summary>
public sealed class FtueEventsTaskStep
{
    public Action? OnFtueOrderStart;
    public Action? OnFtueOrderEnd;
}

/// <summary>Hooks for the steps of a first-time tutorial.</summary>
public sealed class FtueEventsTutorialStep
{
    public Action? OnShowFirstDialog;
    public Action? OnGatherStart;
    public Action? OnGatherEnd;
    public Action? OnBuildStart;
    public Action? OnBuildEnd;
    public Action? OnUpgradeStart;
    public Action? OnUpgradeEnd;
    public Action? OnMarketplaceStart;
    public Action? OnMarketplaceEnd;
    public Action? OnOrdersStart;
    public Action? OnOrdersEnd;
    public Action? OnForexStart;
    public Action? OnForexEnd;
}
