/*
 * Supplies the tour with one stop that photographs whole catalogues of content, and two that show
 * a chosen outfit with a chosen helicopter. Each row of the table pairs a layout and angles with a
 * method that lists exhibits, and the visit snaps the rows in order with the same tourist. An
 * exhibit is a name and an action that fills a stand, so a prefab is instantiated only when that
 * action runs.
 */
using Rotorwash.Content;
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Playtest;

/// <summary>Contact sheets of the content. Another family needs a row in <see cref="Sheets"/> and a list of its exhibits.</summary>
internal static class SheetStops
{
    private static readonly ContactSheet[] Sheets =
    [
        new("weapons", Columns: 7, Yaw: 100f, Tilt: 10f, Weapons),
        new("outfits", Columns: 9, Yaw: 200f, Tilt: 6f, Outfits),
        new("outfits-behind", Columns: 9, Yaw: 20f, Tilt: 20f, Outfits),
        new("outfits-mixed", Columns: 9, Yaw: 200f, Tilt: 6f, () => Outfits(stagger: 7)),
        new("helicopters", Columns: 4, Yaw: 118f, Tilt: 10f, Helicopters),
        new("enemies", Columns: 6, Yaw: 200f, Tilt: 6f, Enemies),
        new("roofs", Columns: 4, Yaw: 20f, Tilt: 20f, RoofChunks),
    ];

    public static IEnumerable<TourStop> All =>
    [
        new("sheets", new SavedGame(), Visit) { Size = (1800, 1200) },
        Dressed("wizard-in-tandem", helicopter: 7, head: 31, body: 29, legs: 16),
        Dressed("mariachi-in-dragon", helicopter: 11, head: 24, body: 33, legs: 37),
    ];

    /// <summary>The largest looks where they matter: in the menu's door and in front of a fight.</summary>
    private static TourStop Dressed(string name, int helicopter, int head, int body, int legs) => new(
        name,
        SavedGame.AtLevel(1).Storing("HelicopterSkinInfoId", helicopter).Storing("CharacterHeadSkinInfoId", head)
            .Storing("CharacterBodySkinInfoId", body).Storing("CharacterLegsSkinInfoId", legs),
        LevelStops.MenuAndFight);

    private static void Visit(Tourist tour)
    {
        tour.Pilot.ReachMenu();
        Array.ForEach(Sheets, sheet => sheet.Snap(tour));
    }

    private static IEnumerable<Exhibit> Weapons() =>
        GlobalSettings.GetWeaponInfos().Select(gun => new Exhibit(gun.Name, stand => gun.Prefab.Instantiate(stand.Transform)));

    private static IEnumerable<Exhibit> Helicopters() => GlobalSettings.GetHelicopterInfos()
        .Select(helicopter => new Exhibit(helicopter.Name, stand => helicopter.HelicopterPrefab.Instantiate(stand.Transform)));

    /// <summary>
    /// A roof listed by two worlds gets two exhibits, as nothing here removes duplicates.
    /// </summary>
    private static IEnumerable<Exhibit> RoofChunks() => GlobalSettings.GetWorlds().SelectMany(world => world.Roofs)
        .Select(roof => new Exhibit(roof.GetName(), stand => ChunkEditor.InstantiateChunk(roof.Require(), stand.Transform)));

    private static IEnumerable<Exhibit> Outfits() => Outfits(stagger: 0);

    /// <summary>Each head, with the body of the set that many further on, and the legs of the set as far beyond that.</summary>
    private static IEnumerable<Exhibit> Outfits(int stagger)
    {
        // Kept as a list because the exhibits' actions index and count the sets later, when they
        // run.
        var sets = GlobalSettings.GetCharacterInfos().GroupBy(part => part.GetMaterialName()).ToList();
        return sets.Select((set, index) => new Exhibit(set.Key, stand =>
        {
            Skeleton skeleton = Skeleton.Build(stand);
            foreach (SkinType type in set.Select(part => part.Type))
            {
                // The type comes from this set but the part from the chosen one, wrapping past the
                // end: with 10 sets, index 5, stagger 7 and a type of value 1, (5 + 7) % 10 picks
                // set 2. Single throws unless that set holds exactly one part of the type.
                sets[(index + stagger * (int)type) % sets.Count].Single(part => part.Type == type)
                    .Prefab.Instantiate<CharacterSkinLink>(stand.Transform).Renderer.Bind(skeleton.Root);
            }
        }));
    }

    /// <summary>
    /// Reflection reads the public properties of these four types, so a new static Figure there
    /// joins the sheet by itself, and other values drop out. GetValue(null) throws for an instance
    /// property.
    /// </summary>
    private static IEnumerable<Exhibit> Enemies() =>
        from family in new[] { typeof(Figures), typeof(Bosses), typeof(Costumes), typeof(Creatures) }
        from property in family.GetProperties()
        let figure = property.GetValue(null) as Figure
        where figure is not null && figure != Figures.Gunner
        select new Exhibit(property.Name, stand => figure.Dress(stand, Skeleton.Build(stand)));
}
