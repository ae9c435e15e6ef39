/*
 * Wears the single prefab of a catalogue entry and copies the entry's size and marker heights to
 * the Enemy as soon as it is constructed. The weapon and the poses wait until a caller asks for
 * them.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A boss from the catalogue, who brings his own size, weapon and poses.</summary>
public sealed class HeroicKillableSkin : PartsKillableSkin
{
    public const string DeathSound = "BossDeath";

    private readonly HeroicSkinConfig.SkinInfo _skinInfo;

    public HeroicKillableSkin(HeroicSkinConfig.SkinInfo skinInfo, SceneObject rendererObject, Transform skinRoot, Transform skinParent)
        : base([skinInfo.SkinPrefab], rendererObject, skinRoot, skinParent)
    {
        _skinInfo = skinInfo;
        // Relies on skinParent being a direct child of the object that carries the Enemy
        // component.
        Enemy boss = skinParent.Parent!.Get<Enemy>();
        boss.Transform.LocalScale = new Vector3(skinInfo.Scale);
        boss.ExclamationPosY = skinInfo.ExclamationPositionY;
        boss.HealthBarHeight = skinInfo.HealthBarPositionY;
    }

    protected override string KillSoundName => DeathSound;

    public override Template GetWeaponPrefab() => _skinInfo.WeaponPrefab;

    public override bool IsDoubleHanded() => _skinInfo.IsDoubleHanded;

    /// <summary>
    /// The constructor doesn't touch these states, so the poses change only once this is called,
    /// and on the enemy passed in.
    /// </summary>
    public override void UpdateAnimations(Enemy enemy)
    {
        enemy.IdleState = _skinInfo.IdleState;
        enemy.AimShootState = _skinInfo.AimShootState;
        enemy.AfterShootState = _skinInfo.AfterShootState;
    }
}
