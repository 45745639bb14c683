namespace Tovel.Ads;

/// <summary>Hears how a provider's start went.</summary>
public interface IStartListener
{
    void Succeeded();

    void Failed(string reason);
}
