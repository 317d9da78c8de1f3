/*
 * Wraps the advert service's revenue and error data in the shapes that the ads module reads. The
 * format comes from the caller, and the network, amount and precision from the revenue record; the
 * remaining fields hold one fixed text.
 */
using Quorrel.Engine.Services;
using Quorrel.Modules.Ads.AdUnits;

namespace MediationWrapper;

/// <summary>The little that the advert service tells about a paid advert.</summary>
public sealed class AdInfo(string format, AdvertRevenue revenue) : IAdInfo
{
    private const string Undefined = "Undefined";

    public string AdFormat => format;

    public string NetworkName => revenue.Network;

    public double Revenue => revenue.Amount;

    public string RevenuePrecision => revenue.Precision;

    public string AdUnitIdentifier => Undefined;

    public string NetworkPlacement => Undefined;

    public string Placement => Undefined;

    public string CreativeIdentifier => Undefined;

    public string DspName => Undefined;
}

/// <summary>A failure of the advert service.</summary>
public sealed record AdErrorInfo(int MediatedNetworkErrorCode, string MediatedNetworkErrorMessage) : IAdErrorInfo
{
    /// <summary>
    /// The error text travels in MediatedNetworkErrorMessage instead.
    /// </summary>
    public string? Message => null;
}
