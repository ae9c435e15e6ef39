namespace Rotorwash.Content;

/// <summary>An enemy's poses that go together: waiting, aiming, and after the shot.</summary>
internal sealed record Posture(EnemyIdleState Waits, EnemyAimShootState Aims, EnemyIdleState Rests)
{
    public static Posture Standing { get; } = new(EnemyIdleState.Stay, EnemyAimShootState.Stay, EnemyIdleState.Stay);
    public static Posture Casual { get; } = new(EnemyIdleState.Stay2, EnemyAimShootState.StayHandUp, EnemyIdleState.Stay2);
    public static Posture Thinking { get; } = new(EnemyIdleState.Thinking, EnemyAimShootState.StayHandUp, EnemyIdleState.Stay);
    public static Posture Crouching { get; } = new(EnemyIdleState.SitLow, EnemyAimShootState.SitHandUp, EnemyIdleState.SitLow);

    /// <summary>Squats behind low cover and stands up to shoot.</summary>
    public static Posture Ambushing { get; } = new(EnemyIdleState.SitLow, EnemyAimShootState.Stay, EnemyIdleState.SitLow);

    /// <summary>Goes on the spot of a seat.</summary>
    public static Posture Seated { get; } = new(EnemyIdleState.Sit, EnemyAimShootState.SittingAim, EnemyIdleState.Sit);

    /// <summary>Goes on top of a crate or a counter, close to the edge that he faces.</summary>
    public static Posture Perched { get; } = new(EnemyIdleState.SitOn, EnemyAimShootState.SitHandUp, EnemyIdleState.SitOn);

    /// <summary>Points the gun down at a hostage whom he faces.</summary>
    public static Posture Guarding { get; } = new(EnemyIdleState.AimHostage, EnemyAimShootState.StayHandUp, EnemyIdleState.Stay2);

    public static Posture Rifleman { get; } =
        new(EnemyIdleState.StayAutomate, EnemyAimShootState.StayAutomate, EnemyIdleState.StayAutomate);
    public static Posture Gunner { get; } = new(EnemyIdleState.StayMiniGun, EnemyAimShootState.StayMiniGun, EnemyIdleState.StayMiniGun);
    public static Posture Sniper { get; } = new(EnemyIdleState.Sniper, EnemyAimShootState.Sniper, EnemyIdleState.Sniper);
    public static Posture Shotgun { get; } = new(EnemyIdleState.Shotgun, EnemyAimShootState.Shotgun, EnemyIdleState.Shotgun);

    public static Posture TwoGuns { get; } =
        new(EnemyIdleState.DoubleHanded, EnemyAimShootState.DoubleHanded, EnemyIdleState.DoubleHanded);
}
