/*
 * Sets up the teaching fights in rooms borrowed from the Set methods of other classes, which bring
 * the surroundings. The four named rooms are built once and kept, while the two energy rooms are
 * made by Energy whenever All is read. Every enemy here has 0.25 between noticing and firing.
 */
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>The rooms of the first levels. Their enemies take their time.</summary>
internal static class Lessons
{
    public static Chunk FirstShot { get; } = Workplaces.OfficeSet("Chunk_Lesson_Shot")
        .Place(RoundRug, at: (3.4f, -4.1f))
        .Enemy(at: (3.4f, -4.1f), notices: 0.3f, fires: 0.55f, facing: 170).Lesson(TutorialType.KillEnemy, at: 0.04f)
        .SlowMotion(from: 0.3f, to: 0.55f, speed: 0.3f);

    public static Chunk Practice { get; } = Venues.GymSet("Chunk_Lesson_Practice")
        .Enemy(at: (3.2f, -3.9f), notices: 0.22f, fires: 0.47f, Posture.Casual)
        .Enemy(at: (4.7f, -2.3f), notices: 0.32f, fires: 0.57f)
        .SlowMotion(from: 0.25f, to: 0.57f, speed: 0.3f);

    /// <summary>
    /// The explosion lesson follows the first barrel, as the one in FirstShot follows its enemy, so
    /// keep it ahead of the second barrel.
    /// </summary>
    public static Chunk Barrels { get; } = Workplaces.WarehouseSet("Chunk_Lesson_Barrels")
        .Barrel(at: (3.3f, -4.3f)).Lesson(TutorialType.Explosion, at: 0.04f).Barrel(at: (3.2f, -2.2f))
        .Enemy(at: (2.1f, -3.9f), notices: 0.17f, fires: 0.42f, Posture.Thinking, facing: 130)
        .Enemy(at: (4.6f, -3.8f), notices: 0.22f, fires: 0.47f, Posture.Casual, facing: 220)
        .Enemy(at: (4.6f, -1.5f), notices: 0.26f, fires: 0.51f)
        .SlowMotion(from: 0.18f, to: 0.5f, speed: 0.2f);

    public static Chunk Armour { get; } = Venues.CafeSet("Chunk_Lesson_Armour").TeachesArmour()
        .Armoured(at: (3.7f, -3.6f), notices: 0.3f, fires: 0.55f)
        .SlowMotion(from: 0.3f, to: 0.62f, speed: 0.5f);

    /// <summary>
    /// The energy rooms take their names from LevelGenerator's constants. They share one sphere and
    /// one enemy position, which must therefore be free in both sets.
    /// </summary>
    public static Chunk[] All =>
    [
        FirstShot, Practice, Barrels, Armour,
        Energy(Venues.GymSet(LevelGenerator.EnergyTutorialChunk)), Energy(Cottages.BarnSet(LevelGenerator.CottageEnergyTutorialChunk)),
    ];

    /// <summary>Stands in for a level's first floor once a live event runs.</summary>
    private static Chunk Energy(Chunk room) => room.TeachesEnergy(sphere: (2.9f, 1.9f, -4.9f), at: 0.03f)
        .Enemy(at: (4.6f, -3.2f), notices: 0.3f, fires: 0.55f, Posture.Casual)
        .SlowMotion(from: 0.3f, to: 0.55f, speed: 0.3f);
}
