namespace Grimhold.LocalServices;

/// <summary>The ways in which a local service can be made to fail.</summary>
public enum ServiceFault
{
    AdvertStart,
    AdvertLoad,
    AdvertShow,
    Store,
    Purchase,
    Restore,
    Review,
    Analytics,
    RemoteConfig,
    WebClock,
}
