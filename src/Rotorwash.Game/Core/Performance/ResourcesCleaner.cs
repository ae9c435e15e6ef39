namespace Rotorwash.Game.Core;

/// <summary>Lets go of what a level loaded. It runs behind the fade, where a full collection is not seen.</summary>
public static class ResourcesCleaner
{
    public static void Clear()
    {
        ClearCharacterSkins();
        ClearWeapons();
        ClearHelicopters();
        GC.Collect();
        Resources.UnloadUnused();
    }

    public static void ClearCharacterSkins() => GlobalSettings.GetCharacterInfos().ToList().ForEach(info => info.Clear());

    public static void ClearWeapons() => GlobalSettings.GetWeaponInfos().ToList().ForEach(info => info.Clear());

    public static void ClearHelicopters() => GlobalSettings.GetHelicopterInfos().ToList().ForEach(info => info.Clear());
}
