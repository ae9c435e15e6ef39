/*
 * Dresses a character in up to three parts from the wardrobe, chosen once in the constructor.
 * ChooseOutfit first looks for an imposed outfit, then goes by the TerroristSkinType in the
 * settings, and yields the parts lazily while the constructor wears them. Hits and kills use the
 * ordinary blood and sounds, and SkinParts handles visibility and removal.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.Combat;

/// <summary>An enemy in clothes from the player's wardrobe. It never dissolves.</summary>
public sealed class PlayerKillableSkin : IKillableSkin
{
    private const string ForcedSet = "Player Bond";

    private static readonly SkinType[] PartTypes = [SkinType.Head, SkinType.Body, SkinType.Legs];

    private readonly SkinParts _parts;

    /// <summary>When no setting names an outfit, the character keeps its own body.</summary>
    public PlayerKillableSkin(SceneObject rendererObject, Transform skinRoot, Transform skinParent)
    {
        _parts = new SkinParts(rendererObject, skinRoot, skinParent);
        // OfType drops nulls, so a part that the catalogue lacks is left out and the others are
        // still worn.
        foreach (SkinInfo part in ChooseOutfit(GlobalSettings.GetCharactersConfig()).OfType<SkinInfo>())
        {
            _parts.Wear(part.Prefab).SetMaterial(part.Material);
        }
    }

    public void Show() => _parts.SetVisible(true);

    public void Hide() => _parts.SetVisible(false);

    public void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction) =>
        Blood.OfDamage(effects, position, direction);

    public void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot) =>
        Blood.OfKill(effects, position, direction);

    /// <summary>
    /// Empty even for bullets with a custom death, which is why DeInit has no update listener to
    /// remove.
    /// </summary>
    public void DeathEffect(PlayerBulletEffect effects, Vector3 position)
    {
    }

    public void DamageSound() => AudioManager.Play("EnemyDamage");

    public void KillSound() => AudioManager.Play("EnemyDeath");

    public bool IsNeedKillImpulse(bool isHeadShot) => true;

    public void DeInit() => _parts.Destroy();

    private static IEnumerable<SkinInfo?> ChooseOutfit(CharacterCustomizationConfig catalogue)
    {
        // An imposed outfit outranks the type in the settings: a world that names one overrides
        // even RandomSet. Only null lets the choice below go ahead.
        if ((RemoteConfigWrapper.ForceSimpleBond == 1 ? ForcedSet : GlobalSettings.TryGetWorldTerroristSkin()) is { } imposed)
        {
            return Set(imposed);
        }

        // RandomSet picks one name for all three parts, whereas RandomPart draws each part
        // separately and can mix outfits. Other types use the remote default, or no parts if that
        // is null or empty.
        return GlobalSettings.TerroristSkinType switch
        {
            TerroristSkinType.RandomSet => Set(Rng.Shared.Pick(catalogue.GetSkinSetsNames())),
            TerroristSkinType.RandomPart => PartTypes.Select(catalogue.GetRandomSkinInfo),
            TerroristSkinType.Custom => Set(GlobalSettings.TerroristSkinMaterialName),
            _ => RemoteConfigWrapper.DefaultTerroristSkin is { Length: > 0 } name ? Set(name) : [],
        };

        IEnumerable<SkinInfo?> Set(string name) => PartTypes.Select(type => catalogue.GetSkinInfo(type, name));
    }
}
