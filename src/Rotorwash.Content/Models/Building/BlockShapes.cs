namespace Rotorwash.Content;

/// <summary>Shapes with flat sides. Each is centred on <c>at</c>, and turned about that point.</summary>
public static class BlockShapes
{
    extension(MeshBuilder builder)
    {
        /// <summary>12 triangles, or 44 with a bevel. The taper is the top's share of the bottom's width and depth.</summary>
        public MeshBuilder Box(Xyz size, Xyz at = default, Xyz turn = default, float bevel = 0f, (float X, float Z)? taper = null)
        {
            Vector3 half = size.Vector * 0.5f;
            float cut = MathF.Min(builder.BevelFor(bevel), MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
            return builder.At(at, turn, box => box.Skin(
                [Ring(-half.Y, cut), Ring(cut - half.Y, 0f), Ring(half.Y - cut, 0f), Ring(half.Y, cut)], smooth: false));

            Vector3[] Ring(float y, float inset)
            {
                float up = Maths.InverseLerp(-half.Y, half.Y, y);
                float wide = half.X * float.Lerp(1f, taper?.X ?? 1f, up);
                float deep = half.Z * float.Lerp(1f, taper?.Z ?? 1f, up);
                (float x, float z) = (MathF.Max(wide - inset, 0f), MathF.Max(deep - inset, 0f));
                (float inX, float inZ) = (MathF.Max(wide - cut, 0f), MathF.Max(deep - cut, 0f));
                return
                [
                    new(inX, y, z), new(x, y, inZ), new(x, y, -inZ), new(inX, y, -z),
                    new(-inX, y, -z), new(-x, y, -inZ), new(-x, y, inZ), new(-inX, y, z),
                ];
            }
        }

        /// <summary>A box that stands on a point instead of being centred on it.</summary>
        public MeshBuilder Block(Xyz size, Xyz on = default, Xyz turn = default, float bevel = 0f, (float X, float Z)? taper = null) =>
            builder.At(on, turn, block => block.Box(size, (0f, size.Vector.Y * 0.5f, 0f), default, bevel, taper));

        /// <summary>A box that reaches from one point to another.</summary>
        public MeshBuilder Beam(Xyz from, Xyz to, float width, float height, float bevel = 0f) => builder.At(
            (from.Vector + to.Vector) * 0.5f,
            Quaternion.LookRotation(to.Vector - from.Vector).EulerAngles,
            beam => beam.Box((width, height, Vector3.Distance(from, to)), bevel: bevel));

        /// <summary>Two triangles that face -Z: a window, a sign, a stripe. Turn it 90° about X to face up.</summary>
        public MeshBuilder Panel(float width, float height, Xyz at = default, Xyz turn = default) =>
            builder.At(at, turn, (width / 2f, height / 2f, 1f), panel => panel.Face((-1, -1, 0), (-1, 1, 0), (1, 1, 0), (1, -1, 0)));

        /// <summary>A floor of ten triangles that grows darker within <paramref name="rim"/> of its edges.</summary>
        public MeshBuilder Floor(float width, float depth, Xyz at = default, float rim = 0.8f, float darken = 0.25f)
        {
            Vector3[] outer = Corners(width * 0.5f, depth * 0.5f);
            Vector3[] inner = Corners(width * 0.5f - rim, depth * 0.5f - rim);
            return builder.At(at, floor =>
            {
                floor.Face(inner[0], inner[1], inner[2], inner[3])
                    .Each(Enumerable.Range(0, 4), (edge, i) => edge.Face(outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4], inner[i]));
                Array.ForEach(outer, corner => floor.DarkenAround(corner, rim, darken));
            });

            static Vector3[] Corners(float x, float z) => [new(-x, 0f, -z), new(-x, 0f, z), new(x, 0f, z), new(x, 0f, -z)];
        }

        /// <summary>An outline seen from the front, concave or not, given thickness along Z.</summary>
        public MeshBuilder Extrude((float X, float Y)[] outline, float thickness, Xyz at = default, Xyz turn = default, float bevel = 0f)
        {
            bevel = builder.BevelFor(bevel);
            Vector3[] rim = Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, 0f));
            Vector3[] face = Polygons.Inset(rim, bevel);
            float half = thickness * 0.5f;
            float shoulder = MathF.Max(half - bevel, 0f);
            return builder.At(at, turn, solid => solid.Skin(
                [Ring(face, -half), Ring(rim, -shoulder), Ring(rim, shoulder), Ring(face, half)], smooth: false));

            static Vector3[] Ring(Vector3[] points, float z) => Array.ConvertAll(points, point => point with { Z = z });
        }

        /// <summary>An outline seen from the side, given thickness along X: a gun, a fin, a car.</summary>
        public MeshBuilder Profile((float Z, float Y)[] outline, float thickness, Xyz at = default, Xyz turn = default, float bevel = 0f) =>
            builder.At(at, turn, solid => solid.Extrude(outline, thickness, default, (0f, -90f, 0f), bevel));

        /// <summary>An outline seen from above, given thickness along Y: a wing, a counter, a pond.</summary>
        public MeshBuilder Slab((float X, float Z)[] outline, float thickness, Xyz at = default, Xyz turn = default, float bevel = 0f) =>
            builder.At(at, turn, solid => solid.Extrude(outline, thickness, default, (90f, 0f, 0f), bevel));
    }
}
