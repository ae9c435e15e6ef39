namespace Rotorwash.Game.Combat;

/// <summary>A loose object: hidden and still until its chunk wakes, and frozen or removed once the chunk is finished.</summary>
public class ActivatedRigidbody : Component, IActivatedElement
{
    private const float LostDepth = 10f;

    internal Renderer[] _additionalRenderers = [];

    private RigidBody _rigidBody = null!;
    private SleepTimer _sleepTimeout;

    /// <summary>None on a prop that shows all the time.</summary>
    public Renderer? Renderer { get; private set; }

    public Vector3 StartPosition { get; protected set; }

    private bool HasFallenAway => StartPosition.Y - Transform.Position.Y > LostDepth;

    public void Init()
    {
        _rigidBody = Get<RigidBody>();
        Renderer = Find<Renderer>();
        _rigidBody.Freeze();
        SetVisible(false);
    }

    public virtual void Enable()
    {
        StartPosition = Transform.Position;
        _rigidBody.Release();
        SetVisible(true);
    }

    public void Disable()
    {
        if (HasFallenAway)
        {
            SceneObject.SetActive(false);
        }
    }

    public bool PrepareForUpdateDisable()
    {
        if (HasFallenAway)
        {
            return false;
        }

        _sleepTimeout.Start();
        return true;
    }

    public void UpdateDisable(float deltaTime)
    {
        if (!_sleepTimeout.RunsOut(deltaTime))
        {
            return;
        }

        // Frozen in mid-flight it would hang in the air.
        if (SleepTimer.IsMoving(_rigidBody))
        {
            SceneObject.SetActive(false);
        }

        _rigidBody.Freeze();
    }

    private void SetVisible(bool visible)
    {
        Renderer?.Enabled = visible;
        foreach (Renderer renderer in _additionalRenderers)
        {
            renderer.Enabled = visible;
        }
    }
}
