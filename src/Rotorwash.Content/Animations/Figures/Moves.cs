/*
 * Turns poses into functions of time that Move.ToClip samples into keys. Breathing, Recoil, Flinch
 * and Walking start from a pose, while LookingAround, Dangling and Waving lay a change over a move
 * through And. Offsets are taken from the pose passed in, not from the frame before, so nothing
 * builds up. A loop closes as long as its waves run whole turns; Recoil and Flinch begin and end
 * in the given pose because Jolt is 0 at both ends.
 */
namespace Rotorwash.Content;

/// <summary>The ways in which a still pose comes to life.</summary>
public static class Moves
{
    private const float IdleSeconds = 4.8f;
    private const float RecoilSeconds = 0.3f;
    private const float FlinchSeconds = 0.7f;
    private const float StrideSeconds = 0.7f;

    /// <summary>Two breaths: the chest lifts, and the hands trail it a little.</summary>
    public static Move Breathing(this Pose pose, float depth = 1f) => new(IdleSeconds, Loops: true, time =>
    {
        float breath = Wave(time * 2f) * depth;
        // Lags the chest by 0.15 of a breath, which is 0.36 seconds.
        Vector3 drift = Vector3.Up * (0.012f * Wave(time * 2f - 0.15f) * depth);
        return pose with
        {
            Hips = pose.Hips + Vector3.Up * (0.006f * breath),
            ChestTurn = pose.ChestTurn + new Vector3(-2f * breath, 0f, Wave(time) * depth),
            HeadTurn = pose.HeadTurn + new Vector3(-1.5f * Wave(time * 2f - 0.1f) * depth, 0f, 0f),
            RightHand = pose.RightHand.Moved(drift),
            LeftHand = pose.LeftHand.Moved(drift),
        };
    });

    /// <summary>The head turns to either side, and lingers there.</summary>
    public static Move LookingAround(this Move move, float degrees = 18f) => move.And((pose, time) =>
        pose with { HeadTurn = pose.HeadTurn + Vector3.Up * (degrees * MathF.Sin(Wave(time) * MathF.PI / 2f)) });

    /// <summary>Hanging shins swing against each other.</summary>
    public static Move Dangling(this Move move, float reach = 0.08f) => move.And((pose, time) =>
    {
        // At full forward swing with a reach of 0.08 the foot is 0.08 ahead and 0.02 up, its toes
        // raised by 16 degrees. The squared swing lifts it at both ends, as on an arc.
        Foot Swung(Foot foot, float swing) =>
            foot.Moved(new Vector3(0f, 0.25f * swing * swing, swing) * reach) with { Pitch = foot.Pitch - 200f * swing * reach };

        return pose with { RightFoot = Swung(pose.RightFoot, Wave(time * 3f)), LeftFoot = Swung(pose.LeftFoot, Wave(time * 3f + 0.42f)) };
    });

    /// <summary>Every hand that aims is thrown back and up, and the body rocks after it.</summary>
    public static Move Recoil(this Pose pose, float climbDegrees, float push) => new(RecoilSeconds, Loops: false, time =>
    {
        // Both peaks fall on keys: of 20 steps, 0.15 is the third and 0.3 the sixth. A peak
        // between two keys would be flattened in the clip.
        float kick = Jolt(time, peak: 0.15f);
        float rock = Jolt(time, peak: 0.3f);
        // For a climb of 28 and a push of 0.08 the fist rises by 0.084 and the muzzle by 28
        // degrees. A supporting left hand has no aim, but follows the weapon.
        Hand Kicked(Hand hand) => hand.Aim is { } aim
            ? hand.Moved(new Vector3(0f, 0.003f * climbDegrees, -push) * kick) with { Aim = aim - Vector3.Right * (climbDegrees * kick) }
            : hand;

        return pose with
        {
            ChestTurn = pose.ChestTurn + new Vector3(-90f, 50f, 0f) * (push * rock),
            HeadTurn = pose.HeadTurn + Vector3.Left * (50f * push * rock),
            RightHand = Kicked(pose.RightHand),
            LeftHand = Kicked(pose.LeftHand),
        };
    });

    /// <summary>Knocked back by a hit, arms flung out, and shaking it off.</summary>
    public static Move Flinch(this Pose pose) => new(FlinchSeconds, Loops: false, time =>
    {
        float blow = Jolt(time, peak: 0.15f);
        // With Support set, the throw of the left hand has no effect of its own.
        return pose with
        {
            Hips = pose.Hips + new Vector3(0f, -0.03f, -0.07f) * blow,
            ChestTurn = pose.ChestTurn + new Vector3(-26f, 12f, 0f) * blow,
            HeadTurn = pose.HeadTurn + new Vector3(-30f, 25f * Wave(time * 2f), 0f) * blow,
            RightHand = pose.RightHand.Moved(new Vector3(0.12f, 0.14f, 0f) * blow),
            LeftHand = pose.LeftHand.Moved(new Vector3(-0.15f, 0.3f, 0.1f) * blow),
        };
    });

    /// <summary>Two steps on the spot; the free arm swings.</summary>
    public static Move Walking(this Pose pose) => new(StrideSeconds, Loops: true, time =>
    {
        static Foot Stride(float x, float phase)
        {
            // Above 0 just while the foot travels forwards: at phase 0 it passes under the body,
            // 0.12 up, and at phase 0.5 it slides back along the ground.
            float lift = MathF.Max(0f, Wave(phase + 0.25f));
            return Foot.Planted(x, 0.22f * Wave(phase), yaw: x * 40f).Moved(Vector3.Up * (0.12f * lift)) with { Pitch = 22f * lift };
        }

        float swing = Wave(time);
        // Hips and feet are replaced, so a stance put on before is lost. The hips are highest, at
        // 0.715, as the feet pass each other, and lowest, at 0.675, when they are furthest apart.
        return pose with
        {
            Hips = new Vector3(0f, 0.695f + 0.02f * Wave(time * 2f + 0.25f), 0f),
            HipsTurn = Vector3.Up * (-9f * swing),
            ChestTurn = pose.ChestTurn + new Vector3(5f, 7f * swing, 0f),
            RightFoot = Stride(0.13f, time),
            LeftFoot = Stride(-0.13f, time + 0.5f),
            RightHand = pose.RightHand.Moved(Vector3.Back * (0.06f * swing)),
            LeftHand = pose.LeftHand.Moved(new Vector3(0f, 0.05f, 0.18f * swing)),
        };
    });

    /// <summary>Raised hands sweep from side to side.</summary>
    public static Move Waving(this Move move, int times) => (move with { Steps = times * 6 }).And((pose, time) =>
    {
        float sweep = Wave(time * times);
        Vector3 outwards = new Vector3(0.1f, -0.05f, 0f) * sweep;
        // X is negated for the left hand, so the hands part and close together. The head tilts at
        // half their rate, so an odd count would jerk it into the other direction where the loop
        // restarts.
        return pose with
        {
            HeadTurn = pose.HeadTurn + Vector3.Forward * (4f * Wave(time * times / 2f)),
            RightHand = pose.RightHand.Moved(outwards),
            LeftHand = pose.LeftHand.Moved(outwards with { X = -outwards.X }),
        };
    });

    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Shoots up from 0 to 1 at <paramref name="peak"/> and settles back to 0 at the end.</summary>
    private static float Jolt(float time, float peak) =>
        time < peak ? MathF.Sin(time / peak * MathF.PI / 2f) : 1f - Maths.SmoothStep((time - peak) / (1f - peak));
}
