using Rotorwash.Content;

namespace Rotorwash.Tests;

public sealed class HelicopterLiveryTests : GameTest
{
    /// <summary>Of a hue, either way: the orange of the first helicopter is as close to the enemies' red as a paint may come.</summary>
    private const float HueReach = 20f;

    /// <summary>Greyer or darker paints read as rust or shadow, not as an enemy's shirt.</summary>
    private const float Saturation = 0.5f;

    private const float Brightness = 0.3f;

    [Fact]
    public void No_helicopter_that_can_be_bought_wears_the_enemies_red()
    {
        var catalogue = Resources.Require<HelicopterCustomizationConfig>(HelicopterCustomizationConfig.ResourcePath);
        // The shirts and caps of ordinary enemies; the night city's and the bosses' lie within reach of it.
        float red = Hsv(Palette.Red).Hue;
        List<string> reds = [];
        foreach (HelicopterCustomizationConfig.SkinInfo helicopter in catalogue.SkinInfos.Where(info => info.Id != catalogue.DefaultSkinId))
        {
            SceneObject model = helicopter.HelicopterPrefab.Instantiate();
            foreach (MeshRenderer part in model.FindAllInChildren<MeshRenderer>())
            {
                foreach (Vertex vertex in part.Mesh!.Vertices)
                {
                    Color paint = Color.FromRgba32(vertex.Rgba);
                    (float hue, float saturation, float value) = Hsv(paint);
                    float apart = MathF.Abs((hue - red + 540f) % 360f - 180f);
                    if (apart < HueReach && saturation >= Saturation && value >= Brightness)
                    {
                        reds.Add($"{helicopter.Name} {part.SceneObject.Name}: {paint.R * 255f:00},{paint.G * 255f:00},{paint.B * 255f:00}");
                    }
                }
            }

            model.Destroy();
        }

        Assert.True(reds.Count == 0, string.Join('\n', reds.DistinctBy(red => red[..red.IndexOf(':')])));
    }

    private static (float Hue, float Saturation, float Value) Hsv(Color color)
    {
        float max = MathF.Max(color.R, MathF.Max(color.G, color.B)), min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        float range = max - min;
        float hue = range == 0f ? 0f
            : max == color.R ? 60f * ((color.G - color.B) / range % 6f)
            : max == color.G ? 60f * ((color.B - color.R) / range + 2f)
            : 60f * ((color.R - color.G) / range + 4f);
        return ((hue + 360f) % 360f, max == 0f ? 0f : range / max, max);
    }
}
