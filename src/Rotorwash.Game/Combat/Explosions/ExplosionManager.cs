/*
 * Sets off an Explosive: ExplodeExplosive marks it, lets it burn the floor, has ExplodeBomb search
 * a sphere around it, then plays feedback and switches it off. Colliders on the bomb's own floor
 * go to HitCharacter or HitProp. HitProp can queue a neighbouring explosive, which comes back
 * through ExplodeExplosive, and so a chain runs. The collider buffer and the set of characters hit
 * are shared between blasts, so one search must end before the next begins.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Works out what a blast does to the characters, explosives and props on its floor, and makes it seen, heard and felt.</summary>
public sealed class ExplosionManager
{
    private const int MaxColliders = 500;
    private const float UnlimitedReach = 1_000_000f;
    private const float PropLift = 0.9f;
    private const float CharacterForceShare = 0.1f;

    private const float ShakeStrength = 0.1f;
    private const float ShakeSeconds = 0.9f;
    private const float ShakeReturnSeconds = 0.2f;

    private readonly Camera _camera;
    private readonly (float Bottom, float Top)[] _floorLimits;
    private readonly Collider[] _tempColliders = new Collider[MaxColliders];
    private readonly HashSet<KillableRagdoll> _charactersHit = [];

    public ExplosionManager(Camera camera, IEnumerable<PatternController> chunks)
    {
        _camera = camera;
        // Chunks must come in rising order of height, since ExplodeBomb takes the last floor that
        // begins below the blast.
        _floorLimits = [.. chunks.Select(chunk => (chunk.Transform.Position.Y, chunk.Transform.Position.Y + chunk.ySize))];
    }

    /// <summary>An explosive goes off once, even if it is shot while it waits its turn in a chain.</summary>
    /// <param name="explosive">What blows up.</param>
    /// <param name="bullet">Whether a rocket or grenade did it: that spares hostages and sets off the neighbours at once.</param>
    public void ExplodeExplosive(Explosive explosive, bool bullet)
    {
        if (explosive.HasExploded)
        {
            return;
        }

        // Set before the blast: HasExploded turns a second call away, and IsDestroyed keeps
        // HitProp from queueing the bomb when the sphere finds its own collider.
        explosive.HasExploded = explosive.IsDestroyed = true;
        explosive.BurnFloor();
        ExplodeBomb(explosive, bullet);
        PlayFeedback(explosive.HapticPower);
        explosive.SceneObject.SetActive(false);
    }

    private static void PlayFeedback(ExplosionHapticPower power)
    {
        (float intensity, float seconds, string? sound) = power switch
        {
            ExplosionHapticPower.Low => (0.4f, 0.14f, "ExplosionSmall"),
            ExplosionHapticPower.Medium => (0.5f, 0.18f, "ExplosionMedium"),
            ExplosionHapticPower.High => (0.6f, 0.22f, "ExplosionGreat"),
            ExplosionHapticPower.Grenade => (0.4f, 0.14f, "ExplosionGrenade"),
            _ => (0f, 0f, null),
        };
        if (sound is null)
        {
            Log.Error("Unsupported explosion haptic power type");
            return;
        }

        if (RemoteConfigWrapper.ExplosionsHapticEnabled)
        {
            Haptics.Rumble(intensity, sharpness: 0f, seconds);
        }

        AudioManager.Play(sound);
    }

    private void ExplodeBomb(Explosive bomb, bool bullet)
    {
        Vector3 center = bomb.GetCenter();
        (float bottom, float top) = Array.FindLast(_floorLimits, floor => floor.Bottom < center.Y);
        _charactersHit.Clear();
        foreach (Collider collider in _tempColliders.AsSpan(0, Physics.OverlapSphere(center, bomb.ExplosionRadius, _tempColliders)))
        {
            // With floors at 0 to 3 and 3 to 6, a blast at 3.2 belongs to the second, so a
            // collider centred at 2.9 is passed over however near it is.
            float height = collider.Bounds.Center.Y;
            if (height < bottom || height > top)
            {
                continue;
            }

            if (LayerMask.Contains(LayerMaskCustom.Character, collider.SceneObject.Layer))
            {
                HitCharacter(collider, bomb, bullet);
            }
            else
            {
                HitProp(collider, bomb, bullet);
            }
        }

        PoolManager.SpawnObject(bomb.ExplosionPrefab, center, Quaternion.Identity);
        ShakeCamera();
    }

    private void HitCharacter(Collider collider, Explosive bomb, bool bullet)
    {
        // A ragdoll can have several colliders in the sphere, and the set lets only the first that
        // passes count. Add comes last, so that a collider refused by the earlier tests does not
        // use up the character's one hit.
        if (collider.SceneObject.Tag != Tags.KillableRagdoll
            || collider.FindInParents<KillableRagdoll>() is not { IsKilled: false } character
            || (bullet && character is Hostage)
            || !_charactersHit.Add(character))
        {
            return;
        }

        Vector3 center = bomb.GetCenter();
        Vector3 away = collider.Bounds.Center - center;
        // The added 1 keeps the divisor from falling below 1 at the centre. At a distance of 3 it
        // is 16, so a force of 800 becomes 800 * 0.1 / 16 = 5. Damage does not shrink with
        // distance.
        float falloff = MathF.Pow(away.Length() + 1f, 2f);
        character.Explode(bomb.ExplosionForce * CharacterForceShare / falloff, away.Normalized, bomb.Damage);
        GameHintCollector.ShowHint(GameHintType.Explode, center);
    }

    private void HitProp(Collider collider, Explosive bomb, bool bullet)
    {
        if (collider.SceneObject.Tag == Tags.TargetExplosion)
        {
            collider.Find<IExplosionTarget>()?.Explode(bomb, UnlimitedReach);
        }
        else if (collider.AttachedBody is { } body)
        {
            if (collider.SceneObject.Layer == (int)Layers.Explosive
                && collider.Find<Explosive>() is { IsDestroyed: false } next
                && (next.ParticipateInSequences || bomb.ForceTriggerSequence))
            {
                // Marked now so that another blast cannot queue it again. HasExploded stays false,
                // so a direct call can still set it off early, and the queued one then returns at
                // once.
                next.IsDestroyed = true;
                // Passing false means that only the direct neighbours of a rocket or grenade blast
                // skip the delay: those further on wait their own NextExplosionDelay, and chained
                // blasts do not spare hostages.
                Tweens.After(bullet ? 0f : next.NextExplosionDelay, () => ExplodeExplosive(next, bullet: false), next);
            }

            body.PushFromBlast(bomb.ExplosionForce, bomb.GetCenter(), UnlimitedReach, PropLift);
        }
    }

    private void ShakeCamera()
    {
        // Overlapping shakes each start from where the last has put the holder, so every one ends by going home.
        Transform holder = _camera.Transform.Parent!;
        Tweens.Sequence(holder)
            .Append(holder.ShakePosition(ShakeStrength, ShakeSeconds))
            .Append(holder.MoveLocalTo(Vector3.Zero, ShakeReturnSeconds));
    }
}
