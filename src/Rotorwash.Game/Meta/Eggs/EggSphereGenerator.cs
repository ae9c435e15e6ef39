/*
 * Places an egg sphere in a level, or returns null when the level gets none. The level, the codes
 * left and a roll must all allow it; placement and the direction check are left to
 * EnergySphereGenerator.
 */
namespace Rotorwash.Game.Meta;

/// <summary>Decides whether a level has a bonus egg.</summary>
public static class EggSphereGenerator
{
    public const string SpherePath = "Egg_Sphere";

    private const int FirstLevel = 3;
    private const int ChancePercent = 60;

    /// <summary>
    /// The roll comes last, so no random number is drawn when the level is too low or every code
    /// has been redeemed.
    /// </summary>
    public static EggSphere? TryGenerate(Vector3 basePosition, Vector3 forward, Vector3 right) =>
        Var.CurrentLevel >= FirstLevel && BonusEggData.instance.GetValidBonusEggCode().Count > 0 && Rng.Shared.Range(0, 100) < ChancePercent
            ? EnergySphereGenerator.Place<EggSphere>(SpherePath, basePosition, forward, right)
            : null;

    /// <inheritdoc cref="EnergySphereGenerator.CheckDirection"/>
    public static bool CheckDirection(Vector3 point, Vector3 direction) => EnergySphereGenerator.CheckDirection(point, direction);
}
