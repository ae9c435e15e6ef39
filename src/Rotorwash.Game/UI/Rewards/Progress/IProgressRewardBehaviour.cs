namespace Rotorwash.Game.UI;

/// <summary>One kind of reward that the <see cref="Progress"/> bar fills towards.</summary>
public interface IProgressRewardBehaviour
{
    int GetRewardProgressStep();

    int GetMaxProgressSteps();

    /// <summary>Stores the step; with the reward reached, the next bar starts empty.</summary>
    void SetRewardProgressStep(int progress, bool reward);

    Label GetProgressLabel();

    Image GetProgressImage();

    Animator GetProgressAnimator();

    bool HasReward();

    /// <summary>Puts the reward's model under the holder, in place of the bar.</summary>
    void ShowReward(Transform dummyHolder);

    void GiveReward();

    void SkipReward();

    string GetProgressTitleId();
}

/// <summary>What the kinds share: a bar with its percentage.</summary>
public abstract class ProgressBehaviour(Label label, Image image, Animator animator)
{
    public Label GetProgressLabel() => label;

    public Image GetProgressImage() => image;

    public Animator GetProgressAnimator() => animator;

    protected void HideBar()
    {
        label.SceneObject.SetActive(false);
        image.SceneObject.SetActive(false);
    }
}
