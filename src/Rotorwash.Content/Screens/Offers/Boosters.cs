/*
 * Describes the shield and the trial gun for the booster offer, pairing an icon and a name with a
 * recipe for the preview. Both recipes start from Window, which puts a note under a card, and
 * stand a model slot on that card. The shield is modelled here and placed in its slot at once,
 * while the gun's slot is left empty.
 */
namespace Rotorwash.Content;

/// <summary>The two boosters, each with its preview.</summary>
internal static class Boosters
{
    /// <summary>
    /// Ten points, clockwise from the top. The left half mirrors the right, so a point moved on one
    /// side needs its twin moved too.
    /// </summary>
    private static readonly (float X, float Y)[] Heater =
    [
        (0f, 0.55f), (0.2f, 0.46f), (0.44f, 0.42f), (0.43f, 0.05f), (0.3f, -0.3f),
        (0f, -0.56f), (-0.3f, -0.3f), (-0.43f, 0.05f), (-0.44f, 0.42f), (-0.2f, 0.46f),
    ];

    /// <summary>
    /// The layers grow deeper, 0.16, 0.24 and 0.32, so that blue stands out from white and the star
    /// from blue. Keep Heater declared above: static fields are set in the order written, and this
    /// recipe reads it.
    /// </summary>
    private static readonly Model Shield = new(m => m
        .Paint(Palette.White).Extrude(Heater, 0.16f, bevel: 0.04f)
        .At(default, default, (0.78f, 0.78f, 1f), field => field.Paint(Palette.Blue).Extrude(Heater, 0.24f, bevel: 0.04f))
        .Paint(Palette.Yellow).Extrude(Star(0.23f), 0.32f, at: (0f, 0.04f, 0f), bevel: 0.02f));

    public static BoosterDescription[] Describe() =>
    [
        new ShieldBoosterDescription { Icon = Icons.Shield, Name = "booster_shield", BuyMenuTemplatePrefab = new("Shields", Shields) },
        new WeaponBoosterDescription { Icon = Icons.Gun, Name = "booster_weapon", BuyMenuTemplatePrefab = new("TrialGun", TrialGun) },
    ];

    private static void Shields(SceneObject root)
    {
        Image window = Window(root, "booster_shield_note", ButtonStyle.Neutral);
        SceneObject slot = window.ModelStand(260f, yaw: -50f).SceneObject.AddModel("Shield", Shield);
        Label count = window.Text("", TextStyle.Banner.Right).Wide(160f).Pin(Anchor.BottomRight, 28f, 8f);
        root.Add(new ShieldBoosterTemplate { _shieldSlot = slot.Transform, _counterLabel = count });
    }

    private static void TrialGun(SceneObject root) => root.Add(new NewGunBoosterTemplate
    {
        // Turned back, so that the gun shows its side while the player makes up his mind.
        _gunSlot = Window(root, "booster_weapon_note", ButtonStyle.Special).ModelStand(1.25f, yaw: -50f)
            .SceneObject.AddChild("Turntable").Transform,
    });

    private static Image Window(SceneObject root, string noteKey, ButtonStyle style)
    {
        root.Fill().Text("", TextStyle.Body).Localised(noteKey).Pin(Anchor.Bottom, 6f);
        Image window = root.Card(style).Fill(new Insets(0f, 70f, 0f, 0f)).Face;
        window.Sunburst(380f);
        return window;
    }

    /// <summary>
    /// Corners lie 36 degrees apart, clockwise from the top, the odd ones at half reach. A radius
    /// of 0.23 puts corner 0 at (0, 0.23) and corner 1 at about (0.068, 0.093).
    /// </summary>
    private static (float X, float Y)[] Star(float radius) =>
    [
        .. Enumerable.Range(0, 10).Select(corner => (Angle: corner * MathF.PI / 5f, Reach: corner % 2 == 0 ? radius : radius * 0.5f))
            .Select(corner => (MathF.Sin(corner.Angle) * corner.Reach, MathF.Cos(corner.Angle) * corner.Reach)),
    ];
}
