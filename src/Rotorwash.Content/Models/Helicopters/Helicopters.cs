namespace Rotorwash.Content;

/// <summary>The hangar: every helicopter is one row over shared noses, tails and fittings.</summary>
public static class Helicopters
{
    private static readonly Station[] BubbleNose =
    [
        new(1.4f, 0.96f, -0.33f, 1.7f), new(1.85f, 0.86f, -0.28f, 1.49f), new(2.2f, 0.7f, -0.19f, 1.16f),
        new(2.44f, 0.52f, -0.08f, 0.78f), new(2.6f, 0.3f, 0.05f, 0.52f), new(2.66f, 0f, 0.27f, 0.27f),
    ];

    private static readonly Station[] RaisedBoom =
    [
        new(-1.85f, 0.8f, -0.05f, 1.7f), new(-2.2f, 0.52f, 0.42f, 1.6f), new(-2.55f, 0.34f, 0.8f, 1.54f),
        new(-4.1f, 0.18f, 1.2f, 1.58f), new(-4.3f, 0.11f, 1.29f, 1.53f), new(-4.36f, 0f, 1.41f, 1.41f),
    ];

    /// <summary>The one that every player starts with.</summary>
    public static Helicopter Robin { get; } = new(new HelicopterDesign(
        new Livery(Body: Palette.Orange, Stripe: Palette.Navy, Belly: Palette.White, Glass: Palette.SkyBlue),
        BubbleNose,
        RaisedBoom,
        Blades: 4,
        [Fittings.TwinTurbines, Fittings.SweptFin, Fittings.Tailplane, Fittings.Headlamp]));
}
