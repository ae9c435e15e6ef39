/*
 * Registers the pooled effects that burst from people, aliens, zombies and robots when they are
 * hit, lose their heads or die. Each effect is a function that returns a set of sprays, built from
 * the shared particle helpers with the colours of that kind of character. Three wrappers hand
 * these functions to ShotEffects: one aims the sprays back out of the wound, one throws them
 * upwards, and one keeps the effect alive for long emission and leaves the aim to the sprays
 * themselves.
 */
using static Rotorwash.Content.Palette;
using static Rotorwash.Content.ShotParticles;
using static Rotorwash.Game.Core.PoolItemType;

namespace Rotorwash.Content;

/// <summary>What bursts out of characters: cartoon puffs of blood and goo, and a robot's sparks and smoke.</summary>
internal static class CharacterEffects
{
    private const float GushSeconds = 1.3f;
    /// <summary>
    /// One second more than the emission lasts, 2.3 in all, so that the last particles can finish
    /// before the effect ends.
    /// </summary>
    private const float LongSeconds = GushSeconds + 1f;

    /// <summary>A wound's +Z points back at the gun.</summary>
    private static readonly Vector3 OutOfTheWound = new(0f, 0.6f, 1f);

    private static readonly Color[] Blood = [Color.Hex(0xFF2A2A), Color.Hex(0xF0141E), Crimson];
    private static readonly Color[] AlienGoo = [NeonCyan, Teal, Mint];
    private static readonly Color[] ZombieGoo = [Lime, Green, Color.Hex(0xC8E83C)];

    private static readonly Model Nut = new(m => m.Flat().Torus(0.36f, 0.18f, sides: 6, tubeSides: 3));

    public static void Register()
    {
        Wound(EnemyDamaged, () => Splash(Blood, size: 0.7f));
        Wound(EnemyBlood, () => Splash(Blood, size: 1f));

        Wound(AlienDamage, () => Splash(AlienGoo, size: 0.9f));
        Burst(AlienHeadShot, () => Splash(AlienGoo, size: 1.35f));
        Gush(AlienHeadFountain, () => [Fountain(Drops(0, 0.17f, AlienGoo))]);

        Wound(ZombieDamage, () => Splash(ZombieGoo, size: 0.9f));
        Burst(ZombieHeadShot, () => [.. Splash(ZombieGoo, size: 1.35f), Drops(5, 0.2f, Pink)]);
        Gush(ZombieHeadFountain, () => [Fountain(Drops(0, 0.17f, ZombieGoo))]);

        Wound(RobotDamage, () => Wreckage(size: 1f));
        Burst(RobotHeadShot, () => [.. Wreckage(size: 1.5f), Flames(6, 0.45f)]);
        Gush(RobotHeadFountain, () => [Fountain(Sparks(0, 7f, Yellow, White)), Smoulder()]);
        Gush(RobotDeath, () => [Sparks(24, 11f, NeonCyan, White).Towards(Vector3.Up, 50f), Smoulder()]);
    }

    // The yellow star is what shows a hit on a red shirt.
    private static Spray[] Splash(Color[] colors, float size) =>
        [.. Flash(Yellow, 1.3f * size, 0.07f), Clouds((int)(8 * size), 0.42f * size, colors), Drops((int)(14 * size), 0.17f, colors)];

    /// <summary>
    /// The casts drop fractions: size 1 throws 12 sparks and 5 nuts, size 1.5 throws 18 and 7.
    /// </summary>
    private static Spray[] Wreckage(float size) =>
        [.. Flash(Yellow, size), Sparks((int)(12 * size), 9f, Yellow, White), Thrown(Nut.Mesh, (int)(5 * size), 0.24f, Silver, Copper)];

    private static Spray Fountain(Spray spray) => Lasting(spray, rate: 40f).Towards(Vector3.Up, 16f);

    private static Spray Smoulder() => Lasting(Clouds(0, 0.4f, Slate, Steel), rate: 12f).Towards(Vector3.Up, 25f);

    /// <summary>
    /// Swaps a single burst for a steady stream. Callers pass a count of 0, so that the particles
    /// come from the rate alone.
    /// </summary>
    private static Spray Lasting(Spray spray, float rate) =>
        spray with { Style = spray.Style with { Rate = rate, Duration = GushSeconds } };

    /// <summary>
    /// Turns each spray to one shared direction, about 31 degrees above the line to the gun,
    /// whatever aim it had.
    /// </summary>
    private static void Wound(PoolItemType type, Func<Spray[]> sprays) =>
        ShotEffects.Add(type, () => sprays().Select(spray => spray.Towards(OutOfTheWound, 85f)), lift: 0.1f);

    private static void Burst(PoolItemType type, Func<Spray[]> sprays) =>
        ShotEffects.Add(type, () => sprays().Select(spray => spray.Towards(Vector3.Up, 130f)));

    /// <summary>
    /// Does not aim the sprays, so each one passed in must already point where it should.
    /// </summary>
    private static void Gush(PoolItemType type, Func<Spray[]> sprays) => ShotEffects.Add(type, sprays, seconds: LongSeconds);
}
