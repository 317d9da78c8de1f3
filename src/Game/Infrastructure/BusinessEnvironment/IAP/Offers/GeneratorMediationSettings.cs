namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>Unused: the mediation's settings are in the ads configuration.</summary>
public sealed class GeneratorMediationSettings;
