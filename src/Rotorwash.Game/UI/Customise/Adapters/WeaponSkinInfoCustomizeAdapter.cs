/*
 * Presents one gun to the customise screens through the common item interface. In the game scene a
 * choice goes to Var and the gun in hand, elsewhere to the focused floor of the base. Each preview
 * pose passes through Posed, whose first action sets the UI material and, for a pair, adds a
 * mirrored second gun. The field that remembers this twin lets Mask reach it afterwards.
 */
namespace Rotorwash.Game.UI;

public sealed class WeaponSkinInfoCustomizeAdapter(WeaponCustomizationConfig.SkinInfo skinInfo) : ISkinInfoCustomizeAdapter
{
    private const float TwinDepth = 50f;

    /// <summary>The second gun of the last preview of a pair.</summary>
    private Transform? _targetCopyTransform;

    public Sprite? GetIcon() => skinInfo.Icon;

    public Template Get3DObject() => skinInfo.Prefab;

    public SkinInfo3dUiParams Get3dUiParams() => Posed(skinInfo.Ui3dPosition, skinInfo.Ui3dRotation, skinInfo.Ui3dScale);

    public SkinInfo3dUiParams Get3dUiParamsSquare() =>
        Posed(skinInfo.Ui3dPositionSquare, skinInfo.Ui3dRotationSquare, skinInfo.Ui3dScaleSquare);

    public SkinInfo3dUiParams Get3dUiParamsRotating() =>
        Posed(skinInfo.Ui3dPositionRotating, skinInfo.Ui3dRotationRotating, skinInfo.Ui3dScaleRotating);

    /// <summary>Stores the choice, sounds it, and only then rebuilds the gun in hand.</summary>
    public void Select()
    {
        if (GameCore.InGameScene)
        {
            Var.WeaponSkinInfoId = skinInfo.Id;
        }
        else
        {
            MyBaseContorller.instance?.UpdateFocusGun(skinInfo.Id);
        }

        AudioManager.Play("WeaponChange");
        if (GameCore.InGameScene)
        {
            SceneLinks.WeaponHolder?.UpdateWeapon();
        }
        else
        {
            MyBaseContorller.instance?.curFocusRoomDecorator?.UpdateWeapon();
        }
    }

    /// <summary>In the base this only hands the gun to the focused floor.</summary>
    public void SetOwned(VeltoKitInternal.SourceType sourceType, string screen)
    {
        if (GameCore.InGameScene)
        {
            RewardResolver.SetWeaponOwned(skinInfo.Id, sourceType, screen);
        }
        else
        {
            MyBaseContorller.instance?.UpdateFocusGun(skinInfo.Id);
        }
    }

    public bool IsSelected() => skinInfo.Id
        == (GameCore.InGameScene ? GlobalSettings.GetCurrentWeaponSkinInfo().Id : MyBaseContorller.FocusedParts[RoomData.WeaponPart]);

    public bool IsOpen() => GlobalSettings.IsWeaponSkinOpen(skinInfo.Id);

    public bool IsAvailableForAds() => false;

    public bool IsAvailableEggs() => skinInfo.AvailableInEggs;

    /// <summary>
    /// The exact opposite of the egg flag, so a gun is offered either through eggs or for soft
    /// currency, never both.
    /// </summary>
    public bool IsAvailableForSoft() => !skinInfo.AvailableInEggs;

    public SkinInfoType GetSkinInfoType() => SkinInfoType.Weapon;

    public string GetAdsZone() => "";

    /// <summary>
    /// The cost is looked up by the gun's name, not its id, so renaming a record changes which cost
    /// it asks for.
    /// </summary>
    public int GetPrice() => WeaponCostConfigs.Instance.GetCost(skinInfo.Name);

    public void ProcessInstantiatedObject(SceneObject obj)
    {
    }

    private static void UseUiMaterial(Transform gun) => gun.Get<WeaponData>().EnableUiMaterial();

    private SkinInfo3dUiParams Posed(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(position, rotation, scale, skinInfo.DoubleHanded ? AddMirroredTwin : UseUiMaterial, Mask);

    private void AddMirroredTwin(Transform gun)
    {
        Vector3 position = gun.LocalPosition;
        // Mirrored in the placeholder's space and set back in depth: a gun at (30, -10, 0) gets
        // its twin at (-30, -10, -50).
        var mirroredPosition = new Vector3(-position.X, position.Y, position.Z - TwinDepth);
        // A mirror image across the X axis keeps the X angle and flips the other two, so angles
        // (10, 90, 5) become (10, -90, -5).
        Quaternion mirroredRotation = Quaternion.Euler(gun.LocalEulerAngles * new Vector3(1f, -1f, 1f));

        // Not by way of the world: a screen that is popping in may have no size there yet.
        Transform twin = _targetCopyTransform = skinInfo.Prefab.Instantiate(gun).Transform;
        // The twin is a child of the gun, so its pose must be expressed in the gun's space by
        // undoing the gun's rotation and scale. With no rotation and a scale of 2, an offset of
        // (-60, 0, -50) becomes (-30, 0, -25).
        Quaternion unturn = Quaternion.Conjugate(gun.LocalRotation);
        twin.LocalPosition = unturn * (mirroredPosition - position) / gun.LocalScale;
        twin.LocalRotation = unturn * mirroredRotation;
        // The twin inherits the gun's scale as its child, so one makes both the same size.
        twin.LocalScale = Vector3.One;
        UseUiMaterial(gun);
        UseUiMaterial(twin);
    }

    private void Mask(Transform gun)
    {
        gun.Get<WeaponData>().EnableMasking();
        // For a single gun the field stays null. For a pair, AddMirroredTwin has already run by
        // now, because SetParams calls the first action before the masking one.
        if (_targetCopyTransform.Exists())
        {
            _targetCopyTransform.Get<WeaponData>().EnableMasking();
        }
    }
}
