/*
 * The main characters, each a Figure made once from the shared pieces. Nearly all their paints are
 * swatches rather than fixed colours: Colors fills the palette, the Paint fields below point into
 * it, and the piece lists use those fields. Clothes can therefore be recoloured through Recolored
 * without building a new mesh. A literal Palette colour in a piece list is fixed in the mesh and
 * stays out of its reach.
 */
using static Rotorwash.Content.Bottoms;
using static Rotorwash.Content.Faces;
using static Rotorwash.Content.Headwear;
using static Rotorwash.Content.Tops;

namespace Rotorwash.Content;

/// <summary>The cast.</summary>
public static class Figures
{
    /// <summary>
    /// These Paint fields must stand above the figures. Static initialisers run from top to bottom,
    /// and the piece lists read the fields at once, so a field moved below would still hold its
    /// default value.
    /// </summary>
    private static readonly Paint Skin = Swatch.Skin;
    /// <summary>
    /// Being a Paint and not a bare Swatch, it offers Darker, which pockets and capes use for a
    /// second tone.
    /// </summary>
    private static readonly Paint Top = Swatch.Top;
    private static readonly Paint Legs = Swatch.Legs;
    /// <summary>
    /// Points at Swatch.Shoes; the name Shoes already belongs to the piece called in the same
    /// lists.
    /// </summary>
    private static readonly Paint Footwear = Swatch.Shoes;
    private static readonly Paint Gear = Swatch.Gear;
    private static readonly Paint Trim = Swatch.Trim;
    private static readonly Paint Accent = Swatch.Accent;

    /// <summary>
    /// The headset's white is the one literal colour in these lists. The star badge takes the Legs
    /// paint, so new trousers recolour it too.
    /// </summary>
    public static Figure Gunner { get; } = new(
        Colors(Palette.TanSkin, hair: Color.Hex(0x5B3520), top: Palette.Teal, legs: Palette.Navy, shoes: Palette.Leather,
            gear: Palette.DarkWood, trim: Palette.Cream, accent: Palette.Yellow),
        head: [Head(), Eyes(slant: 0.2f), Brows(frown: 0.5f), Grin, Nape, Tuft, BackwardCap(Accent, Top), Headset(Palette.White)],
        body:
        [
            Torso(Athletic, Top, hem: Trim), Placket(Athletic, Trim, 0.035f), ChestPockets(Athletic, Top.Darker(0.15f)), RollCollar(Trim),
            StarBadge(Athletic, Legs, Accent), LongSleeves(Top, cuff: Trim), Fists(Gear, fingers: Skin),
        ],
        legs: [Trousers(Legs, Footwear), Shoes(Footwear, Trim), Belt(Gear, Accent), Pouches(Footwear), CargoPockets(Legs.Darker(0.15f))]);

    /// <summary>
    /// Top and Accent are both red but remain two swatches, so shirt and sleeves can change colour
    /// without the beanie, soles and knee pads.
    /// </summary>
    public static Figure Enemy { get; } = new(
        Colors(Palette.TanSkin, hair: Palette.Black, top: Palette.Red, legs: Palette.Charcoal, shoes: Palette.Black,
            gear: Palette.Black, trim: Palette.Silver, accent: Palette.Red),
        head: [Head(noseSize: 1.2f), Ears, Mask(Gear), Eyes(slant: 0.6f, pupil: 0.45f), Snarl, Beanie(Accent)],
        body: [Torso(Athletic, Top), Harness(Athletic, Gear, Trim), RollCollar(Gear, 0.85f), LongSleeves(Top, cuff: Gear), Fists(Gear)],
        legs: [Trousers(Legs, Footwear), Shoes(Footwear, Accent), Belt(Gear, Trim), KneePads(Accent)]);

    /// <summary>
    /// VisoredHelmet replaces Head and the face, so Neck is listed separately. The knee pads grow
    /// to 1.35 along with the trousers' 1.2; at their usual size the thicker leg would cover more
    /// of them.
    /// </summary>
    public static Figure Armoured { get; } = new(
        Colors(Palette.TanSkin, hair: Palette.Black, top: Palette.Gunmetal, legs: Palette.Gunmetal, shoes: Palette.Steel,
            gear: Palette.Charcoal, trim: Color.Hex(0xA9B6C9), accent: Palette.Red),
        head: [VisoredHelmet(Trim, visor: Palette.Orange), Neck(Gear)],
        body: [Torso(Athletic, Top), Plating(Trim, Accent), LongSleeves(Top, cuff: Gear, bulk: 1.1f), Fists(Gear, size: 1.15f)],
        legs:
        [
            Trousers(Legs, Footwear, bulk: 1.2f), Shoes(Footwear, Gear, size: 1.2f), Belt(Gear, Accent),
            ThighPlates(Trim), KneePads(Trim, size: 1.35f),
        ]);

    /// <summary>
    /// The cape darkens the coat's own paint, which sets it apart from the torso without using
    /// another swatch. Torso and Buttons must share the Stout build.
    /// </summary>
    public static Figure Boss { get; } = new(
        Colors(Palette.TanSkin, hair: Palette.Charcoal, top: Palette.Crimson, legs: Palette.Charcoal, shoes: Palette.Black,
            gear: Palette.Black, trim: Palette.White, accent: Palette.Gold),
        head:
        [
            Head(noseSize: 1.4f), Eyes(slant: 0.6f, pupil: 0.45f), Brows(frown: 1.2f, height: 0.05f, thickness: 0.045f),
            Moustache, Beard, Nape, PeakedCap(Top, Accent),
        ],
        body:
        [
            Torso(Stout, Top, hem: Gear), Buttons(Stout, Accent), Epaulettes(Accent), Cape(Top.Darker(0.3f), hem: Accent),
            LongSleeves(Top, cuff: Accent, bulk: 1.2f), Fists(Trim, size: 1.15f),
        ],
        legs: [Trousers(Legs, Footwear, bulk: 1.15f), Shoes(Footwear, Accent, 1.1f)]);

    /// <summary>
    /// The frown of -1 has the opposite sign to the enemies' brows, for a frightened look instead
    /// of an angry one.
    /// </summary>
    public static Figure Hostage { get; } = new(
        Colors(Palette.PaleSkin, hair: Palette.Wood, top: Palette.White, legs: Color.Hex(0xBFD8EE), shoes: Palette.Wood,
            gear: Palette.Leather, trim: Palette.White, accent: Palette.SkyBlue),
        head: [Head(), Ears, Eyes(size: 1.15f, pupil: 0.4f), Brows(-1f, 0.085f, 0.022f), Scream, ShortHair, Quiff],
        body: [Torso(Slim, Top), ShirtCollar(Slim, Trim), Tie(Slim, Accent), LongSleeves(Top, cuff: Accent, bulk: 0.9f), OpenHands()],
        legs: [Trousers(Legs, bulk: 0.92f), Shoes(Footwear, Trim, 0.92f), Belt(Gear, Palette.Gold)]);

    /// <summary>
    /// Collar and skirt share the Legs paint and change colour together. Sleeves, hands and shoes
    /// are all scaled below 1 to suit a smaller figure.
    /// </summary>
    public static Figure HostageGirl { get; } = new(
        Colors(Palette.PaleSkin, hair: Color.Hex(0xFFD668), top: Palette.White, legs: Color.Hex(0xFFC4DC), shoes: Palette.Pink,
            gear: Palette.Pink, trim: Palette.White, accent: Palette.SkyBlue),
        head: [Head(noseSize: 0.75f), Eyes(size: 1.2f, pupil: 0.55f), Brows(-1f, 0.075f, 0.016f), Blush, Scream, Pigtails(Accent)],
        body: [Torso(Slim, Top, hem: Gear), ShirtCollar(Slim, Legs), Buttons(Slim, Gear), ShortSleeves(Top, bulk: 0.85f), OpenHands(0.88f)],
        legs: [Skirt(Legs, Trim), Shoes(Footwear, Trim, 0.82f)]);

    /// <summary>
    /// Lists each swatch once, which matters because the ToDictionary call in Swatches.Texture
    /// throws on a duplicate. Swatches left out, such as Wall or Roof, stay white.
    /// </summary>
    private static (Swatch, Color)[] Colors(
        Color skin, Color hair, Color top, Color legs, Color shoes, Color gear, Color trim, Color accent) =>
    [
        (Swatch.Skin, skin), (Swatch.Hair, hair), (Swatch.Top, top), (Swatch.Legs, legs),
        (Swatch.Shoes, shoes), (Swatch.Gear, gear), (Swatch.Trim, trim), (Swatch.Accent, accent),
    ];
}
