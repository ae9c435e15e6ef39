/*
 * Turns taps on the screen into shots and checks what each shot is aimed at. Tap passes a screen
 * point and an armed shooter to ShootLogic, and every shot that is let off arrives in _fired as a
 * PlayerFiredEvent, whose Info tells the collider and point. One ShootLogic serves all taps of a
 * test, so what it remembers from one tap affects the next.
 */
using static Rotorwash.Tests.ShootingRange;

namespace Rotorwash.Tests;

public sealed class ShootLogicTests : ShootingTest
{
    private static readonly Vector3 Middle = new(Display.DefaultWidth / 2f, Display.DefaultHeight / 2f, 0f);

    // The outer ring of aim assist has a radius of half a unit at the origin.
    private readonly ShootLogic _logic = new(new Vector4(0.5f, 0.5f, 0.5f, 0.25f), shootScreenRadius: 0.05f);
    private readonly List<PlayerFiredEvent> _fired;

    public ShootLogicTests() => _fired = Record<PlayerFiredEvent>();

    /// <summary>
    /// The border belongs to the area: 720 still shoots and 721 does not.
    /// </summary>
    [Theory]
    [InlineData(720f, 1)]
    [InlineData(721f, 0)]
    public void A_tap_shoots_up_to_the_border_of_the_area(float y, int shots)
    {
        Tap(Middle with { Y = y });

        Assert.Equal(shots, _fired.Count);
    }

    /// <summary>
    /// Targets are 0.2 wide, so one at 0.5 begins at 0.4, inside the ring of 0.5, while one at 0.8
    /// begins at 0.7, outside it. The hostage is as near as the first enemy and still draws no
    /// shot.
    /// </summary>
    [Theory]
    [InlineData(Layers.Enemy, 0.5f, true)]
    [InlineData(Layers.Explosive, -0.5f, true)]
    [InlineData(Layers.Enemy, 0.8f, false)]
    [InlineData(Layers.Hostage, 0.5f, false)]
    public void A_near_miss_snaps_to_enemies_and_explosives(Layers layer, float x, bool snaps)
    {
        // The wall behind gives a shot that does not snap something to hit, so the test can tell
        // it from a shot into the void.
        Collider wall = Wall(z: 2f);
        Collider target = Target(layer, x, z: 0f);

        Tap(Middle);

        Assert.Same(snaps ? target : wall, _fired.Single().Info.Collider);
    }

    [Fact]
    public void Assist_takes_the_nearest_target_in_clear_view_unless_the_tap_is_on_one()
    {
        Box(Layers.Hard, new Vector3(0f, 1.2f, -5f), new Vector3(0.1f));
        Wall(z: 3f);
        Target(Layers.Enemy, x: 0.55f, z: 1f);
        Collider nearer = Target(Layers.Enemy, x: -0.5f, z: 0f);
        Tap(Middle);
        Assert.Same(nearer, _fired[^1].Info.Collider); // though the tap itself met a post in front of both

        // This board spans x = -0.75 to -0.15 in front of the nearer target and hides it, so the
        // assist has to turn to the farther one.
        Box(Layers.Hard, new Vector3(-0.45f, 1.2f, -1f), new Vector3(0.6f, 2f, 0.1f));
        Tap(Middle);
        Assert.Equal(0.55f, _fired[^1].Info.Collider!.Transform.Position.X);

        Collider behind = Target(Layers.Enemy, x: 1.1f, z: 2f);
        // A tap directly on a target wins over the assist, even though this one is the farthest of
        // the three.
        Tap(Camera.WorldToScreen(behind.Transform.Position));
        Assert.Same(behind, _fired[^1].Info.Collider);
    }

    [Fact]
    public void A_shot_at_the_sky_aims_just_past_the_tower()
    {
        Tap(Middle);

        Assert.Null(_fired.Single().Info.Collider);
        AssertNear(new Vector3(0f, 1.2f, 3f), _fired.Single().Info.Point);
    }

    [Fact]
    public void Only_the_first_shot_at_a_hostage_is_held_back()
    {
        Wall(z: 2f);
        Target(Layers.Hostage, x: 0f, z: 0f);

        Tap(Middle);
        // The held-back tap raises no event at all. The same tap repeated goes through, because
        // _logic remembers the first.
        Assert.Empty(_fired);

        Tap(Middle);
        Assert.Single(_fired);
    }

    private static BoxCollider Target(Layers layer, float x, float z) => Box(layer, new Vector3(x, 1.2f, z), new Vector3(0.2f));

    private void Tap(Vector3 point) => _logic.ShootPositionWithShooter(point, Arm("Pistol"));
}
