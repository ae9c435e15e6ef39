namespace Rotorwash.Content;

/// <summary>Turned and lofted shapes. Their cost grows with <c>sides</c>: take the fewest that look round at their size.</summary>
public static class RoundShapes
{
    extension(MeshBuilder builder)
    {
        /// <summary>A profile turned about Y. Ends that stay off the axis get a lid.</summary>
        public MeshBuilder Lathe((float Radius, float Y)[] profile, Xyz at = default, Xyz turn = default, int sides = 8) =>
            builder.Loft(Array.ConvertAll(profile, point => new Section(point.Y, point.Radius * 2f, point.Radius * 2f)), at, turn, sides);

        /// <summary>Upright and centred on <paramref name="at"/>; a top radius of its own makes a bucket or a lampshade.</summary>
        public MeshBuilder Cylinder(
            float radius, float height, Xyz at = default, Xyz turn = default, int sides = 8, float bevel = 0f, float? topRadius = null)
        {
            (float top, float half) = (topRadius ?? radius, height * 0.5f);
            bevel = builder.BevelFor(bevel);
            return builder.Lathe(
                [(radius - bevel, -half), (radius, bevel - half), (top, half - bevel), (top - bevel, half)], at, turn, sides);
        }

        /// <summary>Stands on its base.</summary>
        public MeshBuilder Cone(float radius, float height, Xyz on = default, Xyz turn = default, int sides = 8) =>
            builder.Lathe([(radius, 0f), (0f, height)], on, turn, sides);

        /// <summary>48 triangles at eight sides. Three radii make an egg or a cushion.</summary>
        public MeshBuilder Sphere(Xyz radius, Xyz at = default, Xyz turn = default, int sides = 8) =>
            builder.At(at, turn, radius, ball => ball.Lathe(Arc(-90f, Math.Max(2, LatitudeSides(builder, sides) / 2)), sides: sides));

        /// <summary>The upper half of a sphere, standing on its flat side.</summary>
        public MeshBuilder Dome(Xyz radius, Xyz on = default, Xyz turn = default, int sides = 8) =>
            builder.At(on, turn, radius, dome => dome.Lathe(Arc(0f, Math.Max(2, builder.SidesFor(sides) / 4)), sides: sides));

        /// <summary>A ring that lies flat: a tyre, a hoop, a rim.</summary>
        public MeshBuilder Torus(float radius, float thickness, Xyz at = default, Xyz turn = default, int sides = 12, int tubeSides = 5)
        {
            Vector2[] tube = Polygons.Circle(builder.SidesFor(tubeSides));
            Vector3[][] rings = Array.ConvertAll(Polygons.Circle(builder.SidesFor(sides)), way => Array.ConvertAll(tube, point =>
                new Vector3(way.X, 0f, way.Y) * (radius + point.X * thickness * 0.5f) + Vector3.Up * (point.Y * thickness * 0.5f)));
            return builder.At(at, turn, torus => torus.Skin([.. rings, rings[0]], capped: false));
        }

        /// <summary>A cylinder from one point to another, which may narrow on the way.</summary>
        public MeshBuilder Rod(Xyz from, Xyz to, float radius, float? endRadius = null, int sides = 6) =>
            builder.Tube([from, to], radius, endRadius, sides);

        /// <summary>A pipe bent through the points of a path.</summary>
        public MeshBuilder Tube(Xyz[] path, float radius, float? endRadius = null, int sides = 6)
        {
            Vector2[] circle = Polygons.Circle(builder.SidesFor(sides));
            Quaternion frame = Quaternion.LookRotation(Leg(0));
            List<Vector3[]> rings = [];
            for (int i = 0; i < path.Length; i++)
            {
                // Carrying one frame along the path keeps the pipe from twisting at its bends.
                frame = Quaternion.FromTo(frame * Vector3.Forward, Leg(i - 1) + Leg(i)) * frame;
                float size = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
                Vector3 centre = path[i];
                rings.Add(Array.ConvertAll(circle, point => centre + frame * new Vector3(point * size, 0f)));
            }

            return builder.Skin(rings);

            Vector3 Leg(int i) => i >= 0 && i + 1 < path.Length ? (path[i + 1].Vector - path[i].Vector).Normalized : Vector3.Zero;
        }

        /// <summary>An upright body through cross-sections: a torso, a head, a vase.</summary>
        public MeshBuilder Loft(Section[] sections, Xyz at = default, Xyz turn = default, int sides = 8) =>
            builder.At(at, turn, loft => loft.Skin(Rings(sections, builder.SidesFor(sides), (point, y) => new(point.X, y, point.Y))));

        /// <summary>A body through cross-sections that follow one another along Z: a fuselage, a shoe, a gunstock.</summary>
        public MeshBuilder Hull(Section[] sections, Xyz at = default, Xyz turn = default, int sides = 8) =>
            builder.At(at, turn, hull => hull.Skin(Rings(sections, builder.SidesFor(sides), (point, z) => new(point, z))));
    }

    // A far copy keeps a small ball's bands, which hold its outline better than its sides do.
    private static int LatitudeSides(MeshBuilder builder, int sides) => Math.Max(builder.SidesFor(sides), Math.Min(sides, 6));

    private static Vector3[][] Rings(Section[] sections, int sides, Func<Vector2, float, Vector3> place) =>
        Array.ConvertAll(sections, section => Array.ConvertAll(section.Outline(sides), point => place(point, section.At)));

    /// <summary>The unit circle from a latitude up to the pole, with the poles exactly on the axis.</summary>
    private static (float Radius, float Y)[] Arc(float fromLatitude, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.Lerp(fromLatitude, 90f, (float)i / steps))
            .Select(latitude => (MathF.Round(Maths.Cos(latitude), 5), Maths.Sin(latitude))),
    ];
}
