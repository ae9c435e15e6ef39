namespace Rotorwash.Content;

/// <summary>A helicopter's colours.</summary>
/// <param name="Body">Everything above the stripe, and the tips of the blades.</param>
/// <param name="Stripe">The band from nose to tail.</param>
/// <param name="Belly">Everything below the stripe, and the frames and turbines.</param>
/// <param name="Glass">The tint of the canopy and the windows.</param>
public sealed record Livery(Color Body, Color Stripe, Color Belly, Color Glass);

/// <summary>Where the fuselage is cut across: the cabin's outline at a share of its width, between two heights.</summary>
public readonly record struct Station(float Z, float Width, float Bottom, float Top);

/// <summary>Something bolted on to the fuselage, such as an engine, a fin or a lamp.</summary>
public delegate void Fitting(MeshBuilder builder, HelicopterDesign design);

/// <summary>Where a lifting rotor turns. None may be higher than the usual one, which lies just under the room in play.</summary>
public readonly record struct Mast(Vector3 Hub, float Radius);

/// <summary>What sets one helicopter apart. The cabin, its doors and its steps are the same in all, so the gunner fits each.</summary>
/// <param name="Livery">Its colours.</param>
/// <param name="Nose">From the cabin forwards. The last two stretches are the nose cone; those before carry the canopy.</param>
/// <param name="Tail">From the cabin backwards.</param>
/// <param name="Blades">Of the main rotor.</param>
/// <param name="Fittings">See <see cref="Content.Fittings"/>.</param>
public sealed record HelicopterDesign(Livery Livery, Station[] Nose, Station[] Tail, int Blades, Fitting[] Fittings)
{
    public Mast[] Masts { get; init; } = [new(new Vector3(0f, 2.72f, -0.05f), Radius: 3.5f)];

    public bool HasTailRotor { get; init; } = true;

    /// <summary>Shows the shell's flat panels instead of rounding them.</summary>
    public bool IsFaceted { get; init; }

    /// <summary>Paints a panel over the livery, given the Z of its rear edge and its strake, from 0 on the roof to 9 at the keel.</summary>
    public Func<float, int, Color?>? Pattern { get; init; }

    public Vector3 NoseTip => Middle(Nose[^1]);

    public Vector3 TailTip => Middle(Tail[^1]);

    private static Vector3 Middle(Station station) => new(0f, (station.Bottom + station.Top) * 0.5f, station.Z);
}
