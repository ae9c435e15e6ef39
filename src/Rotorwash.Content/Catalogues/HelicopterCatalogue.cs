/*
 * Turns the rows of the helicopter table into a prefab template each, two materials shared by the
 * whole range, and the shop config that links to them. Register reads the table once, and its
 * lambdas keep using those rows. Models are found by name, so a row needs a matching key in
 * Helicopters.ByName.
 */
namespace Rotorwash.Content;

/// <summary>The helicopters of Configs/Helicopters.json. The first row is the one that every player starts with.</summary>
internal static class HelicopterCatalogue
{
    private const string BodyMaterialPath = "Materials/HelicopterBody";
    private const string RotorMaterialPath = "Materials/HelicopterRotor";

    public static void Register()
    {
        Row[] rows = Tables.Read<Row>("Configs/Helicopters");
        foreach (Row row in rows)
        {
            Resources.RegisterTemplate(row.TemplatePath, root => Helicopters.ByName[row.Name].Build(root));
        }

        Resources.Register(BodyMaterialPath, () => Helicopter.BodyMaterial);
        Resources.Register(RotorMaterialPath, () => Helicopter.ClearMaterial);
        // An empty table passes the loop above and fails only at rows[0], when this lambda runs.
        Resources.Register(HelicopterCustomizationConfig.ResourcePath, () => new HelicopterCustomizationConfig
        {
            DefaultSkinId = rows[0].Id,
            SkinInfos = [.. rows.Select(Describe)],
        });
    }

    private static HelicopterCustomizationConfig.SkinInfo Describe(Row row) => new()
    {
        Id = row.Id,
        Name = row.Name,
        Price = row.Price,
        Icon = Icons.Helicopter,
        HelicopterPrefabLink = GameObjectLink.To(row.TemplatePath),
        MaskedMaterialLink = MaterialLink.To(BodyMaterialPath),
        MaskedVintMaterialLink = MaterialLink.To(RotorMaterialPath),
    };

    private sealed record Row(int Id, string Name, int Price)
    {
        /// <summary>
        /// Registration and the shop link both take the path from here, so they stay equal.
        /// </summary>
        public string TemplatePath => $"Prefabs/Helicopters/{Name}";
    }
}
