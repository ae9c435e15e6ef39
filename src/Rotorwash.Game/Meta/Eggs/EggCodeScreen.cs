/*
 * Reveals part of an unredeemed egg code and shows it beside its gun. Show picks the code,
 * uncovers a digit in the stored mask and draws the result; a watched video fills in the whole
 * mask. The mask lives in the preferences, so progress on a code outlasts the screen. ShowCode
 * reads it back, and must run after every change to it.
 */
namespace Rotorwash.Game.Meta;

/// <summary>The reward for a broken egg: one more digit of some gun's code, or all of them for a video.</summary>
public sealed class EggCodeScreen : BaseScreen
{
    private const string Placement = "level_up_mfzs";
    private const string PartialColor = "4ba9b6";
    private const string CompleteColor = "FF7C24";

    /// <summary>Shown once the code is complete; <see cref="video"/> is shown until then.</summary>
    internal SceneObject normal = null!;
    internal SceneObject video = null!;
    internal Transform _gunParent = null!;
    internal Label _codeText = null!;
    internal Button _closeButton = null!;
    internal Button _videoButton = null!;
    internal Button _exchangeButton = null!;

    private string code = "";

    public override UIScreens GetScreenType() => UIScreens.EggCodeScreen;

    protected override void OnCreate()
    {
        _closeButton.Clicked += CloseClicked;
        _videoButton.Clicked += WatchVideo;
        _exchangeButton.Clicked += ExchangeGun;
    }

    public override void Show()
    {
        // Cleared before the early return, so a broken egg is used up even when no code is left to
        // reveal.
        GameCore.eggBroken = false;
        if (BonusEggData.instance.GetValidBonusEggCode() is not [_, ..] codes)
        {
            Close();
            return;
        }

        code = Rng.Shared.Pick(codes);
        RevealNextDigit();
        // EggGunDisplay only adds a model, so one left from an earlier showing has to go first.
        _gunParent.RemoveChildren();
        EggGunDisplay.Show(code, _gunParent);
        ShowCode();
        korrinMgr.instance.HidePushItem();
    }

    public void CloseClicked()
    {
        Close();
        korrinMgr.instance.ShowPushHotItem();
    }

    public void WatchVideo() => korrinMgr.instance.WatchVideo(Placement, OnVideoClosed);

    public void ExchangeGun()
    {
        // The push item stays hidden here, because the keypad screen hides it too and brings it
        // back when it closes.
        Close();
        ScreenManager.Instance.Show(UIScreens.BonusEggScreen);
    }

    private void RevealNextDigit()
    {
        string mask = BonusEggData.GetCodeMask(code);
        // Digits open from left to right. For code 7041 with mask 7XXX, next is 1, and 7 + 0 + XX
        // gives 70XX. A complete mask has no X, so it is left as it is.
        if (mask.IndexOf(BonusEggData.HiddenDigit) is >= 0 and int next)
        {
            BonusEggData.SetCodeMask(code, mask[..next] + code[next] + mask[(next + 1)..]);
        }
    }

    private void ShowCode()
    {
        string encode = BonusEggData.GetCodeMask(code);
        bool isComplete = !encode.Contains(BonusEggData.HiddenDigit);
        normal.SetActive(isComplete);
        video.SetActive(!isComplete);
        _codeText.Text = $"<color=#{(isComplete ? CompleteColor : PartialColor)}>兑换码:{encode}</color> ";
    }

    private void OnVideoClosed(bool watched)
    {
        if (!watched)
        {
            return;
        }

        // Stored before the screen is checked, so the player keeps the reward even if the screen
        // has gone by the time the video closes.
        BonusEggData.SetCodeMask(code, code);
        if (this.Exists())
        {
            ShowCode();
        }
    }
}
