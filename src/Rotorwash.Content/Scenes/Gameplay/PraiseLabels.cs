/*
 * Builds the hints of a fight and the GameHintCollector that holds them. AddTo gives the collector
 * two templates, for words and for smiles at a point, and two labels that already stand in the
 * canvas. Words and smiles alike go through Hint, which names the visual and plays Motion on the
 * hint's root. A trigger shows the face once, after which the graph falls back to Hidden.
 */
using static Rotorwash.Game.Level.GameHint;

namespace Rotorwash.Content;

/// <summary>The words and faces that pop up over a fight.</summary>
internal static class PraiseLabels
{
    /// <summary>
    /// The clips find their target by this name and Hint gives it to the visual, so both must use
    /// the same one.
    /// </summary>
    private const string Face = "Face";

    /// <summary>
    /// AddTo completes each name to a path such as Art/Smiles/Grin, so a new entry needs a sprite
    /// of that name there.
    /// </summary>
    private static readonly string[] Smiles = ["Grin", "Shades", "Dizzy"];

    private static readonly Dictionary<HintType, Color> Colors = new()
    {
        [HintType.HeadShot] = UiColors.Gold,
        [HintType.DoubleKill] = UiColors.Gold,
        [HintType.TripleKill] = Color.Hex(0xFF9D2E),
        [HintType.KillingSpree] = Color.Hex(0xFF6FB5),
        [HintType.Rampage] = UiColors.Alarm,
        [HintType.Checkpoint] = ButtonStyle.Go.Face,
        [HintType.HostageTutorial] = Color.White,
    };

    private static readonly AnimatorGraph Motion = new("Praise", graph =>
    {
        graph.State("Hidden", Clip.Pose(clip => clip.At(Face).Active(false)));
        Add("Show", Clip.Once(1.1f, clip => Showing(clip)
            .Scale((0f, 0.2f), (0.22f, 1f, Ease.OutBack), (clip.Length, 1.06f))
            .Offset((0f, 0f), (clip.Length, 0f, 46f, 0f, Ease.OutQuad))));
        // Slams down from 2.4 times its size, and starts to rock at 0.14 s, just as it lands: 5
        // degrees, -4, 2, then level at 0.44 s.
        Add("Show2", Clip.Once(1.4f, clip => Showing(clip)
            .Scale((0f, 2.4f), (0.14f, 0.94f, Ease.InQuad), (0.24f, 1.04f), (clip.Length, 1.1f))
            .Turn((0.14f, 0f), (0.2f, 0f, 0f, 5f), (0.28f, 0f, 0f, -4f), (0.36f, 0f, 0f, 2f), (0.44f, 0f))));
        Add("ShowHostage", Clip.Once(2.6f, clip => Showing(clip)
            .Scale((0f, 0.4f), (0.2f, 1f, Ease.OutBack), (0.6f, 0.94f), (1f, 1f), (1.4f, 0.94f), (1.8f, 1f))));

        // State and trigger share one name. Since the transition starts from any state, a new hint
        // can cut in on one that is still showing.
        void Add(string trigger, Clip clip)
        {
            graph.State(trigger, clip).Then("Hidden");
            graph.AnyState.On(trigger, trigger);
        }
    });

    private static readonly Template WordsAtPoint = new("Hint", root => Words(root, TextStyle.Heading, 360f, lines: 1, height: 70f));

    private static readonly Template SmileAtPoint = new("SmileHint", root =>
    {
        Image picture = UiRect.Of(root).Icon(UiShapes.Disc, side: 104f).At(0f, 80f);
        Hint(root, picture)._picture = picture;
    });

    public static void AddTo(Canvas canvas)
    {
        UiRect root = canvas.Group("GameHints");
        root.SceneObject.Add(new GameHintCollector
        {
            _doubleKillDelay = 0.8f,
            _rampageDelay = 1f,
            _rampageCount = 3,
            _hintPrefab = WordsAtPoint,
            _smileHintPrefab = SmileAtPoint,
            _globalHint = Words(root.Group("GlobalHint").SceneObject, TextStyle.Banner with { Size = 72f }, 640f, lines: 2, height: 370f),
            _checkpointHint = Words(root.Group("CheckpointHint").SceneObject, TextStyle.Title, 560f, lines: 1, height: 470f),
            _textColors = Colors,
            _smileTextures = [.. Smiles.Select(name => Resources.Require<Sprite>($"Art/Smiles/{name}"))],
        });
    }

    /// <summary>
    /// Fades in over 0.06 s and out over the last 0.25 s, so from 0.85 s in a clip of 1.1 s. A clip
    /// must last longer than 0.31 s, or these keys would fall out of order.
    /// </summary>
    private static ClipTarget Showing(ClipBuilder clip) =>
        clip.At(Face).Animate(Animated.Alpha, (0f, 0f), (0.06f, 1f), (clip.Length - 0.25f, 1f), (clip.Length, 0f));

    private static GameHint Words(SceneObject root, TextStyle style, float width, int lines, float height)
    {
        Label label = UiRect.Of(root).Text("", style, lines).Wide(width).At(0f, height).Tilted(4f);
        GameHint hint = Hint(root, label);
        hint._label = label;
        return hint;
    }

    /// <summary>
    /// The caller then sets the label or the picture, whichever kind of face it passed.
    /// </summary>
    private static GameHint Hint(SceneObject root, Visual face)
    {
        face.Named(Face);
        return root.Add(new GameHint { _animator = root.Playing(Motion) });
    }
}
