namespace Rotorwash.Engine;

/// <summary>Levels relative to full scale: 0 leaves a sound as it is, and every -6 halves its amplitude.</summary>
public static class Decibels
{
    /// <summary>At this level and below nothing is heard at all.</summary>
    public const float Silence = -80f;

    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    public static float FromGain(float gain) => MathF.Max(Silence, 20f * MathF.Log10(gain));
}
