/*
 * Expands each outfit row into one material, three part templates and three shop entries. The
 * paths come from Row, so the links in the config match what Register has registered. Heads
 * requires templates by those same paths, so Register has to run before it is enumerated.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Content;

/// <summary>The outfits of Configs/Outfits.json: each row is a set whose head, body and legs are sold apart.</summary>
internal static class OutfitCatalogue
{
    /// <summary>
    /// Templates and shop entries are both expanded over this list, and its order is the order of
    /// the entries within a set.
    /// </summary>
    private static readonly SkinType[] PartTypes = [SkinType.Head, SkinType.Body, SkinType.Legs];

    /// <summary>What the shop opens on.</summary>
    public static IEnumerable<Template> Heads => Rows.Select(row => Resources.Require<Template>(row.PartPath(SkinType.Head)));

    /// <summary>
    /// Reads the table again at each use, so Register keeps one array for its loop and its lambda.
    /// </summary>
    private static Row[] Rows => Tables.Read<Row>("Configs/Outfits");

    public static void Register()
    {
        Row[] rows = Rows;
        foreach (Row row in rows)
        {
            Resources.Register(row.MaterialPath, () => Outfits.ByName[row.Name].Material);
            foreach (SkinType type in PartTypes)
            {
                Resources.RegisterTemplate(row.PartPath(type), root => Part(root, Outfits.ByName[row.Name], type));
            }
        }

        Resources.Register(ResourcePath, () => new CharacterCustomizationConfig
        {
            SkinInfos = [.. rows.SelectMany(row => PartTypes.Select(row.Describe))],
            UIPrefab = Mannequins.Bare,
        });
    }

    /// <summary>
    /// A type other than Head or Body falls through to the legs. The three parts wear the figure's
    /// one material.
    /// </summary>
    private static void Part(SceneObject root, Figure figure, SkinType type)
    {
        Mesh mesh = type switch { SkinType.Head => figure.Head, SkinType.Body => figure.Body, _ => figure.Legs };
        root.Add<CharacterSkinLink>()._renderer = root.Add(new SkinnedRenderer { Mesh = mesh, Material = figure.Material });
    }

    /// <summary>The ids of a set's parts, and the price of each.</summary>
    private sealed record Row(string Name, int Head, int Body, int Legs, int Price)
    {
        public string MaterialPath => $"Materials/Outfits/{Name}";

        public string PartPath(SkinType type) => $"Prefabs/Outfits/{Name}{type}";

        /// <summary>
        /// Each part carries the row's full price, not a third of it: a row priced 300 yields three
        /// entries at 300.
        /// </summary>
        public SkinInfo Describe(SkinType type) => new()
        {
            Id = type switch { SkinType.Head => Head, SkinType.Body => Body, _ => Legs },
            Name = $"{Name}{type}",
            Price = Price,
            Type = type,
            PrefabLink = GameObjectLink.To(PartPath(type)),
            MaterialLink = MaterialLink.To(MaterialPath),
            UIMaskedMaterialLink = MaterialLink.To(MaterialPath),
            Ui3dPosition = Mannequins.PoseFor(type).Position,
            Ui3dRotation = Mannequins.PoseFor(type).Rotation,
            Ui3dScale = Mannequins.PoseFor(type).Scale,
        };
    }
}
