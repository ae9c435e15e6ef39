namespace Rotorwash.Game.Level;

/// <summary>"Armour takes several hits", when an enemy has first survived one.</summary>
public sealed class ArmoredTutorial : TargetedTutorial
{
    private Enemy _targetEnemy = null!;

    protected override Vector3 TargetPoint => _targetEnemy.Center;

    protected override void OnStart()
    {
        base.OnStart();
        Bus.AddListener<EnemyDamagedEvent>(OnEnemyDamaged);
    }

    protected override void OnUpdate()
    {
        // The next pellet of the same shot may have finished him.
        if (IsWaitingForTap && _targetEnemy.IsKilled)
        {
            EndLesson();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Bus.RemoveListener<EnemyDamagedEvent>(OnEnemyDamaged);
    }

    // A blast also hurts a man whom a wall hides.
    protected override bool IsOnTarget(RayHit hit) => hit.Collider?.FindInParents<Enemy>() == _targetEnemy || AimsAt(hit, TargetPoint);

    private void OnEnemyDamaged(EnemyDamagedEvent damaged)
    {
        Enemy enemy = damaged.Enemy;
        if (CanStart && CanBeTapped(enemy.Center) && enemy is { IsKilled: false, CurrentHealth: > 0 } && !IsTutorialComplete())
        {
            _targetEnemy = enemy;
            AskForShot("tutorial_armored");
        }
    }
}
