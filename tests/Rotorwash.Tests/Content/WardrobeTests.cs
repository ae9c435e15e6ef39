/*
 * Holds character outfits and helicopters to triangle budgets, and helicopters also to a height on
 * the screen. The outfit test reads meshes straight from the prefabs, while the helicopter test
 * places each model in a rig posed by the Framing values and projects its vertices through the
 * camera.
 */
using Rotorwash.Content;
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Tests;

public sealed class WardrobeTests : GameTest
{
    [Fact]
    public void Every_outfit_has_parts_of_its_own_within_the_budget()
    {
        var catalogue = Resources.Require<CharacterCustomizationConfig>(ResourcePath);
        static Mesh MeshOf(SkinInfo part) => part.Prefab.Prototype.Get<SkinnedRenderer>().Mesh!;

        Assert.Distinct(catalogue.SkinInfos.Select(part => part.Id));
        Assert.Distinct(catalogue.SkinInfos.Select(MeshOf));
        Assert.Contains("Player Bond", catalogue.GetSkinSetsNames());
        // A part belongs to the set whose name its material bears. A set that no part matches sums
        // to 0 triangles and fails the lower limit.
        Assert.All(
            catalogue.GetSkinSetsNames(),
            set => Assert.InRange(
                catalogue.SkinInfos.Where(part => part.GetMaterialName() == set).Sum(part => MeshOf(part).TriangleCount), 800, 1700));
    }

    [Fact]
    public void No_helicopter_is_over_the_budget_or_rises_into_the_fight_further_than_the_first()
    {
        var root = new SceneObject("Rig");
        Camera camera = root.AddChild("Camera", Framing.FightCamera).Add(new Camera { FieldOfView = 66f });
        SceneObject place = root.AddChild("Helicopter", Framing.FightHelicopter);
        place.Transform.LocalScale = new Vector3(Framing.HelicopterScale);

        var measured = GlobalSettings.GetHelicopterInfos().Select(info =>
        {
            List<MeshRenderer> parts = info.HelicopterPrefab.Instantiate(place.Transform).FindAllInChildren<MeshRenderer>();
            // Only vertices in front of the camera and between the left and right edges of the
            // view count. Max throws if a helicopter has none there.
            float top = parts
                .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(v => Vector3.Transform(v.Position, part.Transform.LocalToWorld)))
                .Select(camera.WorldToViewport).Where(point => point is { X: > 0f and < 1f, Z: > 0f }).Max(point => point.Y);
            // ToList measures each helicopter once; left lazy, every look at the first entry below
            // would instantiate models again.
            return (info.Name, Top: top, Triangles: parts.Sum(part => part.Mesh!.TriangleCount));
        }).ToList();

        // The first helicopter sets the height for the others, with half a hundredth of the view's
        // height to spare.
        Assert.All(measured, helicopter => Assert.True(helicopter.Top < measured[0].Top + 0.005f && helicopter.Triangles <= 3300));
    }
}
