/*
 * Registers the template of the main menu and builds its widgets in code. The root gets a MainMenu
 * component first, and each widget is stored in its fields as it is made, so the component starts
 * empty and is complete when the callback returns. The start button and the bar share a column at
 * the bottom, the base and egg buttons hang at the right, and the event banner sits at the top
 * left. BottomBar, BarButton and Banner each build one part.
 */
namespace Rotorwash.Content;

/// <summary>The main menu keeps to the edges: the middle belongs to the helicopter and the tower.</summary>
internal static class MainMenuScreen
{
    /// <summary>The buttons at the sides hang from this height, under the helicopter's skids.</summary>
    public const float SideButtonsTop = -96f;

    /// <summary>
    /// Five of these and four gaps of 13 make a bar 702 wide, so a sixth button needs a narrower
    /// width.
    /// </summary>
    private const float BarButtonWidth = 130f;

    public static void Register() => ScreenTemplates.Add(UIScreens.MainMenu, root =>
    {
        var menu = root.Fill().Add<MainMenu>();
        UiRect stage = root.WideStage();
        stage.Icon(Resources.Require<Sprite>("Art/Logo")).Sized(290f, 166f).At(Anchor.Top, 0f, -190f).Playing(UiMotion.Pop);

        // A column, so that the start button moves down while there is no bar under it.
        ColumnLayout bottom = stage.Column(spacing: 30f).Named("Bottom");
        // Held by its lower edge, 44 above the stage's, so a change in the column's height moves
        // its top.
        bottom.Rect.Place(Anchor.Bottom, new Vector2(0f, 44f), new Vector2(Canvas.ReferenceWidth, 0f), Anchor.Bottom);
        bottom.Playing(UiMotion.FromBottom);
        // Captions start empty and get their words from Localised, whose key must exist in the
        // texts.
        menu._startButton = bottom.Button("", ButtonStyle.Go, Icons.Play).Localised("menu_start").Named("Start").Sized(420f, 136f);
        menu._startButton.Caption.FontSize = 60f;
        menu._startButton.SceneObject.Add<TapToStartScript>();
        // Comes after the start button, because the column stacks its items in the order they are
        // added.
        BottomBar(menu, bottom.Row(spacing: 13f).Named("Bar"));

        ColumnLayout side = stage.Column(spacing: 34f).Named("Side");
        // Held by its top right corner, so further buttons extend the column downwards and the
        // first stays at SideButtonsTop.
        side.Rect.Place(Anchor.Right, new Vector2(-Placement.Margin, SideButtonsTop), new Vector2(128f, 0f), Anchor.TopRight);
        side.Playing(UiMotion.FromRight);
        menu._baseButton = side.IconButton(Icons.Base, caption: "").Localised("menu_base");
        menu._bonusButton = side.IconButton(Icons.Egg, ButtonStyle.Special, caption: "").Localised("menu_eggs");

        menu._eventBanner = Banner(stage).Pin(Anchor.TopLeft, Placement.Margin, 156f).SceneObject;
    });

    private static void BottomBar(MainMenu menu, RowLayout bar)
    {
        // The menu receives the whole bar as one object, so its five buttons can be shown or
        // hidden together.
        menu._customizeUi = bar.SceneObject;
        menu.hornorButton = BarButton(bar, Icons.Trophy, "menu_honors");
        menu.garageButton = BarButton(bar, Icons.Helicopter, "menu_helicopters");
        menu.lookButton = BarButton(bar, Icons.Outfit, "menu_outfits");
        menu.gunsButton = BarButton(bar, Icons.Gun, "menu_guns");
        menu._mapButton = BarButton(bar, Icons.Map, "menu_map");

        // The text is a child of the mark, so hiding the mark hides both.
        Image mark = menu.hornorButton.Badge(icon: false).Named("Mark");
        (menu._honorMark, menu._honorMarkText) = (mark.SceneObject, mark.Text("", TextStyle.Small).Fill(6f));
    }

    private static LockableButton BarButton(RowLayout bar, Sprite icon, string captionKey)
    {
        Button button = bar.IconButton(icon, caption: "").Localised(captionKey).Wide(BarButtonWidth);
        // The icon is looked up by the sprite's name, which relies on IconButton naming its
        // picture that way; otherwise the lookup gives null and building the menu fails. The lock
        // lies over the icon and starts hidden.
        return button.SceneObject.Add(new LockableButton
        {
            _icon = button.Face.Transform.FindChild(icon.Name)!.SceneObject,
            _text = button.Caption.SceneObject,
            _lock = button.Face.Icon(Icons.Lock, 80f).Hidden().SceneObject,
        });
    }

    /// <summary>
    /// Makes one picture for every EventType, all in the same spot, and passes them on paired with
    /// their type so that EventBanner can tell them apart. A new event type therefore needs its own
    /// picture under Art/Events.
    /// </summary>
    private static EventBanner Banner(UiRect stage)
    {
        Button button = stage.BlankButton(ButtonStyle.Special).Named("EventBanner").Sized(164f, 180f);
        button.Playing(UiMotion.FromLeft);
        button.Face.Sunburst(170f).At(0f, 18f);
        List<TypeToImage> pictures = [.. Enum.GetValues<EventType>().Select(type =>
            new TypeToImage(type, button.Face.Icon(EventEmblems.Of(type), 136f).At(0f, 36f).SceneObject))];
        // Added after the pictures, so that the title lies over them.
        Label title = button.Face.Text("", TextStyle.Small, lines: 2).Sized(148f, 58f).Pin(Anchor.Bottom, 0f);
        return button.SceneObject.Add(new EventBanner { _buttonShow = button, _typeToImages = pictures, _eventText = title });
    }
}
