using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>An object's place in the hierarchy and its pose.</summary>
public sealed class Transform : SceneElement
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private int _version;
    private bool _isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Transform = this;
        Attach(parent);
    }

    public string Name => SceneObject.Name;

    /// <summary>Set once the pointer's search has relied on this pose; from then on each change of it is news to the pointer.</summary>
    internal bool IsWatchedByPointer { get; set; }

    public Transform? Parent { get; private set; }

    /// <summary>A live view: copy it before re-parenting or immediately destroying children in a loop.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a value past either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                UiPointer.ForgetHit();
            }
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down; only approximate below a rotated, unevenly scaled parent.</summary>
    public Vector3 WorldScale => Refreshed()._worldScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed()._localToWorld;

    /// <summary>Changes whenever the world pose may have, so that whatever is derived from it can be cached.</summary>
    public int Version => Refreshed()._version;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"\"{Path}\" cannot become a child of \"{parent.Path}\".");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Attach(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }

        SceneObject.OnReparented(keepWorldPose);
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.LookRotation(worldPoint - Position);

    /// <summary>Turns about the object's own axes.</summary>
    public void RotateLocal(Vector3 eulerDegrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerDegrees));

    /// <summary>Turns about the world's axes.</summary>
    public void RotateWorld(Vector3 eulerDegrees) => Rotation = Quaternion.Euler(eulerDegrees) * Rotation;

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing reads 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        Vector3 inParent = Parent?.InverseTransformPoint(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale);
    }

    public Vector3 TransformDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation) * worldDirection;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "Body/Rotor", active or not. The empty path is this transform.</summary>
    public Transform? FindChild(string path)
    {
        Transform? current = this;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current?._children.Find(child => child.Name == name);
        }

        return current;
    }

    /// <summary>The first descendant of that name in hierarchy order, active or not.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (Transform child in _children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public override string ToString() => Path;

    internal void Detach() => Attach(null);

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private void Attach(Transform? parent)
    {
        if (parent is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of the destroyed \"{parent.Name}\".");
        }

        if (IsWatchedByPointer)
        {
            UiPointer.ForgetHit();
        }

        Parent?._children.Remove(this);
        Parent?.SceneObject.ForgetUi();
        Parent = parent;
        parent?._children.Add(this);
        parent?.SceneObject.ForgetUi();
        MarkStale();
    }

    private void Change<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkStale();
            if (IsWatchedByPointer)
            {
                UiPointer.ForgetHit();
            }
        }
    }

    // Below a stale transform everything is stale already, so repeated writes are cheap.
    private void MarkStale()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (Transform child in Children)
        {
            child.MarkStale();
        }
    }

    private Transform Refreshed()
    {
        if (_isStale)
        {
            _localToWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            _localToWorld.Translation = _localPosition;
            _rotation = _localRotation;
            _worldScale = _localScale;
            if (Parent?.Refreshed() is { } parent)
            {
                _localToWorld *= parent._localToWorld;
                _rotation = parent._rotation * _rotation;
                _worldScale *= parent._worldScale;
            }

            _version++;
            _isStale = false;
        }

        return this;
    }
}
