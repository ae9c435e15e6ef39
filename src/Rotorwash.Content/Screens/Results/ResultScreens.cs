/*
 * Builds the screens for a won and a lost level and wires their parts into WinScreen and
 * LoseScreen. Win puts the steps after a victory on one stage: header, money plate, progress,
 * chest rooms and weapon shop, with the map step on the root. Lose builds two headers, the plain
 * one and the hostage one, and two button layouts, with and without a skip. The ribboned headers
 * of both screens get their emblem, ribbon and level label from Title and their entrance from
 * Dropping, which finds the emblem by name.
 */
namespace Rotorwash.Content;

/// <summary>The screens that follow a win and a loss.</summary>
internal static class ResultScreens
{
    private const float ButtonWidth = 480f;
    private const float HeaderHeight = 310f;
    /// <summary>
    /// Title gives the emblem this name and the clips in Dropping look it up by it, directly under
    /// the animated header. An emblem nested deeper would no longer be found.
    /// </summary>
    private const string Emblem = "Emblem";

    /// <summary>
    /// The two graphs move alike and differ in the name of the state they come to rest in.
    /// </summary>
    private static readonly AnimatorGraph Arriving = Dropping(PopUp.IdleState);
    private static readonly AnimatorGraph Mourning = Dropping("HostageFailedIdle");

    public static void Register()
    {
        ScreenTemplates.Add(UIScreens.LevelCompleteScreen, Win);
        ScreenTemplates.Add(UIScreens.GameOverScreen, Lose);
    }

    private static void Win(SceneObject root)
    {
        var screen = root.Fill().Add(new WinScreen { _delayBetweenElements = 0.4f });
        root.Backdrop().Playing(UiMotion.Fade);
        UiRect stage = root.Stage();
        UiRect headers = stage.Group("Header");
        // The three ribboned headers share one place and start hidden, so that one can be shown
        // for the kind of level won. The plain label takes the same name as the level labels
        // inside them.
        screen._header = headers.SceneObject.Add(new WinScreenHeader
        {
            _headerOld = headers.Text("", TextStyle.Title).Named(WinScreenHeader.LevelLabelName).At(0f, HeaderHeight).SceneObject,
            _headerNormal = WinHeader(headers, "win_title", Icons.Trophy, UiShapes.Ribbon),
            _headerBoss = WinHeader(headers, "win_boss", Icons.Skull, UiShapes.RedRibbon),
            _headerSpecial = WinHeader(headers, "win_special", Icons.Star, UiShapes.PurpleRibbon),
        });
        screen._moneyPlate = Plate(stage.Group("MoneyPlate").Hidden());
        screen._progress = RewardProgress.Build(stage);
        // One button serves three steps: both chest rooms and the weapon shop receive this same
        // instance, so it has to be built before them, and a change to it shows in all three.
        ButtonNoThanks leave = QuickShopScreen.LeaveButton(stage);
        screen._chestOffer = ChestRooms.Ordinary(stage, leave);
        screen._bossChestOffer = ChestRooms.Boss(stage, leave);
        screen._weaponShop = GunShop.Build(stage, leave);
        screen._moneyParent = stage.MoneySlot();
        // Two sources just outside the left and right edges, with opposite leans, so they mirror
        // each other.
        stage.Part("Confetti", new Confetti { Lean = 20f }).Sized(0f).At(Anchor.Left, -20f, -360f);
        stage.Part("Confetti", new Confetti { Lean = -20f }).Sized(0f).At(Anchor.Right, 20f, -360f);
        screen._mapGps = MapScreens.WinStep(root);
    }

    private static SceneObject WinHeader(UiRect parent, string titleKey, Sprite emblem, Sprite cloth)
    {
        // A point without size: the parts are placed around it, and the entrance scales them
        // together about that point.
        UiRect header = parent.Space(0f, 0f).Named(titleKey).At(0f, HeaderHeight).Hidden();
        header.Playing(Arriving);
        header.Sunburst(720f).At(0f, 130f);
        header.Icon(Icons.Star, 120f).At(-170f, 104f).Tilted(18f);
        header.Icon(Icons.Star, 120f).At(170f, 104f).Tilted(-18f);
        Title(header, titleKey, emblem, cloth).Named(WinScreenHeader.LevelLabelName);
        return header.SceneObject;
    }

    private static MoneyPlate Plate(UiRect root)
    {
        // Sum runs twice and lays two equal plates on the same spot. The second, for the tripled
        // amount, starts hidden, and its icon is not needed by MoneyPlate.
        root.Playing(UiMotion.PoppingUp);
        (Image back, Image icon, Label amount) = Sum();
        (Image tripled, _, Label tripledAmount) = Sum();
        return root.SceneObject.Add(new MoneyPlate
        {
            _defaultPlate = back.SceneObject,
            back = back,
            Icon = icon,
            _defaultTextField = amount,
            _triplePlate = tripled.Named("Tripled").Hidden().SceneObject,
            _tripleTextField = tripledAmount,
            _tripleButton = root.VideoButton().Localised("win_triple").Wide(ButtonWidth).At(0f, -130f),
            _noThanksButton = root.NoThanksButton(ButtonStyle.Go).Wide(ButtonWidth).At(0f, -270f),
        });

        (Image Back, Image Icon, Label Amount) Sum()
        {
            Image plate = root.Picture(Resources.Require<Sprite>("Art/Results/MoneyPlate")).At(0f, 60f);
            plate.FlyingCoins();
            // The left inset of 190 clears the coin icon, which is 170 wide around 104 and so ends
            // at 189.
            Label label = plate.Text("", TextStyle.Banner with { Color = Color.White }).Fill(new Insets(190f, 30f, 34f, 18f));
            return (plate, plate.Icon(Icons.Money, 170f).At(Anchor.Left, 104f, 8f), label);
        }
    }

    private static void Lose(SceneObject root)
    {
        var screen = root.Fill().Add<LoseScreen>();
        root.Backdrop().Playing(UiMotion.Fade);
        // The washes are added before the headers and buttons, and start hidden. Both headers hold
        // the red one as their shadow; the hostage header holds the purple one as well.
        SceneObject alarm = Wash(root, Palette.Red);
        SceneObject gloom = Wash(root, Palette.Purple);
        screen._normalState = LoseHeader(root, new BaseLoseScreenHeader { _shadow = alarm }, "lose_title", Icons.Skull, Arriving);
        var hostage = new LoseScreenHostageHeader { _shadow = alarm, _shadowHostage = gloom };
        screen._hostageState = LoseHeader(root, hostage, "lose_hostage", Resources.Require<Sprite>("Art/Smiles/Dizzy"), Mourning);
        screen._progressParent = root.ProgressRow(widest: 560f).At(0f, 120f).Transform;
        screen._progressPointPrefab = ProgressPoints.Point;

        screen._reviveButton = root.VideoButton().Localised("lose_revive").Wide(ButtonWidth).At(0f, -40f);
        screen._reviveButton.Button.Face.Icon(Icons.Heart, 84f).At(Anchor.TopRight, -14f, -10f).Tilted(-14f);
        // The two layouts are alternatives at the same place, each with a restart button of its
        // own, since a button can't hang in both groups. The screen therefore gets a pair of
        // restart buttons, and whatever is done to one must be done to the other.
        UiRect withSkip = root.Group("WithSkip");
        UiRect withoutSkip = root.Group("WithoutSkip");
        (screen._stateWithSkip, screen._stateWithoutSkip) = (withSkip.SceneObject, withoutSkip.SceneObject);
        screen._restartButtons = [Restart(withSkip), Restart(withoutSkip)];
        screen._skipButton = withSkip.VideoButton().Localised("lose_skip").Sized(420f, 100f).At(0f, -316f);

        static Button Restart(UiRect layout) => layout.Button("", ButtonStyle.Go, Icons.Restart)
            .Localised("lose_restart").Named("Restart").Wide(ButtonWidth).At(0f, -180f).WithEntrance();
    }

    private static SceneObject Wash(SceneObject root, Color color)
    {
        Image wash = root.Picture(UiShapes.Fade, color.WithAlpha(0.55f)).Fill().Hidden();
        wash.Playing(UiMotion.Fade);
        return wash.SceneObject;
    }

    private static BaseLoseScreenHeader LoseHeader(
        SceneObject root, BaseLoseScreenHeader header, string titleKey, Sprite emblem, AnimatorGraph entrance)
    {
        // Part comes first, as it puts the header into the scene; Title then hangs the emblem,
        // ribbon and label on it.
        root.Part(titleKey, header).Sized(0f).At(0f, HeaderHeight).Playing(entrance);
        header._levelLabel = Title(header, titleKey, emblem, UiShapes.RedRibbon);
        return header;
    }

    /// <returns>The label for the level's number.</returns>
    private static Label Title(SceneElement header, string titleKey, Sprite emblem, Sprite cloth)
    {
        // The emblem must stay a direct child of the header under this name, or the entrance and
        // the pulse miss it.
        header.Icon(emblem, 220f).Named(Emblem).At(0f, 146f);
        header.Ribbon("", 660f, cloth).Localised(titleKey);
        return header.Text("", TextStyle.Heading).At(0f, -100f);
    }

    private static AnimatorGraph Dropping(string restingState) => new(restingState, graph =>
    {
        // The header grows from 0.3 to full size in 0.3 seconds, overshooting a little. The emblem
        // is held at zero until 0.15 and is full at 0.5, so it lands on a ribbon that is already
        // there.
        graph.State("In", Clip.Once(0.5f, clip =>
        {
            clip.Root.Scale((0f, 0.3f), (0.3f, 1f, Ease.OutBack));
            clip.At(Emblem).Scale((0f, 0f), (0.15f, 0f), (0.5f, 1f, Ease.OutBack));
        })).Then(restingState);
        // Starts and ends at scale 1, where the entrance leaves the emblem, so neither the change
        // of state nor the loop shows a jump.
        graph.State(restingState, Clip.Loop(2f, clip => clip.At(Emblem).Scale((0f, 1f), (1f, 1.05f), (2f, 1f))));
    });
}
