namespace Rotorwash.Game.Level;

/// <summary>The kind of a level slot in a stage. Stored by number.</summary>
public enum LevelType
{
    Simple = 0,
    Hostage = 1,
    Boss = 2,
    Hard = 3,
}
