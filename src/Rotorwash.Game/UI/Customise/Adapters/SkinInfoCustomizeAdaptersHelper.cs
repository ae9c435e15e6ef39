/*
 * Wraps catalogue records of guns, outfit parts and helicopters in their adapters, and builds a
 * preview from an adapter without knowing its kind.
 */
namespace Rotorwash.Game.UI;

public static class SkinInfoCustomizeAdaptersHelper
{
    /// <summary>
    /// The array is built at once and in the records' order, so a caller sorts before adapting.
    /// </summary>
    public static ISkinInfoCustomizeAdapter[] Adapt(IEnumerable<WeaponCustomizationConfig.SkinInfo> records) =>
        [.. records.Select(record => new WeaponSkinInfoCustomizeAdapter(record))];

    public static ISkinInfoCustomizeAdapter[] Adapt(IEnumerable<CharacterCustomizationConfig.SkinInfo> records) =>
        [.. records.Select(record => new CharacterSkinInfoCustomizeAdapter(record))];

    public static ISkinInfoCustomizeAdapter[] Adapt(IEnumerable<HelicopterCustomizationConfig.SkinInfo> records) =>
        [.. records.Select(record => new HelicopterSkinInfoCustomizeAdapter(record))];

    /// <summary>Builds the item's masked 3D preview under a placeholder of a screen.</summary>
    public static SceneObject CreatePreview(this ISkinInfoCustomizeAdapter item, Transform placeholder)
    {
        SceneObject preview = item.Get3DObject().Instantiate(placeholder);
        // Applied once the object hangs under the placeholder, since the pose is local to it.
        item.Get3dUiParams().SetParams(preview.Transform, isMask: true);
        item.ProcessInstantiatedObject(preview);
        // Comes last, when the steps above have added their objects, such as the second gun of a
        // pair.
        preview.Transform.SetLayer((int)Layers.Ui);
        return preview;
    }
}
