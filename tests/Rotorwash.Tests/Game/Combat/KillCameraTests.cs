/*
 * Checks when the slow-motion camera follows a bullet and that it hands back all it borrowed: the
 * camera's pose, the rig's speed and the time scale. KillEnemyCameraAnimator serves the gunner's
 * shots, which Fire offers on the range in the sky, and KillCameraAnimator serves those of
 * enemies. Fire only offers a shot, so the targets stay alive and can be used again. Each test
 * calls StartFight first, because rig, camera and gunner belong to the running level.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class KillCameraTests : FightTest
{
    private static float RigSpeed => SceneLinks.Level.CameraTransformManager.MoveSpeed;

    /// <summary>
    /// Two enemies in line are enough to start a shot at once. Time and rig slow down together, the
    /// rig to a hundredth of its speed, and both must be exactly restored.
    /// </summary>
    [Fact]
    public void A_double_kill_borrows_camera_rig_and_time_and_gives_them_back()
    {
        StartFight();
        float speed = RigSpeed;
        Target(5f);
        Target(8f);

        Assert.True(Fire(numberInBurst: 2));
        Game.Step(10);
        Assert.InRange(Vector3.Distance(SceneLinks.MainCameraTransform!.Position, Muzzle), 0.1f, 3f);
        Assert.InRange(GameTime.Scale, 0.01f, 0.2f);
        Assert.Equal(speed / 100f, RigSpeed, 0.001f);

        Game.WaitUntil(() => !KillEnemyCameraAnimator.IsAnimation, "the shot's end", seconds: 4f);
        AssertCameraIsHome();
        Assert.Equal((1f, speed), (GameTime.Scale, RigSpeed));

        // The targets still stand there, so it is the pause since the last shot that refuses this
        // one. Shifting the clock by its length lets the next through.
        Assert.False(Fire());
        Game.Clock.Shift(TimeSpan.FromSeconds(RemoteConfigWrapper.KillCamPauseSeconds));
        Assert.True(Fire());
    }

    /// <summary>
    /// One point does not kill the armoured enemy, and the wall, from 7.5 to 8.5, hides the one at
    /// 10. That leaves a single kill, which is not shown this early. Without the wall, those at 4
    /// and 10 make a double.
    /// </summary>
    [Fact]
    public void Only_enemies_who_would_die_in_front_of_the_wall_count()
    {
        StartFight();
        Target(4f);
        Target(6f, "EnemyArmored");
        Target(10f);
        var wall = new SceneObject("Wall") { Layer = (int)Layers.Hard };
        wall.Add(new BoxCollider { Center = Muzzle + Vector3.Forward * 8f, Size = Vector3.One });

        Assert.False(Fire());
        wall.SetActive(false);
        Assert.True(Fire());
    }

    [Fact]
    public void The_camera_keeps_clear_of_a_pillar_and_of_a_marked_target()
    {
        StartFight();
        Enemy target = Target(3f);
        // The mark gets even a single kill shown without the luck that it would otherwise need.
        target.SceneObject.Add<KillCameraTarget>();
        var pillar = new SceneObject("Pillar") { Layer = (int)Layers.Hard };
        // Fills X from 0.5 to 1.5 beside the muzzle, so the camera has to stay on the other side,
        // at negative X.
        pillar.Add(new BoxCollider { Center = Muzzle + Vector3.Right, Size = Vector3.One });

        Assert.True(Fire());
        Game.Step(10);
        Vector3 eye = Muzzle;
        while (KillEnemyCameraAnimator.IsAnimation)
        {
            eye = SceneLinks.MainCameraTransform!.Position;
            Assert.True(eye.X < Muzzle.X, $"The camera is at {eye}.");
            Game.Step();
        }

        // Holds the last position seen while the shot ran. Had the loop never run, it would still
        // be the muzzle, only about 3 from the target, and the check would fail.
        Assert.InRange(Vector3.Distance(eye, target.Center), 8f, 12f);
    }

    /// <summary>
    /// The order matters: Fire reports whether a shot is running, so the one case that starts a
    /// shot has to come last.
    /// </summary>
    [Fact]
    public void A_single_kill_is_shown_only_by_chance_some_chunks_later_and_never_within_a_burst()
    {
        StartFight();
        Target(5f);

        Assert.False(EverStarts(numberInBurst: 0));
        GlobalEventDispatcher.Instance.Dispatch(new ChunkCompletedEvent());
        GlobalEventDispatcher.Instance.Dispatch(new ChunkCompletedEvent());
        Assert.False(EverStarts(numberInBurst: 1));
        Assert.True(EverStarts(numberInBurst: 0));

        // Chance decides, so up to 200 offers are made, ending at the first that starts a shot.
        static bool EverStarts(int numberInBurst) => Enumerable.Range(0, 200).Any(_ => Fire(numberInBurst));
    }

    /// <summary>
    /// The rig must be back at full speed while the enemy's shot is still running: the first camera
    /// has to return it when it is pushed aside.
    /// </summary>
    [Fact]
    public void An_enemy_bullet_takes_the_camera_over_and_ends_its_shot_by_vanishing()
    {
        StartFight();
        float speed = RigSpeed;
        Target(5f).SceneObject.Add<KillCameraTarget>();
        Assert.True(Fire());

        Transform bullet = Bullet();
        KillCameraAnimator.TryStart(bullet, Vector3.Forward, distance: 10f, bulletTime: 0.2f, isShield: false);
        Game.Step(5);
        Assert.Equal((false, true, speed), (KillEnemyCameraAnimator.IsAnimation, KillCameraAnimator.IsAnimation, RigSpeed));

        bullet.SceneObject.SetActive(false);
        Game.Step();
        Assert.Equal((false, 1f), (KillCameraAnimator.IsAnimation, GameTime.Scale));
        AssertCameraIsHome();
    }

    [Fact]
    public void A_loss_in_the_middle_of_a_shot_ends_it()
    {
        StartFight();
        Target(5f).SceneObject.Add<KillCameraTarget>();
        Assert.True(Fire());
        Game.Step(5);

        GlobalEventDispatcher.Instance.Dispatch(new HostageDownEvent(new SceneObject("Hostage"), IsExplosion: true));
        Game.Step(2);

        AssertCameraIsHome();
    }

    [Fact]
    public void The_zoom_turns_back_without_a_jump_and_runs_in_real_time()
    {
        StartFight();
        // Game time stands still from here on, so progress of the zoom shows that it runs in real
        // time.
        SceneLinks.Level.PauseGame();
        ZoomCameraAnimator.SetZoom(1f);
        Game.Wait(0.7f);
        float halfway = Zoom();
        Assert.InRange(halfway, 0.35f, 0.65f);

        ZoomCameraAnimator.SetZoom(0f);
        Game.Step();
        // A single frame may take off only a little. A zoom that restarted from either end would
        // jump by about a half.
        Assert.InRange(halfway - Zoom(), 0.001f, 0.02f);
        Game.Wait(1f);
        Assert.Equal(0f, Zoom());

        static float Zoom() => SceneLinks.MainCameraAnimator!.GetFloat("Blend");
    }

    /// <summary>
    /// Here a real enemy fires, in several worlds, and its bullet must kill by itself before the
    /// camera returns.
    /// </summary>
    [Theory]
    [InlineData("default", 1)]
    [InlineData("cottages", 12)]
    [InlineData("street", 12)]
    public void A_bullet_that_the_camera_follows_kills_and_the_loss_follows_the_fall(string world, int level)
    {
        StartFight(SavedGame.AtLevel(level).Setting("force_world", world));
        List<KillCameraFinished> endings = [];
        GlobalEventDispatcher.Instance.AddListener<KillCameraFinished>(endings.Add);

        Game.WaitUntil(() => KillCameraAnimator.IsAnimation, "an enemy's shot");
        Game.WaitUntil(() => !KillCameraAnimator.IsAnimation, "its end", seconds: 4f);
        Assert.True(Gunner.IsDead);
        AssertCameraIsHome();

        float seated = Gunner.Head.Position.Y;
        // He is dead already. The second kill must not add another ending to the list, and the
        // loss screen comes only after his head has dropped by more than half a unit.
        Gunner.Kill(Vector3.Back);
        Game.WaitFor<LoseScreen>(seconds: 6f);
        Assert.Equal([new KillCameraFinished(GameOverReason.PlayerKilled)], endings);
        Assert.True(Gunner.Head.Position.Y < seated - 0.5f);
    }

    /// <summary>
    /// The camera hangs under the rig, so a zero local pose means that it is back in place,
    /// wherever the rig has moved meanwhile.
    /// </summary>
    private static void AssertCameraIsHome() => Assert.Equal(
        (Vector3.Zero, Quaternion.Identity), (SceneLinks.MainCameraTransform!.LocalPosition, SceneLinks.MainCameraTransform.LocalRotation));
}
