namespace Rotorwash.Game.Level;

/// <summary>Stored as bit numbers in the mask of completed lessons, and by number in chunk files.</summary>
public enum TutorialType
{
    KillEnemy = 0,
    Explosion = 1,
    Hostage = 2,
    Armored = 3,
    EnergySphere = 4,
}
