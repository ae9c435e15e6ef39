using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>A node of the scene: a name, a transform and the components that give it looks and behaviour.</summary>
public sealed class SceneObject : SceneElement
{
    private readonly List<Component> _components = [];
    private bool _isDormant;
    private bool _isMarked;
    private bool _isBeingDestroyed;
    private bool _isUiKnown;
    private UiRoles _uiRoles;

    /// <summary>Creates an empty, active object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, dormant: false)
    {
    }

    private SceneObject(string name, Transform? parent, bool dormant)
    {
        Name = name;
        SceneObject = this;
        Transform = new Transform(this, parent);
        Layer = parent?.SceneObject.Layer ?? 0;
        _isDormant = dormant;
        IsDoomed = parent?.SceneObject.IsDoomed ?? false;
        if (parent is null && !dormant)
        {
            Scene.AddRoot(this);
        }

        PropagateActivity(null);
    }

    public string Name { get; set; }

    /// <summary>0 to 31; cameras and physics queries choose what they see by it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                UiPointer.ForgetHit();
            }
        }
    }

    public string Tag { get; set; } = "";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> has marked this object or an ancestor.</summary>
    public bool IsDoomed { get; private set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal int ActivatedFrame { get; private set; }

    internal bool SurvivesLoads { get; private set; }

    /// <summary>Whether a UI element on this object or below it, enabled or not, has one of the roles.</summary>
    internal bool Holds(UiRoles roles) => (KnowUi()._uiRoles & roles) != 0;

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        ForgetUi();
        component.Attach(this);
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            UiPointer.ForgetHit();
        }

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this a root object that outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        SurvivesLoads = true;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame; they get no further step.</summary>
    public void Destroy()
    {
        if (!_isMarked)
        {
            _isMarked = true;
            RefreshDoom();
            Scene.DestroyAtFrameEnd(this);
        }
    }

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        RefreshDoom();
        RefreshActivity();
        Dismantle();
    }

    public override string ToString() => Name;

    /// <summary>A root outside the scene on which a recipe can build without anything waking up.</summary>
    internal static SceneObject CreateDormant(string name) => new(name, null, dormant: true);

    /// <summary>Hands finished hierarchies to the scene: all their components are created, then all are enabled.</summary>
    internal static void Wake(params ReadOnlySpan<SceneObject> objects)
    {
        List<Component> changed = [];
        foreach (SceneObject sceneObject in objects)
        {
            sceneObject._isDormant = false;
            if (sceneObject.Transform.Parent is null)
            {
                Scene.AddRoot(sceneObject);
            }

            sceneObject.PropagateActivity(changed);
        }

        Component.Settle(CollectionsMarshal.AsSpan(changed));
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        ForgetUi();
    }

    private SceneObject KnowUi()
    {
        if (!_isUiKnown)
        {
            _uiRoles = UiRoles.None;
            foreach (Component component in _components)
            {
                _uiRoles |= component is UiElement element ? element.Roles : UiRoles.None;
            }

            foreach (Transform child in Transform.Children)
            {
                _uiRoles |= child.SceneObject.KnowUi()._uiRoles;
            }

            _isUiKnown = true;
        }

        return this;
    }

    /// <summary>After a change of components or children here. An ancestor that does not know already knows nothing below it.</summary>
    internal void ForgetUi()
    {
        UiPointer.ForgetHit();
        for (SceneObject? above = this; above is { _isUiKnown: true }; above = above.Transform.Parent?.SceneObject)
        {
            above._isUiKnown = false;
        }
    }

    internal void OnReparented(bool keptWorldPose)
    {
        Scene.RemoveRoot(this);
        if (Transform.Parent is null && !_isDormant)
        {
            Scene.AddRoot(this);
        }

        RefreshDoom();
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].OnParentChanged(keptWorldPose);
        }

        RefreshActivity();
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
        {
            return;
        }

        // Every flag is settled before the first callback, which may change the hierarchy again.
        List<Component> changed = Scratch<Component>.Rent();
        PropagateActivity(changed);
        Component.Settle(CollectionsMarshal.AsSpan(changed));
        Scratch<Component>.Return(changed);
    }

    private bool ShouldBeActive() =>
        ActiveSelf && !_isDormant && !_isBeingDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);

    private void PropagateActivity(List<Component>? changed)
    {
        bool active = ShouldBeActive();
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        ActivatedFrame = GameTime.Frame;
        UiPointer.ForgetHit();
        foreach (Component component in _components)
        {
            changed?.Add(component);
            if (!active)
            {
                component.StopRoutines();
            }
        }

        foreach (Transform child in Transform.Children)
        {
            child.SceneObject.PropagateActivity(changed);
        }
    }

    // An object that is taken off a doomed parent in time, as a pooled one is, lives on.
    private void RefreshDoom()
    {
        bool doomed = _isMarked || _isBeingDestroyed || (Transform.Parent?.SceneObject.IsDoomed ?? false);
        if (doomed == IsDoomed)
        {
            return;
        }

        IsDoomed = doomed;
        UiPointer.ForgetHit();
        foreach (Component component in _components)
        {
            if (doomed)
            {
                component.StopRoutines();
            }
            else if (component.IsActiveAndEnabled)
            {
                // Its start may have been passed over meanwhile.
                Scheduler.Enlist(component, needsStart: true);
            }
        }

        foreach (Transform child in Transform.Children)
        {
            child.SceneObject.RefreshDoom();
        }
    }

    /// <summary>Runs this object's destroy callbacks while its children and its parent still exist, then takes it apart.</summary>
    private void Dismantle()
    {
        _isBeingDestroyed = true;
        foreach (Component component in _components.ToArray())
        {
            component.Retire();
        }

        while (Transform.ChildCount > 0)
        {
            Transform.Children[0].SceneObject.Dismantle();
        }

        foreach (Component component in _components)
        {
            component.IsDestroyed = true;
        }

        IsDestroyed = Transform.IsDestroyed = true;
        Transform.Detach();
        Scene.RemoveRoot(this);
    }
}
