namespace Rotorwash.Engine;

/// <summary>Settings for any tween, chained on where it is made. A sequence's step takes its clock and pause from the sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Delayed(float seconds)
        {
            tween.Delay = seconds > 0f ? seconds : 0f;
            return tween;
        }

        /// <summary>Ignores slow motion and pauses.</summary>
        public T InRealTime()
        {
            tween.TimeMode = TimeMode.Real;
            return tween;
        }

        /// <summary>Moves only in <see cref="Tweens.UpdateByHand"/>.</summary>
        public T ByHand()
        {
            tween.IsUpdatedByHand = true;
            return tween;
        }

        /// <summary>Waits for <see cref="Tween.Play"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Names what <see cref="Tweens.Kill"/> finds it by. If that is part of the scene, the tween also dies with it.</summary>
        public T OwnedBy(object owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Lets a tween with no owner in the scene outlive a scene change. It must not touch the old scene.</summary>
        public T KeptAcrossScenes()
        {
            tween.IsKeptAcrossScenes = true;
            return tween;
        }

        /// <summary>Runs after each write, the last included.</summary>
        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
