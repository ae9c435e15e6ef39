/*
 * Presents one helicopter to the customise screens through the common item interface. What counts
 * as equipped depends on the scene: in the game scene it is the id in Var, elsewhere the
 * helicopter part of the focused base floor, and Select and IsSelected branch alike. Previews
 * share one pose and get their masked materials through Mask.
 */
namespace Rotorwash.Game.UI;

public sealed class HelicopterSkinInfoCustomizeAdapter(HelicopterCustomizationConfig.SkinInfo skinInfo) : ISkinInfoCustomizeAdapter
{
    /// <summary>Every helicopter has the same pose, nose on; a placeholder turns and centres it.</summary>
    internal const float PreviewScale = 17.5f;
    internal static readonly Vector3 PreviewPosition = new(-41f, -30f, 0f);
    internal static readonly Quaternion PreviewRotation = Quaternion.Euler(0f, 180f, 0f);

    public Sprite? GetIcon() => skinInfo.Icon;

    public Template Get3DObject() => skinInfo.HelicopterPrefab;

    /// <summary>
    /// The pose needs no further setup, so there is no first action; Mask still runs for a masked
    /// preview.
    /// </summary>
    public SkinInfo3dUiParams Get3dUiParams() => new(PreviewPosition, PreviewRotation, new Vector3(PreviewScale), initAction: null, Mask);

    public void Select()
    {
        if (GameCore.InGameScene)
        {
            Var.HelicopterSkinInfoId = skinInfo.Id;
        }
        else
        {
            MyBaseContorller.instance?.UpdateFocusHelicopter(skinInfo.Id);
        }

        // Sent after the choice is stored, so a listener that reads it finds the new id. It goes
        // out in either scene, even when there is no base controller to update.
        GlobalEventDispatcher.Instance.Dispatch(new HelicopterSkinChangedEvent());
    }

    public void SetOwned(VeltoKitInternal.SourceType sourceType, string screen) =>
        RewardResolver.SetHelicopterOwned(skinInfo.Id, sourceType, screen);

    public bool IsSelected() =>
        skinInfo.Id == (GameCore.InGameScene ? Var.HelicopterSkinInfoId : MyBaseContorller.FocusedParts[RoomData.HelicopterPart]);

    public bool IsOpen() => GlobalSettings.IsHelicopterSkinOpen(skinInfo.Id);

    public bool IsAvailableForAds() => Var.GetSkipHelicopters().Contains(skinInfo.Id);

    public bool IsAvailableEggs() => false;

    public bool IsAvailableForSoft() => false;

    public SkinInfoType GetSkinInfoType() => SkinInfoType.Helicopter;

    public string GetAdsZone() => "ad_rewarded_customize_get_helicopter";

    public int GetPrice() => skinInfo.Price;

    /// <summary>Stops the rotors.</summary>
    public void ProcessInstantiatedObject(SceneObject obj) => obj.FindAllInChildren<Spinner>().ForEach(spinner => spinner.Remove());

    private void Mask(Transform target)
    {
        // Inactive renderers are included, so a part that is switched on later is masked too. The
        // root's own renderer takes MaskedMaterial and those below it the other: a root with two
        // child renderers gets one of the first and two of the second.
        foreach (Renderer renderer in target.FindAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Material = renderer.Transform == target ? skinInfo.MaskedMaterial : skinInfo.MaskedVintMaterial;
        }
    }
}
