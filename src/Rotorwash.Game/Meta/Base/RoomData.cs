namespace Rotorwash.Game.Meta;

/// <summary>The stored record of one floor of the base. The fields' names and order are the stored format.</summary>
public sealed class RoomData
{
    // Places in customParts
    public const int WeaponPart = 0;
    public const int HeadPart = 1;
    public const int BodyPart = 2;
    public const int LegsPart = 3;
    public const int HelicopterPart = 4;

    /// <summary>The floor's number, from 1.</summary>
    public int roomId;

    /// <summary>The catalogue ids of the floor's own gun, outfit and helicopter.</summary>
    public int[] customParts = [1, 1, 2, 3, 1];

    public int decorateCount;
    public bool isPlayerUnlock;
    public bool isHelicopterUnlock;
}
