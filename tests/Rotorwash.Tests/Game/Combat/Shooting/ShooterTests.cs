/*
 * Fires guns on the shooting range and reads the outcome from the scene: the active bullets, the
 * camera holder's offset and the player's rotation. Ready arms a gun and lets half a second pass,
 * then Shoot is followed by Step or Run before bullets are counted. Gun settings are overwritten
 * after arming, since they are changed on the WeaponData already in the scene.
 */
using static Rotorwash.Tests.ShootingRange;

namespace Rotorwash.Tests;

public sealed class ShooterTests : ShootingTest
{
    private static readonly RayHit Ahead = new(new Vector3(0f, 2f, 200f));

    /// <summary>
    /// Looked up again at each read, so it follows a change of guns; with a pair it gives just one
    /// of the two.
    /// </summary>
    private static WeaponData Gun => Scene.FindAll<WeaponData>()[0];

    [Fact]
    public void Shots_keep_to_the_rate_unless_a_lesson_forces_or_suppresses_one()
    {
        Shooter shooter = Ready("Pistol");
        shooter.Shoot(Ahead);
        shooter.Shoot(Ahead);
        Step();
        BulletController first = Assert.Single(Bullets);

        // Both requests are pending at once: the next shot is swallowed and the forced direction
        // waits for the one after it.
        Bus.Dispatch(new SuppressNextShot());
        Bus.Dispatch(new ForceNextShot(Vector3.Up * 1000f));
        shooter.Shoot(Ahead);
        Step();
        Assert.Single(Bullets);

        shooter.Shoot(Ahead);
        Step();
        AssertNear(Vector3.Up, Bullets.Single(bullet => bullet != first).Velocity.Normalized, 0.02f);
    }

    [Fact]
    public void A_timed_burst_climbs_and_slow_motion_stretches_it()
    {
        Shooter shooter = Ready("Ranger");
        (Gun._burstCount, Gun._burstRate, Gun._burstRecoilAdditionalAngle, Gun._dispersion) = (3, 0.1f, 5f, 0f);
        GameTime.Scale = 0.5f;

        shooter.Shoot(Ahead);
        // At half speed 0.3 s is 0.15 s of game time, enough for the bullets at 0 and 0.1; the
        // further 0.2 s brings it to 0.25, past the third.
        Run(0.3f);
        Assert.Equal(2, Bullets.Count);

        Run(0.2f);
        // Sorted from the lowest shot to the steepest, so the climb of 5 degrees a bullet shows
        // whatever order the scene lists them in.
        float[] fromVertical = [.. Bullets.Select(bullet => Vector3.Angle(bullet.Velocity, Vector3.Up)).OrderDescending()];
        Assert.Equal([0f, 5f, 10f], fromVertical.Select(angle => MathF.Round(fromVertical[0] - angle)));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void A_pair_fires_a_volley_from_both_hands_and_only_first_bullets_fly_true(int trueEvery, int flyingTrue)
    {
        Shooter shooter = Ready("Duellists");
        Scene.FindAll<WeaponData>().ForEach(gun =>
            (gun._burstCount, gun._dispersion, gun._firstShotInTapDirectionRate) = (3, 0.5f, trueEvery));

        shooter.Shoot(Ahead);
        Step();

        Assert.Equal(6, Bullets.Count);
        // At a rate of 1 the first bullet of each hand flies at the tapped point, 2 of 6; at 2
        // this first volley has none.
        Assert.Equal(flyingTrue, Bullets.Count(bullet => Vector3.Angle(bullet.Velocity, Ahead.Point - bullet.Transform.Position) < 0.1f));
    }

    [Fact]
    public void Quick_shots_do_not_stack_the_camera_kick_and_everything_settles()
    {
        Shooter shooter = Ready("Minigun");
        float farthest = 0f;
        for (int frame = 0; frame < 40; frame++)
        {
            shooter.Shoot(new RayHit(new Vector3(10f, 1f, 0f)));
            Step();
            farthest = MathF.Max(farthest, SceneLinks.MainCameraHolder!.LocalPosition.Z);
        }

        // Kicks that added up over 40 frames of firing would pass the upper limit.
        Assert.InRange(farthest, Gun._shakeStrength * 0.5f, Gun._shakeStrength * 1.01f);
        Assert.InRange(LevelController.Player!.Transform.LocalEulerAngles.Y, 10f, 45f);
        Run(2f);
        AssertNear(Vector3.Zero, SceneLinks.MainCameraHolder!.LocalPosition);
        AssertNear(Vector3.Forward, LevelController.Player.Transform.Forward);
    }

    [Fact]
    public void A_level_begun_in_the_frame_of_a_loan_keeps_its_guns()
    {
        // Set before the level begins, so the lent gun replaces the pistol that Ready equips.
        GlobalSettings.BoosterWeaponId = 11;
        Shooter shooter = Ready("Pistol");

        shooter.Shoot(Ahead);
        Run(0.3f);

        Assert.Equal("Commando", Assert.Single(Scene.FindAll<WeaponData>()).SceneObject.Name);
        Assert.Equal(Gun.BurstCount, Bullets.Count);
    }

    private static Shooter Ready(string gun)
    {
        Shooter shooter = Arm(gun);
        Run(0.5f);
        return shooter;
    }
}
