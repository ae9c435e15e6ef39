/*
 * Waits out the sleep timer once the chunk is finished, then decides once: a ragdoll still moving
 * is switched off, and one at rest is frozen, and also switched off if so configured.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Freezes or removes a ragdoll that is left in a finished chunk.</summary>
public sealed class ActivatedRagdoll : Component, IActivatedElement
{
    internal RigidBody _headRigidBody = null!;
    internal bool _disableRenderWithRigidbody;

    private SleepTimer _sleepTimeout;

    public void Init()
    {
    }

    public void Enable()
    {
    }

    public void Disable()
    {
    }

    public bool PrepareForUpdateDisable()
    {
        // Without this start the timer stays at zero and never reports running out.
        _sleepTimeout.Start();
        return true;
    }

    public void UpdateDisable(float deltaTime)
    {
        if (!_sleepTimeout.RunsOut(deltaTime))
        {
            return;
        }

        // The head's speed stands for the whole ragdoll.
        bool isMoving = SleepTimer.IsMoving(_headRigidBody);
        if (!isMoving)
        {
            FindAllInChildren<RigidBody>().ForEach(static body => body.Freeze());
        }

        if (isMoving || _disableRenderWithRigidbody)
        {
            SceneObject.SetActive(false);
        }
    }
}
