/*
 * Registers the booster descriptions and the recipes for three screens: the booster offer, the
 * special mission and the boss warning. The two offers are popups that end in a video button and a
 * button to decline, the latter built by Decline. The warning has no panel, just two ribbons on
 * one moving banner. Each recipe hands the controls it builds to its screen component, which is
 * left to fill the empty texts.
 */
namespace Rotorwash.Content;

/// <summary>What may come between the start button and the level: a booster, a special mission, a warning.</summary>
internal static class OfferScreens
{
    private const float ButtonWidth = 460f;

    public static void Register()
    {
        Resources.Register(BoosterManager.DescriptionsPath, Boosters.Describe);
        ScreenTemplates.Add(UIScreens.BuyBoosterScreen, Booster);
        ScreenTemplates.Add(UIScreens.BonusLevelScreen, Mission);
        ScreenTemplates.Add(UIScreens.BossMessage, Warning);
    }

    private static void Booster(SceneObject root)
    {
        // The title is empty but not left out, because boosterName below needs its label to exist.
        Panel panel = root.Popup(title: "");
        // Initialisers run in the order written, so reordering these fields would also change the
        // order in which their controls join the panel.
        root.Add(new BuyBoosterScreen
        {
            boosterName = panel.Title!,
            boosterTemplateParent = panel.Space(panel.ItemWidth, 460f).Transform,
            boosterButton = panel.VideoButton().Localised("offer_get").Wide(ButtonWidth),
            continueButton = Decline(panel),
        });
    }

    private static void Mission(SceneObject root)
    {
        Panel panel = root.Popup(LocalisedString.GetLocalisedString("offer_mission"));
        Label title = panel.Text("", TextStyle.Body with { Size = 42f });
        // A picture to start with, required to exist; the offer gets the image itself and so can
        // change it.
        Image picture = panel.Picture(Resources.Require<Sprite>(BonusLevelOffer.PictureFolder + "default"));
        (Image pill, _, Label reward) = panel.Counter(Icons.Money);
        pill.Sized(250f, 68f).Color = UiColors.Ink;
        root.Add(new BonusLevelOffer
        {
            _titleText = title,
            _missionImage = picture,
            _rewardText = reward,
            _rewardButton = panel.VideoButton().Localised("offer_accept").Wide(ButtonWidth),
            _noThanksButton = Decline(panel),
        });
    }

    // Under the panel, which would otherwise jump when the button appears.
    private static ButtonNoThanks Decline(Panel panel) => panel.NoThanksButton().Loose().At(Anchor.Bottom, 0f, -64f);

    // High enough to clear an offer that is shown with it.
    private static void Warning(SceneObject root)
    {
        // A point without size, on which both ribbons are hung, so that one animator moves
        // whichever is shown.
        UiRect banner = root.Fill().Space(0f, 0f).Named("Banner").At(Anchor.Top, 0f, -170f);
        root.Add(new BossMessage
        {
            _ribbonAnimator = banner.Playing(UiMotion.FromLeft),
            _bossRibbon = Ribbon("ribbon_boss", Icons.Skull, UiShapes.RedRibbon),
            _hardRibbon = Ribbon("ribbon_hard", Icons.Crosshair, UiShapes.PurpleRibbon),
        });

        SceneObject Ribbon(string key, Sprite emblem, Sprite cloth)
        {
            // Ribbon returns its label, so the parent is the cloth. The emblem goes on the cloth,
            // and the cloth is what is returned, so that text and emblem go with it. The text
            // starts 190 from the left because the emblem, 140 wide around 118, reaches to 188.
            Transform ribbon = banner.Ribbon("", 680f, cloth).Localised(key).Fill(new Insets(190f, 38f, 70f, 12f)).Transform.Parent!;
            ribbon.Icon(emblem, 140f).At(Anchor.Left, 118f, 20f).Tilted(10f).Playing(UiMotion.Pulsing);
            return ribbon.SceneObject;
        }
    }
}
