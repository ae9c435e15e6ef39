namespace Rotorwash.Game.Meta;

/// <summary>An egg: the code that opens it, its name and the gun inside.</summary>
public sealed record BonusEggItem(string code, string desc, int weaponId);

public sealed class BonusEggData
{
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

    /// <summary>The codes that have not been redeemed yet.</summary>
    public List<string> GetValidBonusEggCode() => [.. BonusEggCodes.Except(Var.GetBonusEggCode())];
}
