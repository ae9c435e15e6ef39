/*
 * Enter records the turn, and Update then plays it, aims, shows the mark, tries to walk and
 * finally shoots and leaves the state. Turn and mark run on the state's own seconds, while the
 * shot waits for the inherited Progress to reach shootPercent.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Whirls round to the camera, aims, shows the warning mark and shoots.</summary>
public sealed class AggressiveBehavior(Enemy context, StateMachine stateMachine, float shootPercent) : EnemyBehavior(context, stateMachine)
{
    private const float RotationTime = 0.15f;
    private const float FollowShare = 0.2f;

    private Quaternion _startRotation;
    private Quaternion _targetRotation;
    private float _elapsed;

    /// <summary>
    /// Taken from the camera's holder, since bullet shots move the camera itself.
    /// </summary>
    private Vector3 ToCamera => SceneLinks.MainCameraTransform!.Parent!.Position - Context.Transform.Position;

    public override void Enter()
    {
        _startRotation = Context.Transform.Rotation;
        _targetRotation = Quaternion.LookRotation(ToCamera.SetY(0f));
        Context.Find<AirEnemyMovement>()?.OnAttention();
    }

    public override void Update()
    {
        // Without a progress value nothing advances, the turn included.
        if (Progress is not { } progress)
        {
            return;
        }

        float before = _elapsed;
        _elapsed += GameTime.Delta;
        Turn(wasTurned: before >= RotationTime);

        float markTime = RotationTime + Context.ExclamationMarkDelay;
        // Comparing the time before and after this update fires the mark once. With a delay of 0.2
        // it falls due at 0.35, in the update that goes from 0.34 to 0.36.
        if (before < markTime && _elapsed >= markTime)
        {
            Context.ShowExclamationMark();
        }

        TryStartWalk();
        if (progress >= shootPercent)
        {
            Context.ShootPlayer();
            Context.GoToNextState();
        }
    }

    private void Turn(bool wasTurned)
    {
        Transform body = Context.Transform;
        if (wasTurned)
        {
            body.Rotation = Quaternion.LookRotation(Vector3.Lerp(body.Forward, ToCamera, FollowShare).SetY(0f));
            return;
        }

        // The clamp stops a long frame from turning past the target. The update that completes the
        // turn also aims, once, as later ones take the branch above.
        body.Rotation = Quaternion.Slerp(_startRotation, _targetRotation, Maths.Clamp01(_elapsed / RotationTime));
        if (_elapsed >= RotationTime)
        {
            Context.Aim();
        }
    }
}
