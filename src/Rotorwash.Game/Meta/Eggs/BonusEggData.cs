namespace Rotorwash.Game.Meta;

/// <summary>An egg: the code that opens it, its name and the gun inside.</summary>
public sealed record BonusEggItem(string code, string desc, int weaponId);

/// <summary>The ten eggs, and how much of each code the player has seen.</summary>
public sealed class BonusEggData
{
    /// <summary>Stands in a mask for a digit that has not been revealed.</summary>
    public const char HiddenDigit = 'X';

    public static BonusEggData instance { get; } = new();

    public IReadOnlyList<BonusEggItem> data { get; } =
    [
        new("7041", "ao", 54),
        new("5718", "dog", 53),
        new("6391", "chick", 55),
        new("9457", "scream", 56),
        new("5491", "fire", 57),
        new("7934", "water", 58),
        new("9371", "duck", 59),
        new("6497", "football", 60),
        new("9163", "coin", 61),
        new("6731", "icecream", 62),
    ];

    public IEnumerable<string> BonusEggCodes => data.Select(egg => egg.code);

    public static string GetCodeMask(string code) => Preferences.GetString(MaskKey(code), "XXXX");

    public static void SetCodeMask(string code, string value) => Preferences.SetString(MaskKey(code), value);

    /// <summary>The codes that have not been redeemed yet.</summary>
    public List<string> GetValidBonusEggCode() => [.. BonusEggCodes.Except(Var.GetBonusEggCode())];

    public BonusEggItem? GetEggDataByCode(string code)
    {
        BonusEggItem? found = data.FirstOrDefault(egg => egg.code == code);
        if (found is null)
        {
            Log.Error("激活码错误");
        }

        return found;
    }

    private static string MaskKey(string code) => $"EggMask{code}";
}
