/*
 * Builds tweens that move, scale, turn, punch or shake a transform. Simple moves give Tweens.To a
 * getter, a setter and a target; the rest give Tweens.From a function that works out the value
 * from the start and the share of the way covered. Working from the start, not from the last
 * frame, keeps rounding errors from piling up. The transform is passed as owner, which is what
 * KillTweens goes by. Punches and shakes shape their own motion, so they are set to linear easing.
 */
namespace Rotorwash.Engine;

/// <summary>Tweens of a transform, which owns them. Angles are Euler degrees.</summary>
public static class TransformTweens
{
    private const int DefaultSwings = 4;

    extension(Transform transform)
    {
        public void KillTweens() => Tweens.Kill(transform);

        public ValueTween MoveTo(Vector3 position, float seconds) =>
            Tweens.To(() => transform.Position, value => transform.Position = value, position, seconds, transform);

        public ValueTween MoveLocalTo(Vector3 position, float seconds) =>
            Tweens.To(() => transform.LocalPosition, value => transform.LocalPosition = value, position, seconds, transform);

        /// <summary>Leaves the other two axes free.</summary>
        public ValueTween MoveLocalYTo(float y, float seconds) => Tweens.To(
            () => transform.LocalPosition.Y,
            value => transform.LocalPosition = transform.LocalPosition with { Y = value },
            y,
            seconds,
            transform);

        public ValueTween ScaleTo(Vector3 scale, float seconds) =>
            Tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, scale, seconds, transform);

        public ValueTween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        /// <summary>By the shortest way.</summary>
        public ValueTween RotateTo(Quaternion rotation, float seconds) => Tweens.From(
            () => transform.Rotation, (start, share) => transform.Rotation = Quaternion.Slerp(start, rotation, share), seconds, transform);

        // Only the final orientation counts, not the number of turns: 350 degrees about one axis
        // goes 10 degrees backwards, and 360 does not turn at all. RotateBy makes full turns.
        public ValueTween RotateTo(Vector3 angles, float seconds) => transform.RotateTo(Quaternion.Euler(angles), seconds);

        // Measured against the parent, where RotateTo uses the world.
        public ValueTween RotateLocalTo(Quaternion rotation, float seconds) =>
            TurnLocally(transform, seconds, (start, share) => Quaternion.Slerp(start, rotation, share));

        public ValueTween RotateLocalTo(Vector3 angles, float seconds) => transform.RotateLocalTo(Quaternion.Euler(angles), seconds);

        /// <summary>Adds a turn about the world's axes, the whole way round however far that is.</summary>
        public ValueTween RotateBy(Vector3 angles, float seconds) => Tweens.From(
            () => transform.Rotation, (start, share) => transform.Rotation = Quaternion.Euler(angles * share) * start, seconds, transform);

        /// <summary>Adds a turn about the object's own axes.</summary>
        public ValueTween RotateLocalBy(Vector3 angles, float seconds) =>
            TurnLocally(transform, seconds, (start, share) => start * Quaternion.Euler(angles * share));

        /// <summary>Springs out by about this much and swings back to rest. With no elasticity it never passes its start.</summary>
        public ValueTween PunchScale(Vector3 amount, float seconds, int swings = DefaultSwings, float elasticity = 1f) => Tweens.From(
            () => transform.LocalScale,
            (start, share) => transform.LocalScale = start + (amount * Punch(share, swings, elasticity)),
            seconds,
            transform).Eased(Ease.Linear);

        // The turn is multiplied on the right, so it is about the object's own axes. The wave is
        // back at zero at the end, which leaves the starting rotation.
        public ValueTween PunchRotation(Vector3 angles, float seconds, int swings = DefaultSwings, float elasticity = 1f) =>
            TurnLocally(transform, seconds, (start, share) => start * Quaternion.Euler(angles * Punch(share, swings, elasticity)))
                .Eased(Ease.Linear);

        /// <summary>Jolts the local position about at random, less and less, and ends where it began.</summary>
        public ValueTween ShakePosition(float strength, float seconds, float joltsPerSecond = 10f)
        {
            // The path is drawn once, when the tween is made. Half a second at 10 jolts gives 5.
            // At least 2 are needed, as ShakePath divides by one less and a single jolt would have
            // no point away from rest.
            Vector3[] path = ShakePath(strength, Math.Max((int)MathF.Round(seconds * joltsPerSecond), 2));
            return Tweens.From(
                () => transform.LocalPosition,
                (start, share) => transform.LocalPosition = start + Along(path, share),
                seconds,
                transform).Eased(Ease.Linear);
        }
    }

    /// <summary>
    /// Shared by the tweens of local rotation; rotationAt gets the starting rotation and the share,
    /// and returns the whole rotation for that moment.
    /// </summary>
    private static ValueTween TurnLocally(Transform transform, float seconds, Func<Quaternion, float, Quaternion> rotationAt) =>
        Tweens.From(
            () => transform.LocalRotation, (start, share) => transform.LocalRotation = rotationAt(start, share), seconds, transform);

    /// <summary>
    /// A sine wave of the given number of swings under a ceiling that stays at 1 up to the first
    /// crest and then falls evenly to 0. With 4 swings the crest comes at 0.0625 and reaches the
    /// full amount; the trough at 0.1875 reaches 0.8125 / 0.9375, about 0.87, times the elasticity.
    /// </summary>
    private static float Punch(float progress, int swings, float elasticity)
    {
        // Zero or fewer swings would break the division below.
        swings = Math.Max(swings, 1);
        float firstCrest = 0.25f / swings;
        float wave = MathF.Sin(progress * swings * MathF.Tau) * MathF.Min((1f - progress) / (1f - firstCrest), 1f);
        return wave < 0f ? wave * elasticity : wave;
    }

    /// <summary>
    /// The first and last points stay zero, so the shake starts and ends at rest. With 5 jolts the
    /// four points between lie at 1, 3/4, 1/2 and 1/4 of the strength.
    /// </summary>
    private static Vector3[] ShakePath(float strength, int jolts)
    {
        var path = new Vector3[jolts + 1];
        for (int i = 1; i < jolts; i++)
        {
            // Each jolt goes to the far side of the last, or the shake would wander instead of rattle.
            Vector3 direction = Rng.Cosmetic.OnUnitSphere();
            // The first jolt is compared with the zero point, which gives 0, and so keeps its
            // random direction.
            float side = Vector3.Dot(direction, path[i - 1]) > 0f ? -1f : 1f;
            path[i] = direction * (side * strength * (jolts - i) / (jolts - 1));
        }

        return path;
    }

    private static Vector3 Along(Vector3[] path, float share)
    {
        // Position counted in legs of the path: with 6 points, a share of 0.5 gives 2.5, halfway
        // from point 2 to point 3. The clamp matters if a caller picks an ease that overshoots,
        // which would lead outside the array.
        float place = Maths.Clamp01(share) * (path.Length - 1);
        // At a share of 1 the place is the last point, which starts no leg, so the last leg is
        // used at its full length.
        int from = Math.Min((int)place, path.Length - 2);
        // Smoothing each leg slows the motion at every point, so the turns are not abrupt.
        return Vector3.Lerp(path[from], path[from + 1], Maths.SmoothStep(place - from));
    }
}
