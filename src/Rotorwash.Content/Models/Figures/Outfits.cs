/*
 * Maps outfit names to figures in a dictionary that is filled once, when the class is first
 * initialised. Set joins two colours and three lists of pieces, for head, body and legs, into a
 * Figure, while Gunner is taken ready-made from Figures. A piece is a function that draws on a
 * mesh builder, so building the table only collects functions, and the drawing comes when they are
 * called. Shared faces and the lists from Jacket and Booted are spread into an outfit's own lists
 * with "..". Static initialisers run in the order they are written, so the colours and faces must
 * stay above ByName, which reads them.
 */
using static Rotorwash.Content.Beasts;
using static Rotorwash.Content.Bottoms;
using static Rotorwash.Content.Faces;
using static Rotorwash.Content.Grotesques;
using static Rotorwash.Content.Hats;
using static Rotorwash.Content.Headwear;
using static Rotorwash.Content.Packs;
using static Rotorwash.Content.Palette;
using static Rotorwash.Content.Tops;
using static Rotorwash.Content.Trimmings;

namespace Rotorwash.Content;

/// <summary>
/// The player's wardrobe. Every set can be known from behind, as it is seen in a fight, and covers its arms and legs, so that it
/// suits a head of any colour.
/// </summary>
public static class Outfits
{
    /// <summary>
    /// A cloth colour shared by Ranger, Commando and Diver, so a change here recolours all three.
    /// It has to be declared above ByName: further down it would still hold its default value when
    /// the outfits read it.
    /// </summary>
    private static readonly Color Khaki = Color.Hex(0xCDB078);
    /// <summary>
    /// Serves as the hair colour of Chef and Pirate. It reaches the mesh through Swatch.Hair, which
    /// the Chef's moustache and the Pirate's brows are painted with, and not through a paint
    /// argument in their lists.
    /// </summary>
    private static readonly Color Chestnut = Color.Hex(0x5B3520);

    /// <summary>
    /// The open, friendly face of Ranger and Jester. A frown of 0.2 tilts the brows only slightly:
    /// the inner ends lie at 0.068 - 0.004 = 0.064 and the outer ends at 0.072. Skin and brows are
    /// painted with swatches, not fixed colours, so the same pieces take on the skin and hair of
    /// whichever outfit spreads them. The spread copies the elements into a new array, so adding
    /// pieces to one outfit leaves this list as it is.
    /// </summary>
    private static readonly Piece[] Cheerful = [Head(), Eyes(), Brows(frown: 0.2f), Grin];
    /// <summary>
    /// The stern face of Commando, Firefighter, Pirate, Samurai and Pharaoh. The slant of 0.35
    /// brings the lid down at the middle of the eye from 0.043 to about 0.023, and the frown of 0.9
    /// puts the inner ends of the brows at 0.05 and the outer ends at 0.086. The Pirate adds an
    /// EyePatch after it, which covers one of these eyes, so the patch relies on the eyes keeping
    /// their place.
    /// </summary>
    private static readonly Piece[] Determined = [Head(), Eyes(slant: 0.35f), Brows(frown: 0.9f), Grin];
    /// <summary>
    /// For Builder, Sheriff, Mariachi, Chef, Wizard and King. It has neither brows nor a mouth: the
    /// moustache hangs at about -0.11 to -0.125, across the upper part of where Grin would be. The
    /// moustache is painted with Swatch.Hair, so it is white on the Wizard and copper on the King,
    /// and matches the Beard that both of them add. The larger nose, 0.0585 deep in place of 0.045,
    /// keeps it visible above the moustache.
    /// </summary>
    private static readonly Piece[] Whiskered = [Head(noseSize: 1.3f), Eyes(), Moustache];
    /// <summary>
    /// The soft face of Valkyrie, Dinosaur and Fairy, with a small nose and eyes 15 percent larger,
    /// which puts the top of the eye at about 0.052. It has no brows, so nothing in this list shows
    /// the hair colour; an outfit that needs it brings it in with another piece, as the Fairy does
    /// with Hood(Swatch.Hair).
    /// </summary>
    private static readonly Piece[] Rosy = [Head(noseSize: 0.75f), Eyes(size: 1.15f), Blush, Grin];

    /// <summary>By their names in Configs/Outfits.json.</summary>
    public static IReadOnlyDictionary<string, Figure> ByName { get; } = new Dictionary<string, Figure>
    {
        ["Gunner"] = Figures.Gunner,
        ["Ranger"] = Set(PaleSkin, Copper,
            [.. Cheerful, Nape, Brimmed(Khaki, Fir, brim: 0.43f, crown: (0.14f, 0.28f))],
            [
                .. Jacket(Leaf, Khaki, Leather), ChestPockets(Athletic, Khaki), RollCollar(Yellow, 0.85f), Rucksack(Orange, Cream),
                Bedroll(Blue),
            ],
            [.. Booted(Khaki, Cream, Leather), Cuffs(Red, 0.11f), Belt(Leather, Gold)]),
        ["Builder"] = Set(BrownSkin, Black,
            [.. Whiskered, Nape, Helmet(Yellow, Yellow, flare: 0.02f, shift: 0.07f), Ridge(Gold)],
            [Torso(Stout, Orange), Hoops(Stout, White, 0.94f, 1.08f), LongSleeves(Blue, Navy, 1.1f), Fists(Yellow, size: 1.15f), Spanner],
            [.. Booted(Blue, Blue, Wood), KneePads(Orange), Belt(Leather, Silver), Pouches(Wood), CargoPockets(Navy)]),
        ["Commando"] = Set(TanSkin, Black,
            [.. Determined, Nape, Helmet(Olive, Fir), Foliage],
            [
                Motley(Athletic, Olive, Fir), Harness(Athletic, Khaki, Silver), LongSleeves(Olive, Fir), Fists(Black),
                Rucksack(Fir, Khaki), Whip(Red),
            ],
            [.. Booted(Olive, Black, Black), CargoPockets(Fir), KneePads(Khaki), Belt(Khaki, Black)]),
        ["Sheriff"] = Set(TanSkin, Concrete,
            [.. Whiskered, Nape, Brimmed(Cream, Leather, brim: 0.45f, crown: (0.21f, 0.28f), curl: 0.17f)],
            [
                Torso(Athletic, Leather), Placket(Athletic, SkyBlue, 0.12f), Medal(Athletic, Gold, x: -0.14f), RollCollar(Red, 0.9f),
                StarBadge(Athletic, DarkWood, Gold), LongSleeves(SkyBlue, White), Fists(Wood),
            ],
            [.. Booted(Navy, Navy, DarkWood), Flares(Wood, Cream, 0.15f), Holsters(Leather), Belt(DarkWood, Gold)]),
        ["Mariachi"] = Set(TanSkin, Black,
            [.. Whiskered, Nape, Brimmed(Butter, Red, brim: 0.52f, crown: (0.12f, 0.36f), lip: 0.09f)],
            [.. Jacket(White, Teal, White), Mantle(0.43f, 0.24f, Teal, Yellow, NeonPink, Teal), Guitar(Orange)],
            [.. Booted(Charcoal, Charcoal, White), Cuffs(Gold), Belt(Red, Gold)]),
        ["Surfer"] = Set(BrownSkin, Butter,
            [Head(), Grin, ShortHair, Tuft, Sunglasses(Teal, Glass), Snorkel],
            [.. Jacket(Navy, NeonCyan, Navy), Hoops(Athletic, NeonCyan, 1.04f), Surfboard(Yellow, Red)],
            [.. Booted(Pink, Navy, Teal), Flippers(Teal), DuckRing]),
        ["Firefighter"] = Set(DarkSkin, Black,
            [.. Determined, Nape, Helmet(Red, Red, flare: 0.07f, shift: -0.09f), Ridge(Crimson), HatBadge(Gold)],
            [.. Jacket(Navy, Yellow, Orange), Hoops(Athletic, Yellow, 0.93f, 1.08f), RollCollar(Navy), Tanks(1, Red, White)],
            [Trousers(Navy, Black, 1.15f), Cuffs(Yellow, 0.135f), Shoes(Black, Yellow, 1.15f), Belt(Red, Silver)]),
        ["Chef"] = Set(PaleSkin, Chestnut,
            [.. Whiskered, Blush, Nape, Toque],
            [
                Torso(Stout, White), Buttons(Stout, Black), RollCollar(Red, 0.9f), LongSleeves(White, Silver), Fists(Red, size: 1.25f),
                FryingPan,
            ],
            [.. Booted(Slate, Slate, Wood), Pleats(White, SkyBlue, width: 0.56f, length: 0.28f)]),
        ["Disco"] = Set(DarkSkin, Purple,
            [Head(), Grin, Afro, Sunglasses(Gold, NeonPink)],
            [
                Motley(Slim, Silver, NeonCyan), Medal(Slim, Gold), ShirtCollar(Slim, NeonPink), Record(Black, NeonPink),
                LongSleeves(NeonPink, White), Fists(White),
            ],
            [Trousers(White), Flares(White, NeonPink, 0.18f), Shoes(Purple, Gold, 1.1f), Belt(Purple, Gold)]),
        ["Pirate"] = Set(TanSkin, Chestnut,
            [.. Determined, EyePatch, Hood(Blue, brow: 0.12f), Headband(Yellow)],
            [.. Jacket(White, Blue, Leather), Hoops(Athletic, Blue, 0.95f, 1.04f), Parrot, CrossedSwords(Silver, Leather)],
            [.. Booted(Crimson, Black, Black), Cuffs(Leather, 0.145f), Belt(Yellow, Black)]),
        ["Valkyrie"] = Set(PaleSkin, Yellow,
            [.. Rosy, Nape, Braids, Helmet(Silver, Gold, flare: 0.01f), HelmetWings],
            [
                Torso(Slim, Silver, Gold), Buttons(Slim, Gold), RollCollar(Cream, 1.2f), LongSleeves(Teal, Gold, 0.9f), Fists(Leather),
                RoundShield(Teal, White),
            ],
            [.. Booted(Teal, Leather, Leather), Pleats(Leather, Wood), Cuffs(Cream, 0.135f)]),
        ["Knight"] = Set(TanSkin, Black,
            [GreatHelm(plume: Blue), Neck(Steel)],
            [
                Torso(Athletic, Blue, Gold), Medal(Athletic, Gold), Pauldrons(Silver, Gold), LongSleeves(Steel, Silver), Fists(Silver),
                KiteShield(White, Blue),
            ],
            [.. Booted(Steel, Silver, Silver), ThighPlates(Silver), KneePads(Gold, 1.2f), Belt(Leather, Gold)]),
        ["Ninja"] = Set(TanSkin, Black,
            [Head(noseSize: 0.4f), Eyes(slant: 0.5f), Hood(Indigo), Veil(Indigo), Headband(NeonCyan)],
            [
                Torso(Slim, Indigo), Harness(Slim, Purple, NeonCyan), LongSleeves(Indigo, Lilac, 0.92f), Fists(Black),
                CrossedSwords(Steel, NeonCyan),
            ],
            [Trousers(Indigo, Lilac, 0.9f), Breeches(Indigo, Indigo), Shoes(Black, Lilac, 0.9f), Belt(NeonCyan, NeonCyan)]),
        ["Samurai"] = Set(PaleSkin, Black,
            [.. Determined, Helmet(Fir, Gold, flare: 0.02f), WarCrest(Fir)],
            [.. Jacket(Fir, Gold, Black), Hoops(Athletic, Gold, 0.95f, 1.06f), Pauldrons(Fir, Orange), Banner(White, Orange)],
            [.. Booted(Charcoal, Fir, White), Pleats(Fir, Orange, width: 0.68f, length: 0.28f), Belt(White, Gold)]),
        ["Panda"] = Set(White, Black,
            [Muzzled(White, White, length: 0.1f), PandaMarks],
            [
                Torso(Stout, White), Mantle(0.38f, 0.2f, Charcoal, Charcoal), LongSleeves(Charcoal, Charcoal, 1.25f),
                Fists(Charcoal, size: 1.25f), Bamboo,
            ],
            [Trousers(Charcoal, bulk: 1.3f), Shoes(Charcoal, Pink, 1.2f), Claws(White), Belt(Lime, Lime)]),
        ["Diver"] = Set(TanSkin, Black,
            [PressureHelmet(Copper, Gold, Water, windowSize: 0.16f)],
            [
                Torso(Stout, Khaki), ChestPockets(Stout, Gunmetal), Mantle(0.36f, 0.18f, Copper, Gold), LongSleeves(Khaki, Copper, 1.2f),
                Fists(Charcoal, size: 1.2f), Tanks(2, Teal, Gold),
            ],
            [Trousers(Khaki, Gunmetal, 1.2f), Cuffs(Gold, 0.14f), Shoes(Copper, Gunmetal, 1.35f), Belt(Leather, Gold), Pouches(Steel)]),
        ["Astronaut"] = Set(TanSkin, Black,
            [PressureHelmet(White, Orange, Indigo, windowSize: 0.22f), Aerial(Red)],
            [
                Torso(Stout, White, Orange), ChestPockets(Stout, Blue), Rucksack(Silver, Orange), Thrusters,
                LongSleeves(White, Orange, 1.25f), Fists(Steel, size: 1.2f),
            ],
            [Trousers(White, Silver, 1.3f), KneePads(Orange, 1.3f), Shoes(White, Orange, 1.3f), Belt(Steel, NeonCyan)]),
        ["Dinosaur"] = Set(PaleSkin, Black,
            [.. Rosy, Hood(Green), DinosaurJaw(Green), Spines(Orange, (0.23f, -0.06f, 15f), (0.13f, -0.21f, 55f), (-0.04f, -0.24f, 95f))],
            [
                Torso(Stout, Green), Belly(Stout, Butter), Spines(Orange, (1.2f, -0.18f, 65f), (1.05f, -0.22f, 90f), (0.9f, -0.22f, 100f)),
                LongSleeves(Green, Green, 1.1f), Fists(Green, Butter, 1.15f),
            ],
            [Trousers(Green, bulk: 1.2f), Shoes(Green, Leaf, 1.2f), Claws(White), LizardTail(Green)]),
        ["Jester"] = Set(PaleSkin, Black,
            [.. Cheerful, Blush, Hood(Yellow, brow: 0.12f), FoolsCap(Purple, Teal)],
            [Motley(Slim, Purple, Yellow), Ruff(White), LongSleeves(Teal, Yellow, 0.92f), Fists(White, size: 1.15f)],
            [Trousers(Teal, bulk: 0.8f), Breeches(Purple, Yellow), Shoes(Purple, Yellow), CurledToes(Purple, Gold)]),
        ["Fairy"] = Set(BrownSkin, Pink,
            [.. Rosy, Hood(Swatch.Hair, brow: 0.11f), Buns, Star(Yellow, at: (0f, 0.24f, 0.2f), radius: 0.11f)],
            [
                Torso(Slim, Mint, Pink), Medal(Slim, Yellow), LongSleeves(Lilac, White, 0.82f), Fists(White, size: 0.9f),
                Wings(SkyBlue, Pink),
            ],
            [
                Trousers(Lilac, White, 0.78f), Pleats(Pink, White, width: 0.84f, length: 0.14f), Shoes(Pink, White, 0.85f),
                CurledToes(Pink, White),
            ]),
        ["Fox"] = Set(Orange, Charcoal,
            [Muzzled(Orange, White, length: 0.17f), Eyes(slant: 0.3f), FoxEars(Orange)],
            [.. Jacket(Orange, Charcoal, Charcoal), Belly(Athletic, White), RollCollar(Teal, 1.1f)],
            [.. Booted(Orange, Charcoal, Charcoal), Brush(Orange, White)]),
        ["Wizard"] = Set(PaleSkin, White,
            [.. Whiskered, Beard, Nape, Pointed(Blue, Yellow)],
            [
                Torso(Athletic, Blue), Medal(Athletic, Yellow), Cape(Navy, hem: Yellow), CapeStar(Yellow), LongSleeves(Blue, Yellow, 1.2f),
                Fists(Cream), Staff(NeonCyan),
            ],
            [
                Trousers(Blue, bulk: 1.15f), Flares(Blue, Yellow, 0.19f), Shoes(Purple, Navy),
                Belt(Leather, Gold),
            ]),
        ["Pharaoh"] = Set(BrownSkin, Black,
            [.. Determined, RoyalCloth(stripe: Blue)],
            [.. Jacket(Cream, Gold, Gold), Mantle(0.39f, 0.2f, Gold, Teal, Red, Gold), Wings(Gold, Blue)],
            [.. Booted(Cream, Gold, Gold), Pleats(White, Gold, length: 0.3f), Cuffs(Teal, 0.11f), Belt(Blue, Red)]),
        ["King"] = Set(PaleSkin, Copper,
            [.. Whiskered, Beard, Nape, Crown],
            [
                Torso(Stout, Gold), Medal(Stout, Red), RollCollar(White, 1.35f), Cape(Purple, hem: White), CapeStar(Gold),
                LongSleeves(Purple, White, 1.15f), Fists(White),
            ],
            [Trousers(White, bulk: 0.85f), Breeches(Purple, Gold), Shoes(Gold, Purple), Belt(Black, Gold)]),

        // Not for sale: what the enemies of the plain world wear, and so in their red and black.
        ["Player Bond"] = Set(TanSkin, Black,
            [
                Head(), Ears, Mask(Red), Eyes(slant: 0.6f, pupil: 0.45f), Snarl, Nape,
                Brimmed(Black, Red, brim: 0.34f, crown: (0.22f, 0.24f), curl: 0.05f),
            ],
            [.. Jacket(Red, White, Black), Placket(Athletic, White, 0.14f), BowTie(Athletic, Black)],
            [.. Booted(Black, Black, White), Belt(Crimson, Crimson)]),
    };

    /// <summary>
    /// Binds the two swatches that pieces may name in place of a fixed colour. For the Fairy, hair
    /// is Pink, so a Hood painted with Swatch.Hair comes out pink, and Head draws its neck in
    /// BrownSkin. The three lists have the same type, so the compiler doesn't notice when they are
    /// swapped: keep them in the order head, body, legs. Both colours must be given even where a
    /// helmet hides the face, as on the Knight.
    /// </summary>
    private static Figure Set(Color skin, Color hair, Piece[] head, Piece[] body, Piece[] legs) =>
        new([(Swatch.Skin, skin), (Swatch.Hair, hair)], head, body, legs);

    /// <summary>
    /// Torso, sleeves and gloves in one step, with the trim used for both hem and cuffs. The build
    /// is fixed at Athletic, so whatever is laid on the chest of the same outfit must be given
    /// Athletic too, as the Fox does with Belly and the Surfer with Hoops; with another build it
    /// would be placed for a different surface and sink in or float. Outfits that need another
    /// build, sleeve width or glove size list Torso, LongSleeves and Fists themselves, as the stout
    /// Builder does.
    /// </summary>
    private static Piece[] Jacket(Paint cloth, Paint trim, Paint gloves) =>
        [Torso(Athletic, cloth, hem: trim), LongSleeves(cloth, cuff: trim), Fists(gloves)];

    /// <summary>
    /// Legs of normal bulk with shoes of normal size, whose soles are the shoe paint darkened by
    /// 0.35. The second paint begins at the boot shafts, below the knee; passing the cloth again,
    /// as in Booted(Blue, Blue, Wood), gives plain trousers down to the shoe. Where bulk, shoe size
    /// or the sole's colour has to differ, the outfit calls Trousers and Shoes directly, as the
    /// Firefighter does with 1.15 for both. Belts, pads and skirts are added after the spread.
    /// </summary>
    private static Piece[] Booted(Paint cloth, Paint shins, Paint shoes) => [Trousers(cloth, shins), Shoes(shoes, shoes.Darker(0.35f))];
}
