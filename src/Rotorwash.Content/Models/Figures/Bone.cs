namespace Rotorwash.Content;

/// <summary>The bones of <see cref="Skeleton"/>, parents before children. A bone's object carries the member's name.</summary>
public enum Bone
{
    Hips,
    Chest,
    Neck,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
