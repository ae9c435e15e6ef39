namespace Rotorwash.Content;

/// <summary>The looks of what the local publisher host shows in place of adverts and web pages. Each builds on a canvas.</summary>
public static class HostPages
{
    /// <summary>The pictures that the promotion slot and the more-games page show, by name.</summary>
    public static IReadOnlyList<string> Promotions { get; } = ["Tugboat", "Balloon", "Rocket"];

    public static Sprite? PromotionPicture(string name) => Resources.Load<Sprite>($"Art/Promotions/{name}");

    /// <summary>A card over the whole window, whose bar runs while it plays.</summary>
    public static (Button Skip, Slider Progress) Card(SceneElement canvas, bool isRewarded)
    {
        Image ground = canvas.Background(ButtonStyle.Neutral.Face, ButtonStyle.Special.Lip);
        ground.Playing(UiMotion.Fade);
        UiRect stage = ground.Stage();
        stage.Sunburst(900f).At(0f, 20f);
        stage.Picture(Resources.Require<Sprite>("Art/Logo")).At(0f, 380f);
        stage.Icon(isRewarded ? Icons.Gift : Icons.Helicopter, 300f).At(0f, 20f).Playing(UiMotion.Pulsing);
        stage.Text("", TextStyle.Title).Localised(isRewarded ? "host_reward_coming" : "host_advert").Wide(660f).At(0f, -290f);
        Slider progress = stage.ProgressBar(ButtonStyle.Video).Sized(560f, 52f).At(0f, -390f);
        Button skip = isRewarded
            ? stage.TextButton("").Localised("host_skip").Wide(560f).At(0f, -500f)
            : stage.CloseButton().Pin(Anchor.TopRight);
        return (skip.Named("Skip"), progress);
    }

    /// <summary>Slim enough to stay under the lowest button of any screen, which is the way out of the gun shop.</summary>
    public static void Banner(SceneElement canvas)
    {
        Image face = canvas.Space(640f, 34f).Pin(Anchor.Bottom, 0f).Box(ButtonStyle.Special.Face, Pictures.Pill).Fill();
        face.BlocksPointer = true;
        face.Text("", TextStyle.Small).Localised("host_advert").Fill(new Insets(20f, 0f));
    }

    /// <summary>An advert in that rectangle, which is given in canvas units from the top-left corner.</summary>
    public static void NativeAd(SceneElement canvas, Rect area) =>
        Strip(canvas.Space(area.Width, area.Height).Pin(Anchor.TopLeft, area.X, area.Y));

    /// <returns>The button that closes it.</returns>
    public static Button PrivacyPolicy(SceneElement canvas) => Document(canvas, Icons.Shield, "host_privacy");

    /// <inheritdoc cref="PrivacyPolicy"/>
    public static Button UserAgreement(SceneElement canvas) => Document(canvas, Icons.Document, "host_agreement");

    /// <inheritdoc cref="PrivacyPolicy"/>
    public static Button MoreGames(SceneElement canvas)
    {
        Panel panel = canvas.Group("Page").Popup("更多游戏");
        RowLayout shelf = panel.Row(spacing: 18f);
        foreach (string name in Promotions)
        {
            shelf.Space(172f, 180f).Card().Face.Picture(PromotionPicture(name)!).Fill(6f);
        }

        panel.Text("", TextStyle.Body, lines: 3).Localised("host_more_games");
        return panel.CloseButton;
    }

    private static Button Document(SceneElement canvas, Sprite emblem, string key)
    {
        Panel panel = canvas.Group("Page").Popup(LocalisedString.GetLocalisedString($"{key}_title"));
        panel.Emblem(emblem);
        panel.Text("", TextStyle.Body with { Size = 30f }, lines: 6).Localised($"{key}_text");
        return panel.CloseButton;
    }

    private static void Strip(UiRect area)
    {
        Image face = area.Card(ButtonStyle.Special).Face;
        face.BlocksPointer = true;
        face.Icon(Icons.Helicopter).Pin(Anchor.Left);
        face.Text("").Localised("host_advert").Fill(new Insets(112f, 8f));
    }
}
