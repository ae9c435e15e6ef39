namespace Rotorwash.Content;

/// <summary>The words that put shapes on the <see cref="Skeleton"/>.</summary>
public static class Rigging
{
    extension(MeshBuilder builder)
    {
        /// <summary>The next shapes follow this bone.</summary>
        public MeshBuilder On(Bone bone) => builder.Bone(bone.ToString(), Matrix4x4.CreateTranslation(Skeleton.ShapeOf(bone).Joint));

        /// <summary>Shapes on one bone, measured from its joint.</summary>
        public MeshBuilder AtJoint(Bone bone, Action<MeshBuilder> describe) =>
            builder.At(Skeleton.ShapeOf(bone).Joint, m => describe(m.On(bone)));

        /// <summary>Shapes on a right limb's bone, measured from its joint, and their mirror image on the left one.</summary>
        public MeshBuilder Pair(Bone right, Action<MeshBuilder> describe) => builder
            .AtJoint(right, describe)
            .AtJoint(Skeleton.Twin(right), m => m.At(default, default, (-1f, 1f, 1f), describe));

        /// <summary>
        /// A round limb from top to bottom, each ring painted down to the next. Bones do not share vertices, so a joint stays closed
        /// by the upper limb ending in a ball about it, in which the lower one starts.
        /// </summary>
        public MeshBuilder Limb(int sides, params (float Y, float Radius, Paint Paint)[] rings) => builder.Group(limb =>
            new Shell(sides, [.. rings.Select(ring => new Section(ring.Y, ring.Radius * 2f, ring.Radius * 2f))])
                .Draw(limb.Shade(0f), capped: false, (band, _) => rings[band].Paint));
    }
}
