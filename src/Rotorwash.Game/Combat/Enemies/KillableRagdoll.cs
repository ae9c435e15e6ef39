namespace Rotorwash.Game.Combat;

/// <summary>A character that can be shot: animated while it lives, a ragdoll afterwards. Its skin shows and sounds what happens.</summary>
public abstract class KillableRagdoll : Component
{
    /// <summary>Of a bullet's impulse; the rest goes to the head or the trunk, so that the whole figure is thrown.</summary>
    private const float HitPartShare = 0.75f;

    /// <summary>A boss killed in a level that is then lost comes back with his health divided by this.</summary>
    private const int RevivedBossDivisor = 10;

    internal Animator _animator = null!;
    internal RigidBody _bodyRigidBody = null!;
    internal RigidBody _headRigidBody = null!;
    internal Collider _headCollider = null!;
    internal Collider _bodyCollider = null!;
    internal Collider _neckCollider = null!;
    internal HealthType _healthType;
    internal float _healthBarHeight;
    internal SceneObject _rendererObject = null!;
    internal Transform _skinParent = null!;
    internal Transform _skinRoot = null!;

    private readonly List<Collider> _headColliders = [];
    private List<RigidBody> _rigidBodies = [];
    private List<Collider> _colliders = [];
    private HealthBar? _healthBar;

    public IKillableSkin Skin { get; private set; } = null!;

    /// <summary>From its activation to its death. Before that it is neither alive nor killed.</summary>
    public bool IsAlive { get; private set; }

    public bool IsKilled { get; private set; }

    public HealthType HealthType => _healthType;

    /// <summary>Below zero after an overkill.</summary>
    public int CurrentHealth { get; private set; }

    public int MaxHealth { get; private set; }

    public float HealthBarHeight { get => _healthBarHeight; set => _healthBarHeight = value; }

    public RigidBody BodyRigidBody => _bodyRigidBody;

    public RigidBody HeadRigidBody => _headRigidBody;

    /// <summary>The upper chest.</summary>
    public Vector3 Center => _bodyCollider.Bounds.Center + Vector3.Up * (_bodyCollider.Bounds.Extents.Y / 2f);

    protected override void OnCreate()
    {
        _rigidBodies = FindAllInChildren<RigidBody>();
        _colliders = FindAllInChildren<Collider>();
        _headColliders.Add(_headCollider);
        MaxHealth = GlobalSettings.GetHealthData(_healthType).GetHealth(GlobalSettings.GetHealthLevel());
        CurrentHealth = _healthType == HealthType.Heroic && Var.LastBossHealth > 0 ? Math.Min(Var.LastBossHealth, MaxHealth) : MaxHealth;
        EnableAnimation(true);
        Skin = GetSkin();
        Skin.Hide();
    }

    protected override void OnDestroy()
    {
        if (!Scene.IsTearingDown)
        {
            HideHealthBar();
        }
    }

    /// <summary>
    /// Gives an armoured character the health that it had before a revive. The record is found by the character's path, so this
    /// has to wait until its chunk is linked and named.
    /// </summary>
    public void RestoreSavedHealth()
    {
        if (_healthType != HealthType.Armored)
        {
            return;
        }

        string path = Transform.GetFullPath();
        if (Var.HealthList?.Find(record => record.Path == path) is { } saved)
        {
            // The file may have been damaged or edited, and more health than the kind allows would make it unbeatable.
            CurrentHealth = Math.Clamp(saved.Health, 0, MaxHealth);
            if (CurrentHealth != saved.Health)
            {
                Log.Warning(FormattableString.Invariant(
                    $"{HealthListFile.FileName}: \"{path}\" must have from 0 to {MaxHealth} health, found {saved.Health}; using {CurrentHealth}."));
            }

            UpdateHealthBar();
        }
    }

    /// <summary>Brings the character to life in the skin that fits this moment. Its health stays as it is.</summary>
    public virtual void Activate()
    {
        Skin.DeInit();
        Skin = GetSkin();
        if (Skin.GenerateAdditionalHeadCollider(_headCollider.SceneObject) is { } additional)
        {
            _headColliders.Add(additional);
        }

        Skin.SetHeadColliders(_headColliders);
        (IsAlive, IsKilled) = (true, false);
        Skin.Show();
        _animator.Enabled = true;
        InitHealthBar();
    }

    /// <summary>Spares the cost of animating a character whose chunk is still far off.</summary>
    public void Deactivate() => _animator.Enabled = false;

    /// <summary>Every kind of damage comes in here. A corpse takes none, but is still pushed about and bleeds.</summary>
    public void Shoot(
        float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse, Collider target, int damage,
        bool isFakeDamage, PlayerBulletEffect effects, bool isExplosion)
    {
        bool wasAlive = IsAlive;
        if (!isFakeDamage)
        {
            SetDamage(damage, position, isExplosion);
        }

        bool isHeadShot = IsHeadCollider(target);
        if (!IsKilled)
        {
            if (isHeadShot)
            {
                OnHeadShot(position);
            }

            Skin.DamageEffect(effects, position, direction);
            Skin.DamageSound();
            return;
        }

        if (!GlobalSettings.NonMatureDeath && HitPart(target) is { } hitPart)
        {
            if (isHeadShot && wasAlive)
            {
                OnHeadShot(position);
            }

            if (Skin.IsNeedKillImpulse(isHeadShot))
            {
                RigidBody otherPart = target == _bodyCollider ? _headRigidBody : _bodyRigidBody;
                hitPart.PushAt(direction * (bulletImpulse * HitPartShare), position);
                otherPart.PushAt(direction * (bulletImpulse * (1f - HitPartShare)), position);
                _bodyRigidBody.Push(Vector3.Up * upImpulse + direction * forwardImpulse);
            }

            Skin.KillEffect(effects, position, direction, isHeadShot);
            Skin.KillSound();
        }

        if (wasAlive)
        {
            OnKilled(position, target, effects);
        }
    }

    public void Explode(float impulse, Vector3 direction, int damage) => Shoot(
        impulse, _bodyRigidBody.Transform.Position, direction, upImpulse: 0f, forwardImpulse: 0f, _bodyCollider, damage,
        isFakeDamage: false, PlayerBulletEffect.GetDefault(), isExplosion: true);

    /// <summary>Drops the character where it stands, with no push, effect or praise.</summary>
    public void SetFullDamage(bool isExplosion) => SetDamage(MaxHealth, _headRigidBody.Transform.Position, isExplosion);

    public bool CanKill(int damage) => damage >= CurrentHealth;

    public bool IsHeadCollider(Collider collider) => _headColliders.Contains(collider);

    /// <summary>Whether a bolt may lodge in that collider.</summary>
    public bool IsSolidCollider(Collider collider) => Skin.IsSolidCollider(collider, _headColliders);

    /// <summary>Switches between the animated figure, which only queries can touch, and the solid ragdoll.</summary>
    public void EnableAnimation(bool isEnable)
    {
        foreach (RigidBody body in _rigidBodies)
        {
            body.IsKinematic = isEnable;
            body.UseGravity = !isEnable;
        }

        foreach (Collider collider in _colliders)
        {
            collider.IsTrigger = isEnable;
        }

        _animator.Enabled = isEnable;
    }

    /// <summary>Once, after the hit that killed.</summary>
    protected virtual void OnKilled(Vector3 position, Collider target, PlayerBulletEffect effects) => Skin.DeathEffect(effects, position);

    protected virtual void OnHeadShot(Vector3 position)
    {
    }

    /// <summary>After a hit that was survived.</summary>
    protected virtual void OnDamaged(int damage, Vector3 position)
    {
    }

    protected virtual void Kill(bool isExplosion, int damage, Vector3 position)
    {
        if (!GlobalSettings.NonMatureDeath)
        {
            EnableAnimation(false);
        }

        _bodyCollider.Enabled = false;
        _neckCollider.Enabled = false;
        MarkKilled();
    }

    /// <summary>Takes the character out of the fight and leaves its body alone.</summary>
    protected void MarkKilled()
    {
        (IsAlive, IsKilled) = (false, true);
        HideHealthBar();
    }

    private void SetDamage(int damage, Vector3 position, bool isExplosion)
    {
        if (!IsAlive)
        {
            return;
        }

        CurrentHealth -= damage;
        if (CurrentHealth <= 0)
        {
            Kill(isExplosion, damage, position);
        }
        else
        {
            OnDamaged(damage, position);
        }

        if (_healthType == HealthType.Heroic)
        {
            Var.LastBossHealth = CurrentHealth > 0 ? CurrentHealth : MaxHealth / RevivedBossDivisor;
        }

        UpdateHealthBar();
    }

    private RigidBody? HitPart(Collider target) =>
        target == _bodyCollider ? _bodyRigidBody : IsHeadCollider(target) ? _headRigidBody : target.AttachedBody;

    private IKillableSkin GetSkin() =>
        new KillableSkinGenerator(_healthType, _rendererObject, _skinRoot, _skinParent, _headRigidBody.Transform).GetSkin();

    private void InitHealthBar()
    {
        if (MaxHealth > 1)
        {
            _healthBar ??= PoolManager.SpawnObject(PoolItemType.EnemyHealthBar)?.Get<HealthBar>();
            _healthBar?.Init(Transform, _healthBarHeight);
            UpdateHealthBar();
        }
    }

    private void UpdateHealthBar() => _healthBar?.SetValue((float)CurrentHealth / MaxHealth);

    private void HideHealthBar()
    {
        _healthBar?.Hide();
        _healthBar = null;
    }
}
