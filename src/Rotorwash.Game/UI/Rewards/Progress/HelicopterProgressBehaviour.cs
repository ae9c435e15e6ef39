/*
 * Supplies the Progress bar with the helicopter kind of reward: its stored step, its step limit,
 * and the model shown when the bar is full. The helicopter is looked up once, at construction, so
 * showing, giving and skipping all act on the same one. Progress checks HasReward before it asks
 * for any of these.
 */
using static Rotorwash.Game.Core.HelicopterCustomizationConfig;

namespace Rotorwash.Game.UI;

/// <summary>Progress towards the next helicopter.</summary>
public sealed class HelicopterProgressBehaviour(Label label, Image image, Animator animator)
    : ProgressBehaviour(label, image, animator), IProgressRewardBehaviour
{
    private const float ModelScale = 50f;
    private const float QuarterTurnSeconds = 2f;

    internal static readonly Vector3 HolderPosition = new(0f, -50f, -400f);
    private static readonly Vector3 ModelPosition = new(80f, 0f, 0f);

    /// <summary>Nose outwards, so that the tail balances the offset and the helicopter turns about its middle.</summary>
    private static readonly Quaternion ModelRotation = Quaternion.Euler(0f, 90f, 0f);

    private readonly SkinInfo? _next = RewardResolver.NextHelicopterSkinId();

    /// <summary>
    /// Turns a missing helicopter into a clear exception; only HasReward may be asked when none is
    /// left.
    /// </summary>
    private SkinInfo Reward => _next ?? throw new InvalidOperationException("No helicopter is left to win.");

    public int GetRewardProgressStep() => Var.HelicopterRewardProgress;

    public int GetMaxProgressSteps() => RemoteConfigWrapper.WinscreenHelicopterSteps;

    /// <summary>
    /// With the reward reached the passed step is dropped: on a bar of 5, step 5 arrives with
    /// reward true and 0 is stored.
    /// </summary>
    public void SetRewardProgressStep(int progress, bool reward) => Var.HelicopterRewardProgress = reward ? 0 : progress;

    public bool HasReward() => _next is not null;

    public void ShowReward(Transform dummyHolder)
    {
        Log.Info($"Reward helicopter: {Reward.Id}");
        // The holder does the turning and the model sits inside it, so the model's own offset and
        // rotation stay fixed while it spins.
        Transform holder = dummyHolder.SceneObject.AddChild("HelicopterHolder", HolderPosition).Transform;
        Transform model = Reward.HelicopterPrefab.Instantiate(holder).Transform;

        // Only the materials of the usual preview are kept.
        new HelicopterSkinInfoCustomizeAdapter(Reward).Get3dUiParams().SetParams(model, isMask: true);
        model.SetLayer((int)Layers.Ui);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (ModelPosition, ModelRotation, new Vector3(ModelScale));
        // Each loop adds another 90 degrees to the last in 2 seconds, so a full turn takes 8;
        // linear easing keeps the joins between loops from showing.
        holder.RotateLocalBy(Vector3.Up * 90f, QuarterTurnSeconds).Eased(Ease.Linear).Looping(LoopMode.Incremental);
        HideBar();
    }

    public void GiveReward() => Prizes.Give(Reward, VeltoKitInternal.SourceType.Ads);

    public void SkipReward() => Var.SetSkipHelicopter(Reward.Id);

    public string GetProgressTitleId() => "winscreen_newhelicopter_title";
}
