using System.Globalization;

namespace Rotorwash.Game.Core;

public static class TextFormatExtensions
{
    private static readonly NumberFormatInfo Money = new() { NumberGroupSeparator = " " };

    /// <summary>1234567 gives "1 234 567".</summary>
    public static string ToMoneyString(this int number) => number.ToString("N0", Money);
}
