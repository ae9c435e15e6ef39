/*
 * Plays tutorial lessons in a running fight, where a lesson stops game time and waits for a tap; a
 * time scale of 0 is how the tests see it. StartLessons begins at a level that brings its own
 * lesson, while StartArmourLesson skips the first lesson and adds one to the room by hand.
 * FollowLesson then taps the place the message marks and demands that time runs again. The
 * remaining tests disturb a lesson with kill cameras, obstacles, early deaths or a change of room,
 * none of which may leave the game frozen.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class LessonTests : FightTest
{
    private const int BarrelLevel = 2;

    private static bool IsFrozen => GameTime.Scale == 0f;

    private static Enemy FirstEnemy => Room.FindInChildren<Enemy>()!;

    [Fact]
    public void The_first_lesson_swallows_misses_and_counts_only_once_the_level_is_won()
    {
        StartLessons();
        Enemy enemy = FirstEnemy;
        Game.WaitFor<TutorialMessage>();

        // At the wall behind him, and at the sky, which has no collider.
        TapAt(enemy.Center + Vector3.Up * 2.5f);
        Game.Tap(Display.Size * new Vector2(0.97f, 0.3f));
        Game.Wait(1f);
        // Both taps must be swallowed: time still stands and no bullet exists.
        Assert.True(IsFrozen);
        Assert.Empty(Scene.FindAll<BulletController>());

        TapAt(enemy.Center);
        Game.WaitUntil(() => enemy.IsKilled, "the kill", seconds: 2f);
        // The kill alone does not store the lesson as complete; that happens once the level is
        // won, unlike the barrel lesson, which is stored as soon as it ends.
        Assert.False(Var.IsTutorialComplete(TutorialType.KillEnemy));

        Pilot.HoldsFire = false;
        Pilot.PlayTo<WinScreen>();
        Assert.True(Var.IsTutorialComplete(TutorialType.KillEnemy));
    }

    [Fact]
    public void Any_tap_ends_the_barrel_lesson_for_good()
    {
        StartLessons(BarrelLevel);
        Game.WaitUntil(() => IsFrozen, "the freeze");

        Game.Tap(Display.Size * new Vector2(0.85f, 0.3f));
        Game.WaitUntil(() => !IsFrozen, "the thaw", seconds: 1f);
        Assert.True(Var.IsTutorialComplete(TutorialType.Explosion));
    }

    [Fact]
    public void A_lesson_waits_for_a_kill_camera_to_end()
    {
        StartLessons();
        Target(5f).SceneObject.Add<KillCameraTarget>();
        Assert.True(Fire());
        // A start at 0 makes the lesson due at once, so the running kill camera is what holds it
        // back.
        Room.FindInChildren<Tutorial>()!.StartProgress = 0f;

        Game.WaitUntil(() => !KillEnemyCameraAnimator.IsAnimation, "the shot's end", seconds: 10f);
        Game.WaitFor<TutorialMessage>(seconds: 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kill_camera_that_starts_as_time_stops_does_not_hold_back_the_shot(bool ridesEnemyBullet)
    {
        StartLessons();
        Game.WaitFor<TutorialMessage>();
        if (ridesEnemyBullet)
        {
            // One case starts the camera directly on a bullet, the other through a shot of the
            // player's at a marked target. Both begin while time already stands still, and the
            // lesson's own tap must still get through.
            KillCameraAnimator.TryStart(Bullet(), Vector3.Forward, distance: 10f, bulletTime: 1f, isShield: false);
        }
        else
        {
            Target(5f).SceneObject.Add<KillCameraTarget>();
            Assert.True(Fire());
        }

        FollowLesson();
    }

    [Fact]
    public void The_armour_lesson_can_be_passed_when_something_hides_its_enemy()
    {
        StartArmourLesson();
        SceneObject wall = Room.SceneObject.AddChild("Wall");
        wall.Layer = (int)Layers.Hard;
        // The wall's centre is 30% of the way from the enemy to the camera, so its sphere covers
        // the line along which the tap aims.
        wall.Transform.Position = Vector3.Lerp(FirstEnemy.Center, SceneLinks.MainCameraTransform!.Position, 0.3f);
        wall.Add(new SphereCollider { Radius = 2f });

        FollowLesson();
    }

    [Fact]
    public void A_lesson_that_was_not_reached_does_not_start_in_the_next_room()
    {
        StartLessons();
        PatternController first = Room;
        Tutorial lesson = first.FindInChildren<Tutorial>()!;

        // A target that outlives its room, as one that the room does not count would.
        lesson.TargetObject = Target(5f).SceneObject;
        // Killing the enemy at once finishes the room before the lesson's start is reached, while
        // its target lives on.
        FirstEnemy.SetFullDamage(isExplosion: false);
        // Waiting until twice the lesson's start progress in the next room gives a wrongly
        // surviving lesson ample chance to freeze the game.
        Game.WaitUntil(() => Room != first && SceneLinks.CurveProgress!.PatternPercent > lesson.StartProgress * 2f, "the next room");

        Assert.False(IsFrozen);
    }

    [Theory]
    [InlineData(TutorialType.KillEnemy)]
    [InlineData(TutorialType.Armored)]
    public void A_target_that_dies_as_the_lesson_begins_ends_it(TutorialType type)
    {
        if (type == TutorialType.Armored)
        {
            StartArmourLesson();
        }
        else
        {
            StartLessons();
            Game.WaitFor<TutorialMessage>();
        }

        // The enemy dies without a tap, so the lesson has to notice the death itself, let time run
        // and take its message away.
        FirstEnemy.SetFullDamage(isExplosion: false);
        Game.Wait(1f);

        Assert.False(IsFrozen);
        Assert.Null(Driver.Shown<TutorialMessage>());
    }

    [Fact]
    public void The_armour_lesson_ends_with_a_shot_at_the_enemy_who_was_hit()
    {
        StartArmourLesson();

        TapAt(FirstEnemy.Center);
        Game.Step(2);

        Assert.False(IsFrozen);
        Assert.True(Var.IsTutorialComplete(TutorialType.Armored));
    }

    private void FollowLesson()
    {
        Game.Wait(1f);
        Game.Tap(Driver.Shown<TutorialMessage>()!.tutorialPositionAnchor.ScreenBox.Center);
        Game.WaitUntil(() => !IsFrozen, "the thaw", seconds: 1f);
    }

    private void StartLessons(int level = 1) => StartFight(new SavedGame().Storing("level", level));

    private void StartArmourLesson()
    {
        // Completed lessons are stored as one bit per type, so this value marks just the first
        // lesson as done and keeps it from starting.
        StartFight(new SavedGame().Storing("CompleteTutorials", 1 << (int)TutorialType.KillEnemy));
        Room.SceneObject.AddChild("Lesson").Add(new ArmoredTutorial { Type = TutorialType.Armored });
        Game.Step();

        // The events are sent by hand, without real damage. The one for the added target must not
        // open the lesson; the one for the room's enemy must freeze time within a tenth of a
        // second.
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDamagedEvent(Target(5f)));
        Assert.Null(Driver.Shown<TutorialMessage>());

        GlobalEventDispatcher.Instance.Dispatch(new EnemyDamagedEvent(FirstEnemy));
        Game.WaitUntil(() => IsFrozen, "the freeze", seconds: 0.1f);
    }
}
