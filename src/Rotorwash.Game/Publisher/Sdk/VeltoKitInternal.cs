/*
 * Pairs the tags for how an item was obtained with a lazily created object that keeps one flag in
 * the device's preferences.
 */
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

    /// <summary>What the SDK remembers on this device.</summary>
    public sealed class Storage
    {
        private const string RateAppKey = "VeltoKit.rateAppPopupWasShowed";

        public static Storage instance => field ??= new Storage();

        public bool rateAppPopupWasShowed
        {
            // The flag is stored as 1 or 0, and any non-zero number reads as true.
            get => Preferences.GetInt(RateAppKey) != 0;
            set => Preferences.SetInt(RateAppKey, value ? 1 : 0);
        }
    }
}
