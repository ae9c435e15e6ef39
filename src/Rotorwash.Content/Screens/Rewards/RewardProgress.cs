/*
 * Builds the part of the win screen that shows progress towards a reward and then presents it.
 * Build makes a hidden Progress, gives it two bars through Bar, and adds one panel with a stand
 * for the outfit's dummy and another for the helicopter. The bars, the panel and the answers start
 * hidden or share a place, so Progress decides what is seen.
 */
namespace Rotorwash.Content;

/// <summary>The win screen's bars towards the next outfit part and helicopter, and the panel that presents either.</summary>
internal static class RewardProgress
{
    /// <summary>
    /// Rests until EquippedTrigger fires, then shrinks the tick from 2.2 times its size to 1 in 0.4
    /// seconds. The clip finds the tick by the name "Check" below the object that it plays on.
    /// </summary>
    private static readonly AnimatorGraph Stamping = new(nameof(Stamping), graph =>
    {
        graph.State("Still").On(Progress.EquippedTrigger, "Stamp");
        graph.State("Stamp", Clip.Once(0.4f, clip => clip.At("Check").Scale((0f, 2.2f), (0.4f, 1f, Ease.OutBack))));
    });

    public static Progress Build(SceneElement parent)
    {
        Progress progress = parent.Part(nameof(Progress), new Progress { _rewardProgressTime = 0.6f }).Fill().Hidden();
        (progress._chestAnimator, progress._rewardProgressImage, progress._rewardProgressLabel) = Bar(progress, Icons.Outfit);
        (progress._helicopterAnimator, progress._rewardProgressImageHelicopter, progress._rewardProgressLabelHelicopter) =
            Bar(progress, Icons.Helicopter);
        // The animators sit on the bars themselves, so their scene objects are the bars to show
        // and hide. Bar must have run first.
        progress._chest = progress._chestAnimator.SceneObject;
        progress._helicopterProgressParent = progress._helicopterAnimator.SceneObject;

        // It covers the win screen's ribbon, and leaves the trophy standing on its own.
        Panel panel = progress.Panel(title: "", width: 700f).At(0f, -105f).Hidden();
        panel.Playing(UiMotion.PoppingUp);
        progress._rewardGO = panel.SceneObject;
        progress._rewardTitleText = panel.Title!;
        progress._dummyPrefab = Mannequins.Dummy;

        Image window = panel.Space(panel.ItemWidth, 540f).Card(ButtonStyle.Special).Face;
        window.SceneObject.Add<ClipArea>();
        window.Sunburst(640f);
        progress._stars = window.Stars(radius: 235f).Hidden().SceneObject;
        progress._dummyHolder = window.ModelStand(scale: 0.6f, yaw: 12f).At(0f, -45f).Transform;
        // The child undoes the X and Z of HolderPosition but not its height: a value of (2, 3, 4)
        // would put it at (-2, 0, -4).
        progress._helicopterHolder = window.ModelStand(scale: 1.35f, yaw: 0f).SceneObject
            .AddChild("Centred", -HelicopterProgressBehaviour.HolderPosition with { Y = 0f }).Transform;

        // The video button and the equipped mark fill the same space, so that one can replace the
        // other without moving the panel's layout.
        UiRect answer = panel.Space(460f, 116f);
        progress._getButton = answer.VideoButton().Localised("offer_get").Fill();
        UiRect equipped = answer.Group("Equipped").Hidden();
        equipped.Icon(Icons.Check, 88f).Pin(Anchor.Left, 40f);
        equipped.Text("", TextStyle.Body with { Size = 46f }).Localised("reward_equipped").Fill(new Insets(140f, 10f, 40f, 10f));
        progress._equipped = equipped.Playing(Stamping).SceneObject;
        progress._noThanksButton = panel.NoThanksButton().Loose().At(Anchor.Bottom, 0f, -64f).Hidden();
        return progress;
    }

    private static (Animator Motion, Image Fill, Label Percentage) Bar(Progress parent, Sprite goal)
    {
        // Both bars get this same position under the same parent.
        Slider bar = parent.ProgressBar().Sized(520f, 76f).At(-30f, 0f).Hidden();
        Label percentage = bar.Text("", TextStyle.Heading).Fill();
        bar.Icon(goal, 150f).At(Anchor.Right, 0f, 6f);
        return (bar.Playing(UiMotion.Pop), bar.Fill!, percentage);
    }
}
