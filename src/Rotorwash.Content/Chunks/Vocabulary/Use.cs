namespace Rotorwash.Content;

/// <summary>The lists that random levels draw a room from. A cottage goes into the cottages' list of the same purpose.</summary>
[Flags]
internal enum Use
{
    /// <summary>Only for levels that name it.</summary>
    None = 0,

    /// <summary>The lowest floor, which is played last.</summary>
    Entrance = 1,

    Middle = 2,
    Hostage = 4,
    Armoured = 8,
    Boss = 16,

    /// <summary>Added to <see cref="Entrance"/> or <see cref="Middle"/>: serves as that in the live event too.</summary>
    Event = 32,
}

/// <summary>The difficulties at which an enemy takes part.</summary>
[Flags]
internal enum Difficulties
{
    /// <summary>The levels before the difficulty begins to adapt.</summary>
    Beginning = 1,

    Easy = 2,
    Normal = 4,
    Hard = 8,
    AboveEasy = Normal | Hard,
    All = Beginning | Easy | Normal | Hard,
}
