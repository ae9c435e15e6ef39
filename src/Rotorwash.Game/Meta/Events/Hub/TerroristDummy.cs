/*
 * Dresses, arms and poses one dummy, then switches him between two physical states. While he is
 * animated his bodies are kinematic and his colliders are triggers; with animation off, gravity
 * and solid colliders take over. Init comes first, and EnableAnimation(false) comes before
 * Explode, since the push is meant for a body that is no longer kinematic.
 */
namespace Rotorwash.Game.Meta;

/// <summary>An enemy for show: he stands about in the hub until a blast throws him off his roof.</summary>
public sealed class TerroristDummy : Component
{
    internal Animator _animator = null!;
    internal HealthType _healthType;
    internal SceneObject _rendererObject = null!;
    internal Transform _skinRoot = null!;
    internal Transform _skinParent = null!;
    internal Transform _headTransform = null!;
    internal Template _weaponPrefab = null!;
    internal Transform[] _weaponParents = [];
    internal Collider _bodyCollider = null!;
    internal Collider _neckCollider = null!;
    internal RigidBody _bodyRigidBody = null!;

    private List<RigidBody> _rigidBodies = [];
    private List<Collider> _colliders = [];

    /// <summary>
    /// Gathered once, so a body or collider added under him later is not switched by
    /// EnableAnimation.
    /// </summary>
    protected override void OnCreate() => (_rigidBodies, _colliders) = (FindAllInChildren<RigidBody>(), FindAllInChildren<Collider>());

    public void Init(string skinName, EnemyIdleState idleState)
    {
        IKillableSkin skin =
            new KillableSkinGenerator(_healthType, _rendererObject, _skinRoot, _skinParent, _headTransform).GetSkinByName(skinName);
        skin.Show();
        SpawnWeapon(skin);
        _animator.SetFloat("IdleBlend", Enemy.BlendOf(idleState));
    }

    public void SpawnWeapon(IKillableSkin skin)
    {
        Template? skinWeapon = skin.GetWeaponPrefab();
        // Two hands are filled only for a double-handed skin with a weapon of its own; the
        // fallback prefab goes into one. Take also copes with fewer hands than asked for.
        foreach (Transform hand in _weaponParents.Take(skinWeapon is not null && skin.IsDoubleHanded() ? 2 : 1))
        {
            (skinWeapon ?? _weaponPrefab).Instantiate(hand).SetActive(true);
        }
    }

    /// <summary>Off is the ragdoll.</summary>
    public void EnableAnimation(bool isEnable)
    {
        _rigidBodies.ForEach(body => (body.IsKinematic, body.UseGravity) = (isEnable, !isEnable));
        _colliders.ForEach(collider => collider.IsTrigger = isEnable);
        _animator.Enabled = _bodyCollider.Enabled = _neckCollider.Enabled = isEnable;
    }

    /// <summary>The farther he stands from the bomb, the harder he is thrown.</summary>
    public void Explode(float impulse, Vector3 bombPos) => _bodyRigidBody.Push((_bodyRigidBody.Transform.Position - bombPos) * impulse);
}
