namespace Rotorwash.Game.Publisher;

public static class VeltoKitInternal
{
    /// <summary>Where an item came from.</summary>
    public enum SourceType
    {
        Free = 1,
        Ads = 2,
        SoftCurrency = 3,
        HardCurrency = 4,
    }
}
