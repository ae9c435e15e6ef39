namespace Rotorwash.Content;

/// <summary>
/// What the publisher layer keeps in every scene: the bridge with its dialogs, the toast, the promotion, the crash reporter and
/// the substitution table. These outlast a change of language, so their texts are fixed ones, which follow it.
/// </summary>
public static class PublisherObjects
{
    private const int AboveTheScreens = 900;
    private const int PromotionSeconds = 8;
    private const float ToastWidth = 620f;
    private const float ToastHeight = 108f;

    private static readonly Template Bridge = new(nameof(korrinMgr), root =>
    {
        var bridge = root.Add<korrinMgr>();
        root.Add<FontMgr>();
        root.Add<CrashReportMgr>();

        UiRect stage = root.Canvas(AboveTheScreens).Group("Publisher");
        Promotion(stage.WideStage());

        // The bridge lowers it by an eighth of its width, onto the bottom edge.
        bridge.MsgAds = stage.Space(640f, 150f).Named("MsgAds").Pin(Anchor.Bottom, 88f);
        bridge.guideView = Guide(stage.Group(nameof(GuideView)).Hidden());
        bridge.feebackView = Feedback(stage.Group(nameof(FeebackView)).Hidden());
        bridge.exitView = Exit(stage.Group(nameof(ExitView)).Hidden());
        Toast(stage.Group(nameof(MessageView)));
    });

    /// <summary>A scene's recipe calls this first. The objects outlive the scene, so a later call does nothing.</summary>
    public static void Create()
    {
        if (!korrinMgr.instance.Exists())
        {
            Bridge.Instantiate();
        }
    }

    /// <summary>Makes the button one of the publisher's; it hides itself where the channel does not ask for it.</summary>
    public static Button AsPublisherButton(this Button button, MyButton.eButtonType type)
    {
        button.SceneObject.Add<MyButton>().type = type;
        return button;
    }

    /// <summary>The question whether to quit, as a popup on that root.</summary>
    public static (Button Quit, Button Stay) ExitQuestion(SceneElement root)
    {
        Panel panel = root.Popup("退出游戏");
        panel.Emblem(Icons.Helicopter);
        panel.Text("确定要退出游戏吗？", TextStyle.Body, lines: 2);
        RowLayout choices = panel.Row();
        return (choices.Button("退出", ButtonStyle.Close).Wide(232f), choices.Button("继续", ButtonStyle.Go).Wide(296f));
    }

    /// <summary>A large icon in a recess, to head a panel.</summary>
    internal static void Emblem(this Panel panel, Sprite icon) =>
        panel.Picture(UiShapes.Disc, UiColors.Well).Sized(190f).Icon(icon, 140f);

    private static ExitView Exit(UiRect root)
    {
        var view = root.SceneObject.Add<ExitView>();
        (view.Ensure, view.Cancel) = ExitQuestion(root);
        return view;
    }

    private static FeebackView Feedback(UiRect root)
    {
        var view = root.SceneObject.Add<FeebackView>();
        Panel panel = root.Popup("意见反馈");
        panel.Emblem(Icons.Mail);
        panel.Text("发现问题或有好点子？请在获取本游戏的页面给我们留言。", TextStyle.Body, lines: 3);
        panel.Well(110f).Text("报告问题时，请附上数据文件夹中的 log.txt。", TextStyle.Note).Fill(new Insets(20f, 12f));
        view.CloseButton = panel.CloseButton;
        return view;
    }

    private static GuideView Guide(UiRect root)
    {
        var view = root.SceneObject.Add<GuideView>();
        view.guide = root.Box(UiColors.Smoke).At(Anchor.Top, 0f, -280f).Sized(600f, 100f).Text("").Fill(16f);
        return view;
    }

    /// <summary>
    /// Above the middle, where the shops show their model; where that would hide a dialog's text, at the top or the bottom edge,
    /// which a dialog as tall as the keypad still leaves free.
    /// </summary>
    private static void Toast(UiRect root)
    {
        var view = root.SceneObject.Add<MessageView>();
        view.Places =
        [
            root.Space(ToastWidth, ToastHeight).Named("Upper").At(0f, 300f),
            root.Space(ToastWidth, ToastHeight).Named("Top").Pin(Anchor.Top),
            root.Space(ToastWidth, ToastHeight).Named("Bottom").Pin(Anchor.Bottom),
        ];
        Image pill = view.Places[0].Box(UiColors.Paper, Pictures.Pill).Named("Toast").Hidden();
        pill.Playing(UiMotion.Pop);
        Image face = pill.Box(UiColors.Ink, Pictures.Pill).Fill(Pictures.EdgeWidth);
        face.Picture(UiShapes.Disc, ButtonStyle.Video.Face).Sized(68f).Pin(Anchor.Left, 16f).Icon(Icons.Exclamation, 52f);
        view.MsgGo = pill.SceneObject;
        view.MsgContent = face.Text("").Fill(new Insets(100f, 8f, 40f, 8f));
    }

    private static void Promotion(UiRect stage)
    {
        Button button = stage.BlankButton(ButtonStyle.Special).Named(nameof(PushItem)).Sized(128f, 136f);
        button.Rect.Place(Anchor.Left, new Vector2(Placement.Margin, MainMenuScreen.SideButtonsTop), button.Rect.Size, Anchor.TopLeft);
        var item = stage.SceneObject.Add(new PushItem { pushKey = "home", loopTime = PromotionSeconds, bindObj = button.SceneObject });
        item.iconRawImage = button.Face.Part("Picture", new Image()).Fill(6f);
        item.mediaPlayer = button.Face.Part("Video", new Image()).Fill(6f);
        button.Face.Text("更多游戏", TextStyle.Small.OverScene).Sized(140f, 34f).At(Anchor.Bottom, 0f, -8f);
        button.Clicked += () => item.OnClick(isHandleClick: true);
        stage.SceneObject.Add<KRPushHotItem>().PushItem = item;
    }
}
