/*
 * Checks that what FirstNeeds prepares ahead covers what the game then asks for: the meshes that
 * loading the first scene needs, and the background of the world saved in Var.
 */
namespace Rotorwash.Tests;

public sealed class FirstNeedsTests : GameTest
{
    [Fact]
    public void The_first_picture_built_ahead_leaves_its_scene_no_mesh_to_build()
    {
        FirstNeeds.BuildFirstPicture();
        List<Mesh> built = [];
        // Attached after the build ahead, so only meshes that the scene still has to build are
        // counted.
        Mesh.Built += built.Add;
        try
        {
            Scene.Load(GameContent.FirstScene);
            Step();
        }
        finally
        {
            Mesh.Built -= built.Add;
        }

        Assert.Empty(built);
    }

    [Theory]
    [InlineData("winter", true)]
    [InlineData("cottages", true)]
    [InlineData("nowhere", false)]
    public void The_saved_world_s_scenery_is_rehearsed(string world, bool isKnown)
    {
        Var.CurrentWorld = world;
        Template? scenery = Resources.Require<WorldsConfig>(WorldsConfig.ResourcePath).Find(world)?.Background;

        Assert.Equal(isKnown, scenery is not null);
        Assert.Equal(isKnown, FirstNeeds.Templates.Contains(scenery));
    }
}
