namespace Infrastructure.Installers;

/// <summary>One request for an advert.</summary>
public interface ICommandAds
{
    /// <param name="onShowed">Gets whether the advert counts as watched. It is never called if no advert was loaded.</param>
    void Execute(Action<bool>? onShowed);
}
