/*
 * Builds once, statically, a catalogue in which a helicopter is a livery, a nose, a tail, a blade
 * count and a list of fittings, with options such as Pattern and Masts on top. Static initialisers
 * run in the order they are written, so the Station arrays must stay above Robin, and Robin above
 * ByName, or a design would hold null. Nose rows run out from the cabin with rising Z, tail rows
 * with falling Z. Both end in a station of no width and equal heights, the point that NoseTip and
 * TailTip give to fittings and the tail rotor.
 */
using static Rotorwash.Content.Fittings;
using static Rotorwash.Content.Ornaments;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

/// <summary>The hangar: every helicopter is one row over shared noses, tails and fittings.</summary>
public static class Helicopters
{
    /// <summary>
    /// Shared by Robin, Bumblebee and Tandem, so an edit reaches all three. The cone is the last
    /// two stretches, Z 2.44 to 2.66; a station added within it would move the end of the canopy
    /// forwards.
    /// </summary>
    private static readonly Station[] BubbleNose =
    [
        new(1.4f, 0.96f, -0.33f, 1.7f), new(1.85f, 0.86f, -0.28f, 1.49f), new(2.2f, 0.7f, -0.19f, 1.16f),
        new(2.44f, 0.52f, -0.08f, 0.78f), new(2.6f, 0.3f, 0.05f, 0.52f), new(2.66f, 0f, 0.27f, 0.27f),
    ];

    /// <summary>
    /// The tip is (0, 1.41, -4.36), so TailHubFromTip puts the tail rotors of Robin, Taxi and
    /// Rescue at (0.26, 1.71, -4.24). Dragon has the boom without the rotor.
    /// </summary>
    private static readonly Station[] RaisedBoom =
    [
        new(-1.85f, 0.8f, -0.05f, 1.7f), new(-2.2f, 0.52f, 0.42f, 1.6f), new(-2.55f, 0.34f, 0.8f, 1.54f),
        new(-4.1f, 0.18f, 1.2f, 1.58f), new(-4.3f, 0.11f, 1.29f, 1.53f), new(-4.36f, 0f, 1.41f, 1.41f),
    ];

    /// <summary>
    /// Widths above 1 make the globe bulge past the cabin's outline. The cone is a mere 0.04 long,
    /// from Z 2.68 to 2.72, so nearly the whole nose is canopy.
    /// </summary>
    private static readonly Station[] GlobeNose =
    [
        new(1.35f, 1.08f, -0.42f, 1.92f), new(1.8f, 1.05f, -0.4f, 1.88f), new(2.2f, 0.9f, -0.26f, 1.68f), new(2.5f, 0.64f, -0.06f, 1.34f),
        new(2.68f, 0.3f, 0.2f, 0.85f), new(2.71f, 0.15f, 0.35f, 0.68f), new(2.72f, 0f, 0.5f, 0.5f),
    ];

    /// <summary>
    /// Four stations give a long cone, from Z 2.25 to 3.3. Comet's Pattern turns purple beyond Z 2,
    /// so a panel with its rear edge at 2.25 is purple and one at 1.5 is not.
    /// </summary>
    private static readonly Station[] PointedNose =
    [
        new(1.5f, 0.92f, -0.32f, 1.64f), new(2.25f, 0.68f, -0.2f, 0.98f), new(2.8f, 0.38f, -0.04f, 0.62f), new(3.3f, 0f, 0.2f, 0.2f),
    ];

    /// <summary>
    /// The roof drops from 1.62 to 0.86 between Z 1.7 and 2, a steep windscreen, and the cone from
    /// there on makes the long, low bonnet.
    /// </summary>
    private static readonly Station[] Bonnet =
    [
        new(1.35f, 0.99f, -0.34f, 1.76f), new(1.7f, 0.96f, -0.34f, 1.62f), new(2f, 0.9f, -0.34f, 0.86f),
        new(2.85f, 0.8f, -0.3f, 0.7f), new(2.95f, 0f, 0.2f, 0.2f),
    ];

    /// <summary>
    /// The keel rises to a high tip at 0.72, which leaves room for a mouth or a bill. Teeth measure
    /// from the tip and follow a change of length, but the eyes of Duckling, Shark and Dragon have
    /// their own Z, 2.25 to 2.35.
    /// </summary>
    private static readonly Station[] Snout =
    [
        new(1.4f, 0.97f, -0.34f, 1.72f), new(1.8f, 0.9f, -0.3f, 1.56f), new(2.1f, 0.82f, -0.24f, 1.3f),
        new(2.85f, 0.5f, 0.1f, 1.05f), new(3.2f, 0f, 0.72f, 0.72f),
    ];

    /// <summary>
    /// From Z -2.2 to -4.1 the heights stay at 1.28 and 1.44, which makes a thin, level bar. Scout
    /// and Steamer pair it with Girder.
    /// </summary>
    private static readonly Station[] Spar =
    [
        new(-1.85f, 0.76f, -0.05f, 1.66f), new(-2.1f, 0.4f, 0.35f, 1.5f), new(-2.2f, 0.08f, 1.28f, 1.44f),
        new(-4.1f, 0.07f, 1.28f, 1.44f), new(-4.15f, 0f, 1.36f, 1.36f),
    ];

    /// <summary>
    /// The tip is at 0.8, so the tail rotors of Patrol and Gunship turn at Y 1.1, against 1.71 on
    /// RaisedBoom.
    /// </summary>
    private static readonly Station[] LowBoom =
        [new(-1.85f, 0.8f, -0.15f, 1.6f), new(-2.6f, 0.4f, 0.2f, 1.2f), new(-4.2f, 0.16f, 0.6f, 1f), new(-4.4f, 0f, 0.8f, 0.8f)];

    /// <summary>
    /// The stations fall in turn outside and inside the dark bands of Bumblebee's Pattern: -1.85 is
    /// yellow, -2.25 charcoal, -2.7 yellow, -3.15 charcoal, -3.55 yellow and -3.75 charcoal. Move
    /// one past a limit there and two stripes merge.
    /// </summary>
    private static readonly Station[] Abdomen =
    [
        new(-1.85f, 0.84f, -0.12f, 1.7f), new(-2.25f, 0.98f, -0.25f, 1.82f), new(-2.7f, 1f, -0.28f, 1.8f),
        new(-3.15f, 0.84f, -0.16f, 1.56f), new(-3.55f, 0.52f, 0.08f, 1.14f), new(-3.75f, 0f, 0.55f, 0.55f),
    ];

    /// <summary>
    /// The tail cocks up to a tip at 2.15. At Z -3.45 that is still within the main rotor's reach,
    /// -3.55, so it has to stay below the hub's 2.72.
    /// </summary>
    private static readonly Station[] Rump =
    [
        new(-1.9f, 0.9f, -0.22f, 1.66f), new(-2.5f, 0.76f, 0f, 1.6f), new(-3f, 0.48f, 0.6f, 1.8f), new(-3.45f, 0f, 2.15f, 2.15f),
    ];

    /// <summary>
    /// The roof stays at 1.77 as far as Z -3.2 because Tandem's second mast stands at -3.1. Its rod
    /// starts at 1.7, so a lower roof would show the rod's foot in the air.
    /// </summary>
    private static readonly Station[] CargoHold =
        [new(-2.2f, 0.95f, -0.28f, 1.77f), new(-3.2f, 0.93f, -0.25f, 1.77f), new(-4f, 0.7f, 0.8f, 1.75f), new(-4.1f, 0f, 1.4f, 1.4f)];

    /// <summary>
    /// Steps of half a unit suit Chequer, which takes the floor of Z * 2: -2.4, -2.9, -3.4 and -3.9
    /// give -5, -6, -7 and -8, so Sundae's wafer changes colour at each. Uneven steps could give
    /// two neighbours the same colour.
    /// </summary>
    private static readonly Station[] Taper =
    [
        new(-1.9f, 0.86f, -0.16f, 1.68f), new(-2.4f, 0.7f, 0.06f, 1.56f), new(-2.9f, 0.52f, 0.3f, 1.42f),
        new(-3.4f, 0.34f, 0.54f, 1.26f), new(-3.9f, 0.16f, 0.76f, 1.12f), new(-4.1f, 0f, 0.96f, 0.96f),
    ];

    /// <summary>
    /// Closes from 0.45 of the width to nothing within 0.05 of Z, a blunt end on which RocketParts
    /// sets its nozzle.
    /// </summary>
    private static readonly Station[] Barrel =
        [new(-2f, 0.88f, -0.18f, 1.7f), new(-2.6f, 0.72f, 0f, 1.52f), new(-3.2f, 0.45f, 0.3f, 1.2f), new(-3.25f, 0f, 0.75f, 0.75f)];

    /// <summary>The one that every player starts with.</summary>
    public static Helicopter Robin { get; } = new(new(
        new Livery(Body: Orange, Stripe: Navy, Belly: White, Glass: SkyBlue), BubbleNose, RaisedBoom, Blades: 4,
        [Cowling, TwinTurbines, SweptFin, Tailplane, Headlamp, Skids]));

    /// <summary>By their names in Configs/Helicopters.json.</summary>
    public static IReadOnlyDictionary<string, Helicopter> ByName { get; } = new Dictionary<string, Helicopter>
    {
        ["Robin"] = Robin,
        ["Scout"] = new(new(new(Teal, Yellow, Cream, SkyBlue), GlobeNose, Spar, Blades: 2, [PistonEngine, Girder, Skids])),
        ["Taxi"] = new(new(
            new(Yellow, Black, Gold, SkyBlue), Bonnet, RaisedBoom, Blades: 2, [TaxiRoof, SweptFin, Headlamp, Wheels(Charcoal, Silver)])
        {
            Pattern = (z, strake) => strake is 5 or 6 ? Chequer(z, strake, Black, White) : null,
        }),
        ["Rescue"] = new(new(
            new(White, Orange, Navy, SkyBlue), Snout, RaisedBoom, Blades: 5, [Cowling, Duct, Lifebuoys, Searchlight, Floats(Orange)])),
        ["Duckling"] = new(new(
            new(Yellow, Yellow, Butter, Water), Snout, Rump, Blades: 2, [DuckParts, Eyes(2.3f, 3f, 0.26f), Floats(Orange)])
        {
            HasTailRotor = false,
        }),
        ["Patrol"] = new(new(new(Navy, Gold, White, SkyBlue), GlobeNose, LowBoom, Blades: 4, [LightBar, Duct, Searchlight, Skids])),
        ["Gunship"] = new(new(
            new(Olive, Sand, Fir, WarmLight), PointedNose, LowBoom, Blades: 4,
            [Cowling, TwinTurbines, RocketPods, ChinGun, SweptFin, Skids])
        {
            Pattern = (z, strake) => strake < 6 ? Chequer(z, strake / 2, Olive, Earth) : null,
        }),
        ["Bumblebee"] = new(new(
            new(Yellow, Yellow, Charcoal, WarmLight), BubbleNose, Abdomen, Blades: 2, [BeeParts, Eyes(2.25f, 4f, 0.3f), Skids])
        {
            HasTailRotor = false,
            Pattern = (z, _) => z is < -3.6f or (< -3f and > -3.3f) or (< -2f and > -2.5f) or (< -1f and > -1.6f) ? Charcoal : Yellow,
        }),
        ["Sundae"] = new(new(new(Pink, Mint, Cream, SkyBlue), Bonnet, Taper, Blades: 3, [IceCream, Headlamp, Wheels(DarkWood, Pink)])
        {
            Pattern = (z, strake) => z < -2f ? Chequer(z, strake, Wood, Sand) : null,
        }),
        ["Tandem"] = new(new(new(Sand, Olive, Slate, SkyBlue), BubbleNose, CargoHold, Blades: 3, [Pylons, Headlamp, Wheels(Charcoal, Sand)])
        {
            Masts = [new(new Vector3(0f, 2.5f, 0.45f), Radius: 2.7f), new(new Vector3(0f, 2.72f, -3.1f), Radius: 2.7f)],
            HasTailRotor = false,
        }),
        ["Shark"] = new(new(new(Blue, Silver, White, Glass), Snout, Taper, Blades: 3, [SharkFins, Teeth, Eyes(2.35f, 3.6f, 0.2f), Skids])
        {
            HasTailRotor = false,
            Pattern = Jaws,
        }),
        ["Steamer"] = new(new(
            new(Fir, Gold, Copper, WarmLight), GlobeNose, Spar, Blades: 6, [Boiler, Girder, Wheels(DarkWood, Gold, 0.46f)])
        {
            Pattern = (_, strake) => strake > 6 ? DarkWood.Lighter(strake % 2 * 0.15f) : null,
        }),
        ["Stealth"] = new(new(new(Gunmetal, NeonCyan, Charcoal, NeonCyan), PointedNose, LowBoom, Blades: 5, [Wedge, VeeTail, Skids])
        {
            HasTailRotor = false,
            IsFaceted = true,
        }),
        ["Comet"] = new(new(new(White, Purple, Silver, NeonPink), PointedNose, Barrel, Blades: 3, [Pylons, RocketParts, Floats(Purple)])
        {
            HasTailRotor = false,
            Pattern = (z, _) => z is > 2f or (< -2.3f and > -3f) ? Purple : null,
        }),
        ["Dragon"] = new(new(
            new(Green, Leaf, Butter, Orange), Snout, RaisedBoom, Blades: 3, [DragonParts, Teeth, Eyes(2.25f, 2.6f, 0.24f), Skids])
        {
            HasTailRotor = false,
            IsFaceted = true,
            Pattern = Jaws,
        }),
    };

    /// <summary>Changes colour about every half unit along the shell, and from strake to strake.</summary>
    private static Color Chequer(float z, int strake, Color one, Color other) => ((int)MathF.Floor(z * 2f) + strake) % 2 == 0 ? one : other;

    /// <summary>A dark mouth, for the white teeth to show on; red would read as an enemy's shirt.</summary>
    private static Color? Jaws(float z, int strake) => z > 0.9f && strake is 6 or 7 ? Charcoal : null;
}
