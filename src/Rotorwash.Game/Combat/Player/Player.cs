/*
 * Builds the gunner from a bare skeleton and outfit parts, and later turns him into a ragdoll.
 * OnStart calls Assemble, which collects bodies, colliders and bones, dresses him through SetSkin
 * and switches animation on. Kill reverses that last step, pushes the head and opens a time-scale
 * request, which OnUpdate drives along a curve until it dispatches KillCameraFinished. IsDead is
 * shared by Kill and Deactivate, so whichever comes first shuts out a later Kill.
 */
using System.Diagnostics.CodeAnalysis;
using static Rotorwash.Game.Core.CharacterCustomizationConfig;
using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Game.Combat;

/// <summary>The gunner in the helicopter's door: his outfit, his poses, his shield and his death.</summary>
public class Player : Component
{
    private const float WeakestHeadPush = 15f;
    private const float StrongestHeadPush = 30f;
    private const float BloodStandOff = 0.25f;
    private const float BloodLift = 0.1f;

    internal Transform _head = null!;
    internal Transform _transformForShield = null!;
    internal Template _shieldPrefab = null!;
    internal RigidBody _headRigidbody = null!;
    internal Animator _animator = null!;
    internal Collider _bodyCollider = null!;
    internal Template _bloodEffect = null!;
    internal Curve _killTimescaleCurve = null!;
    internal float _killTime;
    internal Transform _skinParent = null!;
    internal Transform _skinRoot = null!;

    private readonly Dictionary<string, Transform> _bonesDictionary = [];
    private readonly Dictionary<SkinType, SceneObject> _outfit = [];
    private List<RigidBody> _rigidBodies = [];
    private List<Collider> _colliders = [];
    private bool _isKillTimescale;
    private float _killTimer;
    private int _timescaleToken;

    public Transform Head => _head;

    /// <summary>Whether the bubble exists, which says nothing of whether a shield is in stock.</summary>
    [MemberNotNullWhen(true, nameof(Shield))]
    public bool HasShield => Shield is not null;

    public ShieldBooster? Shield { get; private set; }

    /// <summary>Also true once the level is won, when nothing can harm him any more.</summary>
    public bool IsDead { get; private set; }

    private static TimeController TimeController => SceneLinks.Level.TimeController;

    public static WeaponCustomizationConfig.SkinInfo GetCurrentGunSkinInfo() => GlobalSettings.GetWeaponInUse();

    protected override void OnStart()
    {
        Assemble(GlobalSettings.GetCurrentHeadSkinInfo(), GlobalSettings.GetCurrentBodySkinInfo(), GlobalSettings.GetCurrentLegsSkinInfo());
        if (GetCurrentGunSkinInfo().GunHandleInMenu == GunHandleInMenu.Rifle)
        {
            ChangePose("Show2");
        }

        // Made after Assemble has collected the bodies and colliders, so the ragdoll switch does
        // not touch the shield's own.
        Shield ??= _shieldPrefab.Instantiate<ShieldBooster>(_transformForShield);
    }

    protected override void OnUpdate()
    {
        if (!_isKillTimescale)
        {
            return;
        }

        // This is game time, which the curve itself slows: at a steady scale of 0.5, a _killTime
        // of 1 lasts 2 real seconds. The curve must stay above zero for the timer to reach its
        // end.
        _killTimer += GameTime.Delta;
        TimeController.UpdateRequest(_timescaleToken, _killTimescaleCurve.Evaluate(_killTimer / _killTime));
        if (_killTimer > _killTime)
        {
            // Cleared before the dispatch, so the event goes out once for a death.
            _isKillTimescale = false;
            TimeController.Clear();
            GlobalEventDispatcher.Instance.Dispatch(new KillCameraFinished(GameOverReason.PlayerKilled));
        }
    }

    /// <summary>Puts one part of an outfit on, in place of the one he wears there.</summary>
    public void SetSkin(CharacterCustomizationConfig.SkinInfo skinInfo)
    {
        // Other skin types are ignored without an error.
        if (skinInfo.Type is not (SkinType.Head or SkinType.Body or SkinType.Legs))
        {
            return;
        }

        _outfit.GetValueOrDefault(skinInfo.Type)?.Destroy();
        CharacterSkinLink part = skinInfo.Prefab.Instantiate<CharacterSkinLink>(_skinParent);
        // The part is bound to the skeleton by bone name, so Assemble must have filled the
        // dictionary before a skin is set.
        part.SetBones(_bonesDictionary);
        part.SetMaterial(skinInfo.Material);
        _outfit[skinInfo.Type] = part.SceneObject;
        // Called last, when the part has its bones and material and is already recorded in
        // _outfit.
        OnDressed(part.SceneObject);
    }

    public void ChangePose(string animationTrigger) => _animator.SetTrigger(animationTrigger);

    public void StartGame() => UpdateGunPose();

    public void UpdateGunPose() => Aim(GetCurrentGunSkinInfo());

    /// <param name="direction">The way that the fatal bullet was flying.</param>
    public void Kill(Vector3 direction)
    {
        if (IsDead)
        {
            return;
        }

        IsDead = true;
        _bodyCollider.Enabled = false;
        Shield?.Kill();
        // Must come before the push, since a kinematic body does not respond to forces.
        EnableAnimation(false);
        _headRigidbody.Push(direction * Rng.Shared.Range(WeakestHeadPush, StrongestHeadPush));
        if (GlobalSettings.BloodEnabled)
        {
            // The point lies 0.25 from the head towards the shooter and 0.1 higher. The effect
            // hangs from his parent, so it does not tumble with the ragdoll.
            Vector3 wound = _head.Position - direction * BloodStandOff + Vector3.Up * BloodLift;
            _bloodEffect.Instantiate(wound, Quaternion.LookRotation(-direction), Transform.Parent);
        }

        KillCameraAnimator.Stop();
        SceneLinks.MainCameraAnimator!.SetTrigger("Kill");
        _killTimer = 0f;
        _isKillTimescale = true;
        // The token ties OnUpdate's later scale changes to this request.
        _timescaleToken = TimeController.AddRequest(_killTimescaleCurve.Evaluate(0f), TimeController.Priority.KillCamera);
    }

    /// <summary>Takes him out of the fight without a death.</summary>
    public void Deactivate()
    {
        IsDead = true;
        // Stops a death sequence that is under way, so its KillCameraFinished is not sent.
        _isKillTimescale = false;
    }

    /// <summary>
    /// The order of the arms matters: a double-handed rifle takes Aim3, because that test comes
    /// before the one for rifles.
    /// </summary>
    protected void Aim(WeaponCustomizationConfig.SkinInfo gun) => ChangePose(gun switch
    {
        { DoubleHanded: true } => "Aim3",
        { GunHandleType: GunHandleType.Rifle } => "Aim2",
        { GunHandleType: GunHandleType.Rocket } => "Aim4",
        _ => "Aim1",
    });

    /// <summary>
    /// Does nothing here; a derived class can use it to adjust each part as it is put on.
    /// </summary>
    protected virtual void OnDressed(SceneObject part)
    {
    }

    /// <summary>Makes the bare skeleton a living figure in that outfit.</summary>
    protected void Assemble(params ReadOnlySpan<CharacterCustomizationConfig.SkinInfo> outfit)
    {
        // Collected before dressing, so bodies and colliders that come with a part put on below
        // are not in these lists.
        _rigidBodies = FindAllInChildren<RigidBody>();
        _colliders = FindAllInChildren<Collider>();
        _skinRoot.FillChildrenNames(_bonesDictionary);
        foreach (CharacterCustomizationConfig.SkinInfo part in outfit)
        {
            SetSkin(part);
        }

        EnableAnimation(true);
    }

    /// <summary>Off is the ragdoll.</summary>
    private void EnableAnimation(bool isAnimated)
    {
        // While he is animated, the bodies follow the animation without gravity and the colliders
        // are triggers that block nothing. As a ragdoll he needs all of it the other way round, or
        // he would hang in the air or fall through the floor.
        foreach (RigidBody body in _rigidBodies)
        {
            body.IsKinematic = isAnimated;
            body.UseGravity = !isAnimated;
        }

        _colliders.ForEach(collider => collider.IsTrigger = isAnimated);
        _animator.Enabled = isAnimated;
    }
}
