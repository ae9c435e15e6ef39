/*
 * Wires a button to one publisher action, or hides it when the configuration leaves that action
 * out. The three components differ only in where the kind comes from, and share SetUp. The
 * configuration is read once, at creation, so korrinMgr.OnCreate has to run first for the
 * channel's choices to count.
 */
namespace Rotorwash.Game.Publisher;

/// <summary>Makes its button one of the publisher's, and hides it where the configuration does not ask for it.</summary>
public sealed class MyButton : Component
{
    internal eButtonType type;

    public enum eButtonType
    {
        PrivatePolicy,
        UserAgreement,
        MoreGames,
        Feeback,
    }

    protected override void OnCreate() => SetUp(Get<Button>(), type);

    internal static void SetUp(Button button, eButtonType type)
    {
        KRConfig config = korrinMgr.config;
        // A null result means that the action is not offered: adding null attaches no handler, and
        // the button is hidden. With showMoreGames false, for example, MoreGames falls through to
        // the last arm.
        Action? click = type switch
        {
            eButtonType.PrivatePolicy => () => korrinMgr.instance.ShowPrivatePolicy(),
            eButtonType.UserAgreement when config.showUserPolicy => () => korrinMgr.instance.ShowCustomPolicy(),
            eButtonType.MoreGames when config.showMoreGames => Zt.PayManager.OpenMoreGame,
            eButtonType.Feeback when config.showFeeback => () => korrinMgr.instance.ShowFeebackView(),
            _ => null,
        };
        button.Clicked += click;
        button.SceneObject.SetActive(click is not null);
    }
}

public sealed class MoreGameButton : Component
{
    protected override void OnCreate() => MyButton.SetUp(Get<Button>(), MyButton.eButtonType.MoreGames);
}

public sealed class FeebackButton : Component
{
    protected override void OnCreate() => MyButton.SetUp(Get<Button>(), MyButton.eButtonType.Feeback);
}
