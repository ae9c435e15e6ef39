/*
 * Supplies the Progress bar with the outfit kind of reward: its stored step, a step limit that
 * depends on how many rewards came before, and a dummy wearing the part. The part is looked up
 * once, at construction, and used for showing, giving and skipping alike. HasReward must be true
 * before any of those three is called.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.UI;

/// <summary>Progress towards the next outfit part.</summary>
public sealed class NormalProgressBehaviour(Label label, Image image, Animator animator, Template dummyPrefab)
    : ProgressBehaviour(label, image, animator), IProgressRewardBehaviour
{
    private const float DummyDepth = -150f;

    private static readonly Vector3 DummyScale = new(600f, 600f, 300f);

    private readonly SkinInfo? _next = RewardResolver.NextCharacterSkinId();

    private SkinInfo Reward => _next ?? throw new InvalidOperationException("No outfit part is left to win.");

    public int GetRewardProgressStep() => Var.LevelRewardProgress;

    /// <summary>
    /// The first bar, the second and all later ones have their own lengths: a count of 0 takes
    /// Steps1, 1 takes Steps2, and 2 or 5 takes Steps3.
    /// </summary>
    public int GetMaxProgressSteps() => Var.LevelRewardsCount switch
    {
        0 => RemoteConfigWrapper.LevelBallUnlockSteps1,
        1 => RemoteConfigWrapper.LevelBallUnlockSteps2,
        _ => RemoteConfigWrapper.LevelBallUnlockSteps3,
    };

    public void SetRewardProgressStep(int progress, bool reward)
    {
        // Stored before NextLevelReward runs, so that this assignment cannot overwrite what that
        // call changes.
        Var.LevelRewardProgress = progress;
        if (reward)
        {
            Var.NextLevelReward();
        }
    }

    public bool HasReward() => _next is not null;

    public void ShowReward(Transform dummyHolder)
    {
        Log.Info($"Reward skin: {Reward.Id}");
        CharacterSkinDummy dummy = dummyPrefab.Instantiate<CharacterSkinDummy>(dummyHolder);
        dummy.Init(Reward);
        Transform figure = dummy.Transform;
        figure.SetLayer((int)Layers.Ui);
        figure.LocalScale = DummyScale;
        figure.LocalEulerAngles = Vector3.Up * 180f;
        // The figure is lowered by a different amount for each part, most for a head (660) and
        // least for legs (180), to bring the part that was won into view. Any other type keeps the
        // position it was created with.
        figure.LocalPosition = Reward.Type switch
        {
            SkinType.Head => new Vector3(0f, -660f, DummyDepth),
            SkinType.Body => new Vector3(0f, -400f, DummyDepth),
            SkinType.Legs => new Vector3(0f, -180f, DummyDepth),
            _ => figure.LocalPosition,
        };
        HideBar();
    }

    public void GiveReward() => Prizes.Give(Reward, VeltoKitInternal.SourceType.Ads);

    public void SkipReward() => Var.SetSkipCharacter(Reward.Id);

    public string GetProgressTitleId() => "winscreen_newoutfit_title";
}
