/*
 * Holds the table that ties each effect's name to its synthesis method, variant count and volume,
 * and serves it to two users. Bake expands each row into one clip per variant, so ShotPistol
 * yields Audio/Clips/ShotPistol_1.wav to ShotPistol_3.wav, and renders them in parallel. Each clip
 * gets its own Rng seeded from its path, so the order of the work doesn't affect the random draws,
 * and results may arrive in any order, each with its path. Register makes the same rows available
 * as SoundEffect resources, whose Load asks for the clips by those paths without the extension.
 */
namespace Rotorwash.Content;

/// <summary>Every sound effect of the game. The build renders their clips to files; the game only loads them.</summary>
public static class SoundBank
{
    // All clips are mastered to the same loudness, so these volumes are the whole balance.
    internal static readonly SoundRecipe[] Recipes =
    [
        new("MainTheme", MainTheme.Loop, Group: SoundGroup.Theme),
        new("HelicopterLoop", RotorSound.Loop, Group: SoundGroup.Helicopter),

        new("ShotPistol", BattleSounds.Pistol, Variants: 3, Volume: 0.85f),
        new("ShotAuto", BattleSounds.Auto, Variants: 4, Volume: 0.65f),
        new("ShotShotgun", BattleSounds.Shotgun, Variants: 2),
        new("ShotLaser", BattleSounds.Laser, Variants: 3, Volume: 0.65f),
        new("ShotRPG", BattleSounds.Rocket, Variants: 2, Volume: 0.9f),
        new("ShotGrenade", BattleSounds.GrenadeLauncher, Variants: 2, Volume: 0.85f),
        .. GunSounds.Recipes,
        new("EnemyShot", BattleSounds.EnemyGun, Variants: 3, Volume: 0.8f),
        new("ExplosionSmall", BattleSounds.SmallExplosion, Variants: 2, Volume: 0.85f),
        new("ExplosionMedium", BattleSounds.MediumExplosion, Variants: 2, Volume: 0.95f),
        new("ExplosionGreat", BattleSounds.GreatExplosion, Variants: 2),
        new("ExplosionGrenade", BattleSounds.GrenadeExplosion, Variants: 2, Volume: 0.9f),
        new("Glass", BattleSounds.Glass, Variants: 3, Volume: 0.65f),

        new("EnemyDamage", CharacterSounds.EnemyHurt, Variants: 3, Volume: 0.65f),
        new("EnemyDeath", CharacterSounds.EnemyDeath, Variants: 5, Volume: 0.7f),
        new("BossDeath", CharacterSounds.BossDeath),
        new("AlienDeath", CharacterSounds.AlienDeath, Variants: 2, Volume: 0.7f),
        new("ZombieDeath", CharacterSounds.ZombieDeath, Variants: 2, Volume: 0.75f),
        new("RobotDeath", CharacterSounds.RobotDeath, Variants: 2, Volume: 0.7f),
        new("PlayerDamage", CharacterSounds.PlayerHurt),
        new("HitCat", CharacterSounds.Meow, Variants: 3, Volume: 0.7f),
        new("HitSheep", CharacterSounds.Bleat, Variants: 2, Volume: 0.7f),
        new("HitFun", CharacterSounds.Boing, Variants: 3, Volume: 0.7f),

        new("MoneyChanged", ScreenSounds.Coins, Variants: 2, Volume: 0.55f),
        new("OutfitChanged", ScreenSounds.ChangeOutfit, Volume: 0.7f),
        new("OutfitUnlock", ScreenSounds.Fanfare, Volume: 0.85f),
        new("WeaponChange", ScreenSounds.ChangeWeapon, Volume: 0.65f),
        new("OpenChest", ScreenSounds.OpenChest, Volume: 0.8f),
        new("ButtonClick", ScreenSounds.Click, Volume: 0.5f),
    ];

    /// <summary>Synthesises every clip, and gives each with its file's path below the content folder.</summary>
    public static IEnumerable<(string Path, byte[] Bytes)> Bake() => Recipes
        .SelectMany(recipe => recipe.ClipPaths.Select(path => (Recipe: recipe, Path: path)))
        .AsParallel()
        .Select(clip => (clip.Path + ".wav", WavFile.Write(clip.Recipe.Render(clip.Path))));

    /// <summary>
    /// Hands over factories, not finished objects: a recipe's Load needs its clips and the
    /// AudioManager's mixer when it runs.
    /// </summary>
    internal static void Register()
    {
        Resources.Register(AudioConfig.ResourcePath, SoundMix.Config);
        foreach (SoundRecipe recipe in Recipes)
        {
            // The row's name becomes the resource key, so renaming a row changes both this key and
            // the clip paths, and with the paths the random seeds.
            Resources.Register(SoundEffect.ResourceFolder + recipe.Name, recipe.Load);
        }

        // These two paths ask for a bare AudioClip, so each is answered with a clip from an effect
        // in the table. The names are plain strings that must match a row; the compiler won't
        // notice a mismatch.
        Resources.Register(AudioClipPath.bgm, () => FirstClipOf("MainTheme"));
        Resources.Register(AudioClipPath.hit, () => FirstClipOf("EnemyDamage"));
    }

    /// <summary>
    /// Goes through the registered SoundEffect instead of building a clip path, so the variant
    /// numbering stays in SoundRecipe.
    /// </summary>
    private static AudioClip FirstClipOf(string effect) =>
        Resources.Require<SoundEffect>(SoundEffect.ResourceFolder + effect).GetAudioClip(0);
}
