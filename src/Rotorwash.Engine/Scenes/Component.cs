namespace Rotorwash.Engine;

/// <summary>
/// One piece of an object's looks or behaviour. Its life: create (once, when its object is first active), enable,
/// start (once, before its first step), the steps of each frame, disable, destroy.
/// </summary>
public abstract class Component : SceneElement
{
    private bool _isCreated;
    private bool _isStarted;
    private bool _isMarked;
    private bool _isRetired;

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                UiPointer.ForgetHit();
            }

            field = value;
            if (_isCreated)
            {
                SyncEnabled();
            }
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Whether this component or its object is marked for destruction.</summary>
    public bool IsDoomed => _isMarked || SceneObject.IsDoomed;

    /// <summary>Routines started under an earlier number are over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The step lists that hold this component now.</summary>
    internal Steps ListedSteps { get; set; }

    internal bool TakesSteps => IsActiveAndEnabled && _isStarted && !IsDoomed;

    /// <summary>
    /// Runs an iterator to its first wait now and on from there in later frames. It stops when the object is deactivated
    /// or this component destroyed; disabling the component alone does not stop it.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Remove()
    {
        if (!_isMarked)
        {
            _isMarked = true;
            StopRoutines();
            Scene.DestroyAtFrameEnd(this);
        }
    }

    public void RemoveNow()
    {
        _isMarked = true;
        Retire();
        IsDestroyed = true;
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Brings components in line with their objects' activity: first every creation, then every enable or disable.</summary>
    internal static void Settle(params ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
        {
            if (!component._isCreated && !component._isRetired && component.SceneObject.ActiveInHierarchy)
            {
                component._isCreated = true;
                component.Call(static c => c.OnCreate());
            }
        }

        foreach (Component component in components)
        {
            if (component._isCreated)
            {
                component.SyncEnabled();
            }
        }
    }

    internal void Attach(SceneObject owner)
    {
        if (SceneObject is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added to \"{owner.Name}\" as well.");
        }

        SceneObject = owner;
        Transform = owner.Transform;
        OnAttached();
        Settle(this);
    }

    internal void StartIfPending()
    {
        if (!_isStarted && IsActiveAndEnabled && !IsDoomed)
        {
            _isStarted = true;
            Call(static c => c.OnStart());
        }
    }

    internal void Step(Steps step) => Call(step switch
    {
        Steps.Fixed => static c => c.OnFixedUpdate(),
        Steps.Update => static c => c.OnUpdate(),
        _ => static c => c.OnLateUpdate(),
    });

    internal void NotifyFocus(bool hasFocus) => Log.Guard(() => OnFocusChanged(hasFocus), this);

    internal void NotifyPause(bool isPaused) => Log.Guard(() => OnApplicationPause(isPaused), this);

    /// <summary>The last callbacks: disable, then destroy.</summary>
    internal void Retire()
    {
        if (_isRetired)
        {
            return;
        }

        _isRetired = true;
        StopRoutines();
        if (_isCreated)
        {
            SyncEnabled();
            Call(static c => c.OnDestroy());
        }
    }

    /// <summary>For the engine's own components: runs on being added, also to an inactive object.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>For the engine's own components: the object has a new parent, whether or not it is active.</summary>
    internal virtual void OnParentChanged(bool keptWorldPose)
    {
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected virtual void OnApplicationPause(bool isPaused)
    {
    }

    /// <summary>
    /// Whether the key went down in this frame. An object that appeared in this frame does not hear it, or the press that
    /// closes one screen would also close the screen beneath.
    /// </summary>
    protected bool KeyPressed(Key key) =>
        Input.WasPressed(key) && SceneObject.ActivatedFrame != GameTime.Frame && KeyTrap.Reaches(SceneObject);

    private void SyncEnabled()
    {
        bool enabled = Enabled && !_isRetired && SceneObject.ActiveInHierarchy;
        if (enabled == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = enabled;
        UiPointer.ForgetHit();
        if (enabled)
        {
            Scheduler.Enlist(this, needsStart: !_isStarted);
            Call(static c => c.OnEnable());
        }
        else
        {
            Call(static c => c.OnDisable());
        }
    }

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
