/*
 * Turns events of the fight into labels of praise or warning. Callers use the static ShowHint,
 * which hands the event to the live collector, or drops it when there is none or hints are
 * disabled. Kills and explosions each run through a Streak of their own, whose length picks the
 * label. Streak and hostage labels share _globalHint and checkpoints have their own, while
 * headshots and smiles are instantiated over a point of the level and stay in _shownHints until
 * destroyed. UseSmileHints swaps the words for kills for pictures and leaves out the headshot and
 * rampage labels.
 */
using static Rotorwash.Game.Level.GameHint;

namespace Rotorwash.Game.Level;

/// <summary>What has happened that may deserve a label.</summary>
public enum GameHintType
{
    HeadShot,
    Kill,
    Explode,
    Checkpoint,
    Hostage,
}

/// <summary>Counts streaks of kills and explosions, and chooses the label that each one earns.</summary>
public sealed class GameHintCollector : Component
{
    private const float HintLifetime = 10f;

    /// <summary>
    /// FaceOf looks a type up both here and in _textColors, so a type shown in words needs an entry
    /// in both; SingleKill shows a picture and has none here.
    /// </summary>
    private static readonly Dictionary<HintType, string> TextIds = new()
    {
        [HintType.Checkpoint] = "hint_checkpoint",
        [HintType.Rampage] = "hint_rampage",
        [HintType.DoubleKill] = "hint_doublekill",
        [HintType.HeadShot] = "hint_headshot",
        [HintType.KillingSpree] = "hint_killingspree",
        [HintType.TripleKill] = "hint_triplekill",
        [HintType.HostageTutorial] = "tutorial_hostage",
    };

    private static GameHintCollector? instance;

    internal float _doubleKillDelay;
    internal float _delayBeforeSmile = 0.5f;
    internal float _rampageDelay;
    internal int _rampageCount;
    internal Template _hintPrefab = null!;
    internal Template _smileHintPrefab = null!;
    internal GameHint _globalHint = null!;
    internal GameHint _checkpointHint = null!;
    internal IReadOnlyDictionary<HintType, Color> _textColors = null!;
    internal IReadOnlyList<Sprite> _smileTextures = [];

    private readonly List<GameHint> _shownHints = [];
    /// <summary>
    /// Not readonly, because Streak is a mutable struct and Count on a readonly field would change
    /// only a copy.
    /// </summary>
    private Streak _kills;
    private Streak _explosions;

    public static void ShowHint(GameHintType hintType, Vector3 worldPosition)
    {
        if (instance is null || GlobalSettings.HintsDisabled)
        {
            return;
        }

        switch (hintType)
        {
            case GameHintType.HeadShot when !GlobalSettings.UseSmileHints:
                instance.ShowHint(HintType.HeadShot, instance._hintPrefab, instance.FaceOf(HintType.HeadShot), worldPosition, false);
                break;
            case GameHintType.Kill:
                instance.UpdateKill(worldPosition);
                break;
            case GameHintType.Explode:
                instance.UpdateExplosion();
                break;
            case GameHintType.Checkpoint:
                instance.ShowCheckpointHint();
                break;
            case GameHintType.Hostage:
                instance.ShowHostageHint();
                break;
        }
    }

    /// <summary>
    /// FindAll returns a list of its own, so each DestroyHint can take its label out of _shownHints
    /// while the loop runs.
    /// </summary>
    public static void DestroyHintsByType(HintType type) =>
        instance?._shownHints.FindAll(hint => hint.CurrentType == type).ForEach(hint => hint.DestroyHint());

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null;

    private void UpdateKill(Vector3 point)
    {
        // Counted before the display mode is checked, so the streak also grows while smiles are in
        // use.
        int kills = _kills.Count(_doubleKillDelay);
        if (!GlobalSettings.UseSmileHints && kills > 1)
        {
            ShowHint(kills switch { 2 => HintType.DoubleKill, 3 => HintType.TripleKill, _ => HintType.KillingSpree });
        }
        else if (GlobalSettings.UseSmileHints && !KillEnemyCameraAnimator.IsAnimation)
        {
            StartRoutine(ShowHintWithDelay(new HintFace("", Color.White, Rng.Cosmetic.Pick(_smileTextures)), point));
        }
    }

    private void UpdateExplosion()
    {
        // Equality earns the label once per streak: with _rampageCount at 3, the third explosion
        // shows it and the fourth does not.
        if (_explosions.Count(_rampageDelay) == _rampageCount && !GlobalSettings.UseSmileHints)
        {
            ShowHint(HintType.Rampage);
        }
    }

    private void ShowCheckpointHint() => _checkpointHint.Show(HintType.Checkpoint, FaceOf(HintType.Checkpoint));

    private void ShowHostageHint() => ShowHint(HintType.HostageTutorial);

    /// <summary>
    /// Sets no lifetime, so the label is kept for reuse and new words replace the last ones.
    /// </summary>
    private void ShowHint(HintType type) => _globalHint.Show(type, FaceOf(type));

    private void ShowHint(HintType type, Template template, HintFace face, Vector3 point, bool preserveWorldPosition)
    {
        if (KillCameraAnimator.IsAnimation)
        {
            return;
        }

        GameHint hint = template.Instantiate<GameHint>(Transform);
        hint.Show(type, face, HintLifetime, preserveWorldPosition, point);
        hint.OnHintDestroyed += OnHintDestroyed;
        _shownHints.Add(hint);
    }

    private IEnumerator<Wait> ShowHintWithDelay(HintFace smile, Vector3 point)
    {
        // Real time, so that slow motion does not stretch the wait. The kill camera is checked
        // after it, in ShowHint.
        yield return Wait.RealSeconds(_delayBeforeSmile);
        ShowHint(HintType.SingleKill, _smileHintPrefab, smile, point, preserveWorldPosition: true);
    }

    private void OnHintDestroyed(GameHint hint) => _shownHints.Remove(hint);

    private HintFace FaceOf(HintType type)
    {
        string text = LocalisedString.GetLocalisedString(TextIds[type]);
        return new HintFace(type == HintType.HostageTutorial ? text.ToUpperInvariant() : text, _textColors[type]);
    }

    /// <summary>Things that follow each other closely in game time.</summary>
    private struct Streak
    {
        private double _lastTime;
        private int _length;

        /// <summary>Counts one more and returns the streak's length.</summary>
        public int Count(float longestGap)
        {
            // The gap runs from the previous event, not the first: with a longestGap of 2, events
            // at 10, 11.5 and 14 seconds return 1, 2 and 1.
            _length = GameTime.Now - _lastTime > longestGap ? 1 : _length + 1;
            _lastTime = GameTime.Now;
            return _length;
        }
    }
}
