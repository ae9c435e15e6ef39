namespace Rotorwash.Content;

/// <summary>One row of Configs/weapons.json. Times are game seconds, which slow motion stretches.</summary>
internal sealed record WeaponNumbers
{
    public required string name { get; init; }

    public required int id { get; init; }

    /// <summary>The shop offers the lowest levels first, and of each type only what is above the player's best.</summary>
    public int level { get; init; }

    /// <summary>Found in an egg instead of sold. Such guns have the top level, which lists them last.</summary>
    public bool egg { get; init; }

    /// <summary>Of each bullet.</summary>
    public required int damage { get; init; }

    public required float speed { get; init; }

    /// <summary>The least time between two shots.</summary>
    public required float rate { get; init; }

    /// <summary>Bullets to a shot.</summary>
    public int burst { get; init; } = 1;

    /// <summary>The time between them; at 0 they leave together.</summary>
    public float burstRate { get; init; }

    /// <summary>Degrees by which each flies higher than the one before.</summary>
    public float climb { get; init; }

    /// <summary>How far all but the first may stray, as a slope.</summary>
    public float spread { get; init; }

    /// <summary>The impulse that throws a body, which weighs <see cref="Ragdoll.Mass"/>.</summary>
    public required float punch { get; init; }

    /// <summary>How far the camera jolts.</summary>
    public required float kick { get; init; }
}
