/*
 * Registers the enemies and hostages that chunks place, and sets off the registration of their
 * effects, signs, weapons and skins. Every character is built by one shared step that makes the
 * skeleton, ragdoll, animator and visible figure and then adds the character component. Enemies go
 * on to get a scale, a weapon, an alert mark and a bar height, and hostages a help banner and a
 * second skin. Walkers and flyers start as an ordinary enemy and look up the component that this
 * has put on the root, so their extras must come afterwards.
 */
namespace Rotorwash.Content;

/// <summary>Everyone who can be shot, as chunks name them. Each has its root at its feet and faces +Z.</summary>
internal static class CharacterTemplates
{
    /// <summary>Of a boss's skeleton. His root stays unscaled, for a chunk or a boss skin to size as it likes.</summary>
    public const float BossScale = 1.5f;

    private const float ArmouredScale = 1.08f;
    private const float HeadShotHintGap = 0.6f;

    /// <summary>A health bar hangs this far over the bare skull, which leaves room for a hat.</summary>
    private const float BarClearance = 0.38f;

    public static void Register()
    {
        // The lambda drops the skeleton that Gangster returns. Walker and Flyer return nothing and
        // can be passed as they are.
        ChunkTemplates.Add("Enemy", root => Gangster(root));
        ChunkTemplates.Add("EnemyWalking", Walker);
        ChunkTemplates.Add("EnemyFlying", Flyer);
        ChunkTemplates.Add("EnemyArmored", root => Armed(root, Figures.Armoured, HealthType.Armored, ArmouredScale));
        ChunkTemplates.Add("EnemyBoss", root => Armed(root, Figures.Boss, HealthType.Heroic, BossScale));
        ChunkTemplates.Add("Hostage", root => Captive(root, HostageAnimations.Kneeling, bannerHeight: 1.65f));
        ChunkTemplates.Add("HostageWaving", root => Captive(root, HostageAnimations.Waving, bannerHeight: 2f));
        // Passes the method itself, so the configuration is not read at this point.
        Resources.Register(HealthConfig.ResourcePath, Health);

        CharacterEffects.Register();
        CharacterSigns.Register();
        EnemyWeapons.Register();
        SkinTemplates.Register();
    }

    /// <summary>
    /// Turns a JSON object keyed by health type into a list with one entry for each key. A key has
    /// to match a HealthType.
    /// </summary>
    private static HealthConfig Health()
    {
        var rows = JsonHelper.Parse<Dictionary<HealthType, int[]>>(Resources.Require<TextAsset>("Configs/health").Text);
        return new HealthConfig { Data = [.. rows.Select(row => new HealthConfigData(row.Key, row.Value))] };
    }

    private static Skeleton Gangster(SceneObject root) => Armed(root, Figures.Enemy, HealthType.Simple, scale: 1f);

    private static void Walker(SceneObject root)
    {
        Gangster(root);
        // The list of steps starts empty. WalkAhead fills it once the enemy is alive and then
        // switches itself off.
        root.Add(new EnemyMovement { _steps = [] });
        root.Add(new WalkAhead(root.Get<Enemy>()));
    }

    /// <summary>Its flight comes from the chunk.</summary>
    private static void Flyer(SceneObject root)
    {
        // Arguments are evaluated from left to right, so Gangster has added the Enemy by the time
        // it is looked up.
        Jetpack.StrapOn(Gangster(root), root.Get<Enemy>());
        root.Get<Enemy>().IsKillByGravity = false;
    }

    private static Skeleton Armed(SceneObject root, Figure figure, HealthType type, float scale)
    {
        // The height of the skull grows with the scale but the clearance does not. The root stays
        // unscaled, so the factor has to be applied here.
        var enemy = new Enemy { _healthType = type, _healthBarHeight = Skeleton.Height * scale + BarClearance };
        Skeleton skeleton = Embody(root, enemy, figure, EnemyAnimations.Graph, Layers.Enemy);
        // Scales the skeleton only, so whatever hangs directly on the root, such as a banner or a
        // skin parent, keeps its size.
        skeleton.Root.LocalScale = new Vector3(scale);
        enemy._weaponParents = [skeleton.WeaponSocket, skeleton.LeftWeaponSocket];
        enemy._weaponPrefab = type == HealthType.Heroic ? EnemyWeapons.DrumGun : EnemyWeapons.MachineGun;
        enemy._exclamationMarkPrefab = type == HealthType.Heroic ? CharacterSigns.BossAlertMark : CharacterSigns.AlertMark;
        // An armoured enemy's mark goes 0.16 above the middle of its bar. For the others it goes
        // 0.16 below that height, which is 0.22 over the skull.
        enemy._exclamationPosY = enemy._healthBarHeight + (type == HealthType.Armored ? CharacterSigns.BarRoom : -CharacterSigns.BarRoom);
        enemy._headShotDelay = HeadShotHintGap;
        root.Add<DifficultyEnemyEnabler>();
        return skeleton;
    }

    private static void Captive(SceneObject root, AnimatorGraph graph, float bannerHeight)
    {
        var hostage = new Hostage { _healthType = HealthType.Hostage };
        Skeleton skeleton = Embody(root, hostage, Figures.Hostage, graph, Layers.Hostage);
        hostage._helpBanner = CharacterSigns.HelpBanner(root, bannerHeight);
        // Holds the mesh and material of the other hostage figure beside a link to the renderer
        // already in use, so the look can change on the same skeleton.
        hostage._girlSkin = root.Add(new HostageSkinLink
        {
            _skinRoot = skeleton.Root,
            _skinLink = hostage._rendererObject.Add(new CharacterSkinLink { _renderer = hostage._rendererObject.Get<SkinnedRenderer>() }),
            _mesh = Figures.HostageGirl.Whole,
            _material = Figures.HostageGirl.Material,
        });
    }

    /// <summary>
    /// The order matters: the ragdoll is built from the skeleton, and the figure is dressed on it.
    /// The character is added last, when the fields set here are filled. Callers keep their own
    /// reference to it and set the rest afterwards.
    /// </summary>
    private static Skeleton Embody(SceneObject root, KillableRagdoll character, Figure figure, AnimatorGraph graph, Layers layer)
    {
        root.Layer = (int)layer;
        Skeleton skeleton = Skeleton.Build(root);
        Ragdoll ragdoll = Ragdoll.Build(skeleton);
        ragdoll.Body.SceneObject.Tag = Tags.KillableRagdoll;

        character._animator = root.Add(new Animator { Graph = graph });
        character._bodyRigidBody = ragdoll.Body;
        character._headRigidBody = ragdoll.Head;
        character._headCollider = ragdoll.HeadCollider;
        character._bodyCollider = ragdoll.BodyCollider;
        character._neckCollider = ragdoll.NeckCollider;
        character._rendererObject = figure.Dress(root, skeleton).SceneObject;
        character._skinParent = root.AddChild("Skin").Transform;
        character._skinRoot = skeleton.Root;
        root.Add(character);
        return skeleton;
    }
}
