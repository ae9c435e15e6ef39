namespace Rotorwash.Engine;

public static class MixerTweens
{
    /// <summary>Moves a parameter from its current value.</summary>
    public static ValueTween TweenParameter(this Mixer mixer, string parameter, float to, float seconds) =>
        Tweens.To(() => mixer[parameter], value => mixer[parameter] = value, to, seconds, owner: mixer);
}
