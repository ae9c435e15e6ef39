/*
 * Lets the solver work with the engine's colliders and tells it which pairs to leave alone.
 * SolverBody wraps each of its colliders in a SolverShape, whose geometry the solver queries, and
 * contacts are traced back to colliders through In. Offset and rotations are fixed at
 * construction, so a collider that changes needs a new shape.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Rotorwash.Engine;

/// <summary>A solid collider as the solver sees it, placed relative to its body's centre of mass.</summary>
internal sealed class SolverShape(Collider collider, RigidBody? owner, Vector3 centerOfMass) : RigidBodyShape
{
    private readonly ConvexShape _shape = collider.ShapeOnHost;
    /// <summary>
    /// SolverBody places the solver's body at the centre of mass, so a collider centred at height 2
    /// with that centre at 0.5 gets 1.5.
    /// </summary>
    private readonly Vector3 _offset = collider.ShapeOnHost.Center - centerOfMass;
    private readonly Matrix4x4 _toBody = Matrix4x4.CreateFromQuaternion(collider.ShapeOnHost.Rotation);
    private readonly Matrix4x4 _toShape = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(collider.ShapeOnHost.Rotation));

    public Collider Collider => collider;

    public RigidBody? Owner => owner;

    /// <summary>Which of a body's shapes takes part in a contact.</summary>
    public static SolverShape In(Arbiter contact, JitterBody body)
    {
        // The key names one shape of each body, in either order, so both ids are compared.
        ArbiterKey key = contact.Handle.Data.Key;
        foreach (RigidBodyShape shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
            {
                return (SolverShape)shape;
            }
        }

        throw new InvalidOperationException("A contact names a shape that its body does not have.");
    }

    /// <summary>
    /// The search runs in the shape's own frame: the direction is turned into it, and the point
    /// found is turned back before the offset is added.
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = _offset + Vector3.TransformNormal(_shape.Furthest(Vector3.TransformNormal(direction, _toShape)), _toBody);

    public override void GetCenter(out JVector point) => point = _offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        // The shape's own rotation applies first, then the body's.
        Bounds bounds = _shape.BoundsAt((Vector3)position + rotation * _offset, rotation * _shape.Rotation);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}

/// <summary>Keeps apart only what the layer table says collides, and never the two sides of a joint.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        return Physics.LayersCollide(a.Collider.SceneObject.Layer, b.Collider.SceneObject.Layer) && !HangsFrom(a, b) && !HangsFrom(b, a);
    }

    /// <summary>
    /// Only the direct parent counts, so in a chain a grandchild can still hit its grandparent.
    /// </summary>
    private static bool HangsFrom(SolverShape child, SolverShape parent) => child.Owner?.Joint is { } joint && joint.Parent == parent.Owner;
}
