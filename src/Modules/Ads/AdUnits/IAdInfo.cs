namespace Quorrel.Modules.Ads.AdUnits;

/// <summary>What a network says about one advert.</summary>
public interface IAdInfo
{
    string AdUnitIdentifier { get; }

    string AdFormat { get; }

    string NetworkName { get; }

    string NetworkPlacement { get; }

    string Placement { get; }

    string CreativeIdentifier { get; }

    double Revenue { get; }

    string RevenuePrecision { get; }

    string DspName { get; }
}

/// <summary>What a network says about a failure.</summary>
public interface IAdErrorInfo
{
    string? Message { get; }

    int MediatedNetworkErrorCode { get; }

    string MediatedNetworkErrorMessage { get; }
}
