namespace Rotorwash.Content;

/// <summary>The two offers that multiply what the base earns.</summary>
internal static class EarningScreens
{
    private const float ButtonWidth = 500f;

    public static mObjectData Coin => new()
    {
        name = OnlineEarnings.CoinName,
        obj = new Template(OnlineEarnings.CoinName, root => root.Sized(0f).Icon(Icons.Money, 72f)),
    };

    public static void Register()
    {
        ScreenTemplates.Add(UIScreens.MultipleOnlineScreen, Panels.Popup<MultipleOnlineScreen>("base_speed_up", (screen, panel) =>
        {
            Takings(panel, Icons.Base).Text = "×3";
            panel.Text("", TextStyle.Body, lines: 2).Localised("base_speed_up_note");
            screen.videoButton = panel.Button("", ButtonStyle.Video).Wide(ButtonWidth).WithEntrance();
            screen.adLabel = screen.videoButton.Caption;
            screen.closeButton = panel.CloseButton;
        }));
        ScreenTemplates.Add(UIScreens.OfflineEarningScreen, Panels.Popup<OfflineEarningScreen>("base_offline_title", (screen, panel) =>
        {
            screen._earningAmount = Takings(panel, Icons.Clock);
            screen._offlineTime = panel.Text("", TextStyle.Body);
            screen._tripleButton = panel.Button("", ButtonStyle.Video).Localised("base_triple").Wide(ButtonWidth);

            // Closing collects, so it says so. Its place is kept for it, or the panel would jump when it appears.
            UiRect plain = panel.Space(360f, 96f);
            screen._fetchButton = plain.Button("领取", ButtonStyle.Go).Fill();
            screen._closeButton = plain.Button("领取", ButtonStyle.Neutral).Named("Close").Fill();
        }));
    }

    /// <summary>A heap of money round its source, with a label over its foot.</summary>
    private static Label Takings(Panel panel, Sprite source)
    {
        UiRect picture = panel.Space(panel.ItemWidth, 320f);
        picture.Sunburst(400f).At(0f, 16f);
        picture.Icon(source, 190f).At(0f, 56f);
        picture.Icon(Icons.Money, 140f).At(-132f, -10f).Tilted(16f);
        picture.Icon(Icons.Money, 140f).At(132f, -10f).Tilted(-16f);
        return picture.Text("", TextStyle.Banner).At(0f, -100f);
    }
}
