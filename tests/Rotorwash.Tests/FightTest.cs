using Rotorwash.Content;
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

/// <summary>The real game at the moment when the shooting begins, with a firing range in the sky for whatever a test stages.</summary>
public abstract class FightTest : ScenarioTest
{
    /// <summary>Where staged bullets start. They fly along +Z, at the height of a chest.</summary>
    protected static readonly Vector3 Muzzle = new(0f, 201f, 0f);

    protected static Player Gunner => LevelController.Player!;

    protected static PatternController Room => SceneLinks.CurveProgress!.CurrentPattern!;

    protected static Transform Bullet() => new SceneObject("Bullet") { Transform = { Position = Muzzle } }.Transform;

    /// <summary>An enemy who stands in the line of fire and never shoots.</summary>
    protected static Enemy Target(float distance, string template = "Enemy")
    {
        Enemy enemy = ChunkTemplates.Named(template).Instantiate(Muzzle + new Vector3(0f, -1f, distance), Quaternion.Identity).Get<Enemy>();
        (enemy.AttentionPercent, enemy.ShootPercent, enemy.IsKillByGravity) = (2f, 2f, false);
        enemy.Activate();
        return enemy;
    }

    /// <summary>Offers a shot of one point of damage down the range to the kill camera. Returns whether one is running then.</summary>
    protected static bool Fire(int numberInBurst = 0)
    {
        KillEnemyCameraAnimator.TryStart(Bullet(), Vector3.Forward, bulletSpeed: 50f, damage: 1, numberInBurst);
        return KillEnemyCameraAnimator.IsAnimation;
    }

    protected void StartFight(SavedGame? save = null)
    {
        Launch(save ?? SavedGame.AtLevel(1));
        Pilot.HoldsFire = true;
        Pilot.PlayUntil(() => SceneLinks.LevelController is { IsGameStarted: true }, "the fight");
    }

    protected void TapAt(Vector3 worldPoint) => Game.Tap(SceneLinks.MainCamera!.WorldToScreen(worldPoint).XY);
}
