/*
 * Paints the sky behind the scene from two meshes with colours baked into their corners. Draw
 * rebuilds both when the atmosphere's sky differs from the one they were built for, then draws
 * them in a pass of its own, the dome first so that the clouds blend over it. This replaces the
 * drawer's current pass, so drawing in another view afterwards needs a new Begin.
 */
namespace Rotorwash.Desktop;

/// <summary>The sky as two meshes round the eye: a dome in the gradient's colours, and rings of cloud pictures before it.</summary>
internal sealed unsafe class SkyModel
{
    private const int DomeSlices = 20;

    /// <summary>Elevations in degrees; close together near the horizon, where the colour changes fastest.</summary>
    private static readonly float[] DomeRings = [-90f, -40f, -12f, 0f, 4f, 9f, 15f, 22f, 30f, 40f, 52f, 68f, 90f];

    /// <summary>From the small, hazy clouds on the horizon to the large ones overhead.</summary>
    private static readonly CloudRing[] CloudRings =
    [
        new(Elevation: 1f, Spread: 2f, Width: 13f, Opacity: 0.7f, Most: 56),
        new(Elevation: 5f, Spread: 5f, Width: 16f, Opacity: 0.88f, Most: 38),
        new(Elevation: 14f, Spread: 8f, Width: 21f, Opacity: 0.97f, Most: 26),
        new(Elevation: 28f, Spread: 16f, Width: 27f, Opacity: 1f, Most: 16),
    ];

    private readonly Surface _domeSurface = new(Material.Unlit with { IsDoubleSided = true });
    private readonly Surface _cloudSurface = new(Material.Unlit with
    {
        IsDoubleSided = true,
        Blending = Blending.Alpha,
        Texture = CloudPictures.Paint(),
    });

    private (Sky Sky, Mesh Dome, Mesh Clouds)? _built;

    /// <summary>Fills the pixels that nothing opaque has covered.</summary>
    public void Draw(SurfaceDrawer drawer, Camera camera, Atmosphere atmosphere)
    {
        Sky sky = atmosphere.Sky;
        if (_built?.Sky != sky)
        {
            _built = (sky, BuildDome(sky), BuildClouds(sky));
        }

        // The eye stays at the origin and only turns with the camera, so flying never brings the
        // sky nearer; the range of 0.01 to 10 holds the dome's radius of 1.
        var view = View.Perspective(new Viewer(Vector3.Zero, camera.Transform.Rotation), camera.FieldOfView, camera.Aspect, 0.01f, 10f);
        drawer.Begin(new Pass(view, atmosphere, ShaderFeatures.Textured));
        // Everything lands on the far plane's depth, so whatever is nearer hides it despite the
        // meshes' small size. Later draws need the full range back.
        Gl.DepthRange(1, 1);
        drawer.Draw(_built.Value.Dome, _domeSurface);
        drawer.Draw(_built.Value.Clouds, _cloudSurface);
        Gl.DepthRange(0, 1);
    }

    private static Quaternion Towards(float elevation, float bearing) => Quaternion.Euler(-elevation, bearing, 0f);

    private static Mesh BuildDome(Sky sky)
    {
        var dome = new TriangleBuffer();
        foreach (float elevation in DomeRings)
        {
            // The last slice repeats the first one's bearing to close the ring, so a ring has 21
            // corners, not 20.
            for (int slice = 0; slice <= DomeSlices; slice++)
            {
                Vector3 direction = Towards(elevation, slice * 360f / DomeSlices) * Vector3.Forward;
                int corner = dome.AddVertex(new Vertex(direction, -direction, default, ColorOf(sky, direction).ToRgba32()));
                // The first ring has none before it to join. Corner 22, the second of the next
                // ring, makes a quad with 21, 1 and 0.
                if (slice > 0 && corner > DomeSlices)
                {
                    dome.AddQuad(corner - 1, corner, corner - DomeSlices - 1, corner - DomeSlices - 2);
                }
            }
        }

        return dome.ToMesh();
    }

    private static Color ColorOf(Sky sky, Vector3 direction)
    {
        if (direction.Y <= 0f)
        {
            return Color.Lerp(sky.Horizon, sky.Ground, -direction.Y * 4f);
        }

        Color gradient = Color.Lerp(sky.Zenith, sky.Horizon, MathF.Pow(1f - direction.Y, 3.2f));
        // SunDirection points away from the sun, hence the minus. Thirty degrees off the sun this
        // gives 0.42, which mixes in 23% of the horizon's colour.
        float nearSun = MathF.Pow(MathF.Max(0f, -Vector3.Dot(direction, sky.SunDirection.Normalized)), 6f);
        return Color.Lerp(gradient, sky.Horizon, nearSun * 0.55f);
    }

    private static Mesh BuildClouds(Sky sky)
    {
        // A generator of its own: drawing must not change the run.
        var random = new Rng(seed: 7);
        var clouds = new TriangleBuffer();
        foreach (CloudRing ring in CloudRings)
        {
            // Half cover gives 28, 19, 13 and 8 clouds. The rings share one generator, so another
            // count also shifts the clouds of later rings.
            int count = (int)(ring.Most * Maths.Clamp01(sky.CloudCover));
            for (int i = 0; i < count; i++)
            {
                // A cloud strays by at most 0.7 of its slot, so bearings stay in order: with 56
                // clouds, up to 4.5 degrees of 6.4.
                Quaternion place = Towards(ring.Elevation + random.Range(0f, ring.Spread), (i + random.Range(0f, 0.7f)) * 360f / count);
                float width = ring.Width * random.Range(0.75f, 1.25f) * Maths.DegreesToRadians;
                Color color = Color.Lerp(sky.Horizon, sky.Clouds, ring.Opacity).WithAlpha(sky.Clouds.A * ring.Opacity);
                AddCloud(clouds, place, random.Range(0, 2) == 0 ? width : -width, random.Range(0, CloudPictures.Count), color);
            }
        }

        return clouds.ToMesh();
    }

    /// <summary>A negative width mirrors the picture.</summary>
    private static void AddCloud(TriangleBuffer clouds, Quaternion place, float width, int picture, Color color)
    {
        clouds.AddQuad(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));

        // The edge at v = 0 lies at the cloud's place and the height grows from there; Abs keeps a
        // mirrored cloud upright. Pictures are stacked along V, so picture 2 spans 2/Count to
        // 3/Count.
        Vertex Corner(float u, float v) => new(
            place * new Vector3((u - 0.5f) * width, v * MathF.Abs(width) / CloudPictures.Aspect, 1f),
            Vector3.Up,
            new Vector2(u, (picture + v) / CloudPictures.Count),
            color.ToRgba32());
    }

    /// <summary>Angles are in degrees; <paramref name="Most"/> is the number of clouds in an overcast sky.</summary>
    private sealed record CloudRing(float Elevation, float Spread, float Width, float Opacity, int Most);
}
