/*
 * Turns a character's kind and the current settings into one skin. GetSkin is the general way in:
 * ordinary enemies go through a chain of settings, bosses through the catalogue, and other kinds
 * keep their own body. The two methods that take a name turn it into a TerroristSkinType, and
 * SkinOf builds the matching skin or returns null so that the next source can be tried.
 * Constructing a skin already changes the character, so ask for one only when it is to be worn.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.Combat;

/// <summary>Chooses and builds the skin that a character wears here and now.</summary>
/// <param name="healthType">The character's kind.</param>
/// <param name="rendererObject">Carries the renderer of its own body.</param>
/// <param name="skinRoot">The root of its skeleton.</param>
/// <param name="skinParent">The child of the character below which a skin puts its parts.</param>
/// <param name="headTransform">The head bone.</param>
public sealed class KillableSkinGenerator(
    HealthType healthType, SceneObject rendererObject, Transform skinRoot, Transform skinParent, Transform headTransform)
{
    private const string DefaultName = "default";

    /// <summary>
    /// A boss whose name is unset or not in the catalogue fails the when clause and falls through
    /// to the default skin.
    /// </summary>
    public IKillableSkin GetSkin() => healthType switch
    {
        HealthType.Simple => GetOrdinaryEnemySkin(),
        HealthType.Heroic when FindBossSkin() is { } boss => new HeroicKillableSkin(boss, rendererObject, skinRoot, skinParent),
        _ => DefaultSkin(),
    };

    /// <summary>A name that is not one of the kinds' stands for an outfit of the player's.</summary>
    public IKillableSkin GetSkinByName(string? skinName) =>
        TryGetSkinByName(skinName) ?? (skinName is null or "" or DefaultName ? DefaultSkin() : OutfitSkin());

    /// <summary>
    /// Names must match exactly, in lower case. Anything else, null included, maps to Default, for
    /// which SkinOf returns null: "robot" gives a robot, "Robot" gives null.
    /// </summary>
    public IKillableSkin? TryGetSkinByName(string? skinName) => SkinOf(skinName switch
    {
        "zombie" => TerroristSkinType.Zombie,
        "christmas" => TerroristSkinType.Christmas,
        "alien" => TerroristSkinType.Alien,
        "robot" => TerroristSkinType.Robot,
        "smith" => TerroristSkinType.Smith,
        "scarface" => TerroristSkinType.Scarface,
        "snowman" => TerroristSkinType.Snowman,
        "burger" => TerroristSkinType.Burger,
        _ => TerroristSkinType.Default,
    });

    private static HeroicSkinConfig.SkinInfo? FindBossSkin() => GlobalSettings.TryGetHeroicSkin() is { Length: > 0 } name
        ? Resources.Require<HeroicSkinConfig>(HeroicSkinConfig.ResourcePath).TryGetSkinInfo(name)
        : null;

    private IKillableSkin GetOrdinaryEnemySkin()
    {
        // A running event outranks every setting below. GetSkinByName always returns a skin, so
        // the chain isn't reached.
        if (Var.IsEventPlayActive && EventManager.Instance.GetRunningEvent() is { } running)
        {
            return GetSkinByName(EventHelper.EnemyTypeStringFromEventType(running.ConnectedEventData.EventType));
        }

        // The first source that yields a skin wins. If the type in the settings and the bonus
        // level give null and the level says "alien", the alien is built and the world is never
        // asked. The last step can't give null: without a world skin it uses the remote default,
        // or the character's own body when ForceSimpleBond is 1.
        return SkinOf(GlobalSettings.TerroristSkinType)
            ?? TryGetSkinByName(GlobalSettings.BonusLevelTerroristSkin)
            ?? TryGetSkinByName(GlobalSettings.TryGetLevelTerroristSkin())
            ?? GetSkinByName(
                GlobalSettings.TryGetWorldTerroristSkin()
                ?? (RemoteConfigWrapper.ForceSimpleBond == 1 ? null : RemoteConfigWrapper.DefaultTerroristSkin));
    }

    private IKillableSkin? SkinOf(TerroristSkinType type) => type switch
    {
        TerroristSkinType.RandomSet or TerroristSkinType.RandomPart or TerroristSkinType.Custom => OutfitSkin(),
        TerroristSkinType.Robot => new RobotKillableSkin(rendererObject, skinRoot, skinParent, headTransform),
        TerroristSkinType.Alien => new AlienKillableSkin(rendererObject, skinRoot, skinParent, headTransform),
        TerroristSkinType.Zombie => new ZombieKillableSkin(rendererObject, skinRoot, skinParent, headTransform),
        TerroristSkinType.Christmas => new ChristmasZombieKillableSkin(rendererObject, skinRoot, skinParent, headTransform),
        TerroristSkinType.Smith or TerroristSkinType.Scarface or TerroristSkinType.Snowman or TerroristSkinType.Burger =>
            new TerroristKillableSkin(type, rendererObject, skinRoot, skinParent),
        _ => null,
    };

    private DefaultKillableSkin DefaultSkin() => new(healthType, rendererObject, skinRoot);

    /// <summary>
    /// No name is passed on, as PlayerKillableSkin reads the settings itself to choose the clothes.
    /// </summary>
    private PlayerKillableSkin OutfitSkin() => new(rendererObject, skinRoot, skinParent);
}
