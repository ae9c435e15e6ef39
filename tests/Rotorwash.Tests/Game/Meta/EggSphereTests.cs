/*
 * Checks when an egg sphere appears and that breaking one sets GameCore.eggBroken without paying
 * energy.
 */
namespace Rotorwash.Tests;

public sealed class EggSphereTests : GameTest
{
    /// <summary>
    /// Eggs need level 3, the second chunk and an unredeemed code; nine redeemed still leave one.
    /// The bounds of 100 to 140 in 200 tries leave room for chance.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 9, 100, 140)]
    [InlineData(2, 2, 0, 0, 0)]
    [InlineData(3, 1, 0, 0, 0)]
    [InlineData(3, 2, 10, 0, 0)]
    public void Most_second_chunks_have_an_egg_while_a_code_is_left(int level, int chunk, int redeemed, int least, int most)
    {
        (Var.CurrentLevel, PatternController.index) = (level, chunk);
        BonusEggData.instance.BonusEggCodes.Take(redeemed).ToList().ForEach(Var.AddBonusEggCode);
        for (int i = 0; i < 200; i++)
        {
            // The second chunk returns null whether or not an egg appears, so eggs are counted in
            // the scene.
            Assert.Equal(chunk == 2, EnergySphereGenerator.TryGenerate(Vector3.Zero, Vector3.Forward, Vector3.Right) is null);
        }

        Assert.InRange(Scene.FindAll<EggSphere>().Count, least, most);
    }

    [Fact]
    public void A_broken_egg_is_remembered_and_gives_no_energy()
    {
        EggSphere egg = Resources.Require<Template>(EggSphereGenerator.SpherePath).Instantiate().Get<EggSphere>();
        egg.Init(Vector3.Zero);
        egg.Collected += () => Assert.Fail("An egg is not collected.");
        // The first shot must leave the egg whole, and the second breaks it.
        foreach (bool isBroken in new[] { false, true })
        {
            Run(0.2f);
            egg.Shoot(1f, Vector3.Zero, Vector3.Forward);
            Assert.Equal(isBroken, GameCore.eggBroken);
        }

        Run(2f);
        Assert.Equal((false, 0), (egg.Exists(), Var.EnergyCount));
    }
}
