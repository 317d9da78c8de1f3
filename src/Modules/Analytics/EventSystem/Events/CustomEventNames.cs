namespace Quorrel.Modules.Analytics.EventSystem.Events;

/// <summary>The main service's names for currency events.</summary>
public static class CustomEventNames
{
    public const string EarnVirtualCurrency = "EarnVirtualCurrency";
    public const string SpendVirtualCurrency = "SpendVirtualCurrency";
}
