namespace Rotorwash.Game.UI;

public enum SkinInfoType
{
    Weapon,
    Character,
    Helicopter,
}

/// <summary>
/// A gun, outfit part or helicopter as the screens see it. Ownership is game-wide; "equipped" means on the gunner, or in the base on
/// the focused floor.
/// </summary>
public interface ISkinInfoCustomizeAdapter
{
    Sprite? GetIcon();

    /// <summary>What to instantiate for a preview.</summary>
    Template Get3DObject();

    SkinInfo3dUiParams Get3dUiParams();

    /// <summary>Equips it.</summary>
    void Select();

    void SetOwned(VeltoKitInternal.SourceType sourceType, string screen);

    bool IsSelected();

    /// <summary>Whether it is owned.</summary>
    bool IsOpen();

    bool IsAvailableForAds();

    /// <summary>Whether it comes only from bonus eggs.</summary>
    bool IsAvailableEggs();

    bool IsAvailableForSoft();

    SkinInfoType GetSkinInfoType();

    string GetAdsZone();

    int GetPrice();

    /// <summary>The last touch on a preview.</summary>
    void ProcessInstantiatedObject(SceneObject obj);
}
