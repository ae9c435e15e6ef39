namespace Rotorwash.Content;

/// <summary>An enemy as a room describes him. Times are fractions of the camera's lap.</summary>
internal sealed record Fighter(string Template, Spot At, float Facing, Posture Posture, (float Notices, float Fires)[] Attacks)
{
    public const string Ordinary = "Enemy";
    public const string Walker = "EnemyWalking";
    public const string Flyer = "EnemyFlying";
    public const string Armoured = "EnemyArmored";
    public const string Boss = "EnemyBoss";

    private const float StunLength = 0.03f;

    /// <summary>How long after its time an attack can still be made. Whoever is kept stunned for longer gives it up.</summary>
    private const float AttackWindow = 0.15f;

    public Difficulties Appears { get; init; } = Difficulties.All;

    /// <summary>How far a hit puts his next shot off.</summary>
    public float Recovery { get; init; } = 0.07f;

    /// <summary>One who survives a hit attacks in phases, and again on every lap; so does anyone with several attacks.</summary>
    public bool HasPhases => Template is Armoured or Boss || Attacks.Length > 1;

    public void ApplyTo(SceneObject node)
    {
        Enemy enemy = node.Get<Enemy>();
        (enemy.AttentionPercent, enemy.ShootPercent) = Attacks[0];
        (enemy.IdleState, enemy.AimShootState, enemy.AfterShootState) = Posture;
        enemy.IsKillByGravity = Template != Flyer;
        if (HasPhases)
        {
            enemy.StunTime = StunLength;
            enemy.Phases =
                [.. Attacks.Select(attack => new EnemyPhase(attack.Notices, attack.Fires, attack.Fires + AttackWindow, Recovery))];
        }

        if (Appears != Difficulties.All)
        {
            DifficultyEnemyEnabler filter = node.Get<DifficultyEnemyEnabler>();
            filter.EnableOnDefault = Appears.HasFlag(Difficulties.Beginning);
            filter.EnableOnEasy = Appears.HasFlag(Difficulties.Easy);
            filter.EnableOnNormal = Appears.HasFlag(Difficulties.Normal);
            filter.EnableOnHard = Appears.HasFlag(Difficulties.Hard);
        }
    }
}
