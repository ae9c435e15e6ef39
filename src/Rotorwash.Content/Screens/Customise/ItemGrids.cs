using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Content;

/// <summary>Words for the screens that list guns, outfit parts and helicopters.</summary>
internal static class ItemGrids
{
    /// <summary>The share of the window's height that a sheet leaves free above it.</summary>
    public const float FreeShare = 1f - SheetHeight / Canvas.ReferenceHeight;

    private const float SheetHeight = 812f;
    private const float HeaderHeight = 84f;
    private const float FooterHeight = 96f;

    /// <summary>The grid is shown a little smaller than it is measured, which leaves more room for the figure above it.</summary>
    private const float GridScale = 0.86f;

    private const float CellWidth = 260f;
    private const float Gap = 12f;
    private const float SidePadding = 18f;
    private const float InnerWidth = Canvas.ReferenceWidth - 2f * SidePadding;
    private const float ButtonHeight = 58f;

    private static readonly AnimatorGraph Arriving = new(nameof(Arriving), graph =>
    {
        graph.State("Still", Clip.Pose(clip => clip.Root.Scale(1f)));
        graph.State(CustomizeGridElement.InTrigger, Clip.Once(0.3f, clip => clip.Root.Scale((0f, 0.6f), (0.3f, 1f, Ease.OutBack))))
            .Then("Still");
        graph.AnyState.On(CustomizeGridElement.InTrigger, CustomizeGridElement.InTrigger);
    });

    /// <summary>For guns and outfit parts.</summary>
    public static Template Cell { get; } = new(nameof(Cell), root => BuildCell(root, SkinInfoType.Weapon));

    public static Template HelicopterCell { get; } = new(nameof(HelicopterCell), root => BuildCell(root, SkinInfoType.Helicopter));

    /// <summary>Rises from a cell, and is no wider, so that neither the neighbours nor the grid's edge cut it.</summary>
    public static Template CellNote { get; } = OfferButtons.FlyingNoteOf(CellWidth);

    extension(SceneElement parent)
    {
        /// <summary>A placeholder in whose middle a preview of that kind stands, about 150 units wide times the zoom.</summary>
        public Transform PreviewStand(SkinInfoType kind, float zoom = 1f)
        {
            if (kind != SkinInfoType.Helicopter)
            {
                Transform plain = parent.Space(0f, 0f).Named("Stand").Transform;
                plain.LocalScale = new Vector3(zoom);
                return plain;
            }

            Vector3 middle = HelicopterSkinInfoCustomizeAdapter.PreviewPosition + HelicopterSkinInfoCustomizeAdapter.PreviewRotation
                * (new Vector3(0f, 1.1f, -1.2f) * HelicopterSkinInfoCustomizeAdapter.PreviewScale);
            return parent.ModelStand(zoom * 1.4f, yaw: -62f).SceneObject.AddChild("Centred", -middle).Transform;
        }

        /// <summary>A row of tabs, for a sheet's header.</summary>
        public CustomizeTabs Tabs(params SkinType[] types)
        {
            RowLayout row = parent.Row(Gap).Named("Tabs");
            float width = (InnerWidth - Gap * (types.Length - 1)) / types.Length;
            UiRect[] places = [.. types.Select(_ => row.Space(width, HeaderHeight))];
            return row.SceneObject.Add(new CustomizeTabs
            {
                _tabTypes = types,
                _tabButtons = [.. places.Zip(types, (place, type) =>
                    place.Button("", ButtonStyle.Neutral).Localised(TabKey(type)).Named($"{type}Tab").Fill())],
                _tabTopObjects = [.. places.Zip(types, OpenTab)],
            });
        }
    }

    /// <summary>
    /// Makes this root the screen of that popup: a sheet over the window's lower part, with the grid in it, and a close button at the
    /// top. Returns the strips above and below the grid; without a footer the sheet is that much lower.
    /// </summary>
    public static (UiRect Header, UiRect Footer) GridSheet(this SceneObject root, GridPopup screen, Template cell, bool hasFooter = false)
    {
        UiRect.Of(root).Stretch();
        root.Add(screen);
        root.Part("Shield", new PointerArea()).Fill();
        screen._closeButton = root.CloseButton().Pin(Anchor.TopLeft);

        float below = hasFooter ? FooterHeight : SidePadding;
        UiRect sheet = root.Space(Canvas.ReferenceWidth, SheetHeight - FooterHeight + below).Named("Sheet").Pin(Anchor.Bottom, 0f);
        screen._centerAnimator = sheet.Playing(UiMotion.FromBottom);

        // It reaches below the window, since it overshoots as it slides in.
        sheet.Card(ButtonStyle.Neutral, radius: 44f).HidingTheWorld().Fill(new Insets(0f, -80f, 0f, 0f));

        ScrollView view = sheet.ScrollGrid(GridPopup.ViewHeight, GridPopup.Columns, CellWidth, GridPopup.RowHeight - Gap, Gap)
            .Wide(InnerWidth / GridScale).At(Anchor.Bottom, 0f, below + GridPopup.ViewHeight * GridScale * 0.5f);
        view.Transform.LocalScale = new Vector3(GridScale);
        screen._content = view.Content;
        screen._gridElementPrefab = cell;
        return (
            sheet.Space(InnerWidth, HeaderHeight).Named("Header").Pin(Anchor.Top, SidePadding),
            sheet.Space(InnerWidth, below).Named("Footer").Pin(Anchor.Bottom, 0f));
    }

    private static string TabKey(SkinType type) => $"customise_{type.ToString().ToLowerInvariant()}";

    private static SceneObject OpenTab(UiRect place, SkinType type)
    {
        Slab tab = place.Card(ButtonStyle.Paper, radius: 30f);
        tab.Face.Text("", TextStyle.Body with { Size = 44f }).Localised(TabKey(type)).Fill(new Insets(20f, 6f));
        return tab.SceneObject;
    }

    private static void BuildCell(SceneObject root, SkinInfoType kind)
    {
        CustomizeGridElement cell = root.Sized(CellWidth, GridPopup.RowHeight - Gap).Add<CustomizeGridElement>();
        cell._animator = root.Playing(Arriving);
        cell._selectButton = root.Part("Select", new Button()).Fill();

        // Where there is something to pay, the button covers this caption.
        Slab open = root.Card().Named("Open");
        Caption(open, "customise_equip", TextStyle.Body with { Color = ButtonStyle.Neutral.Lip });
        cell._openState = open.SceneObject;

        Slab selected = root.Card(ButtonStyle.Go).Named("Selected");
        selected.Face.Glow(190f, Color.White.WithAlpha(0.8f));
        Caption(selected, "customise_equipped", TextStyle.Plain);
        selected.Icon(Icons.Check, 52f).Pin(Anchor.TopRight, 6f);
        cell._selectedState = selected.SceneObject;

        cell._closedState = Blank(root, "Closed", ButtonStyle.Disabled, Icons.Lock);
        cell._highlightedState = Blank(root, "Highlighted", ButtonStyle.Video, Icons.Star);
        cell._skinParent = root.Space(0f, 0f).Named("Item").At(0f, 28f).PreviewStand(kind);

        cell._softButton = CellButton(root, "Buy", ButtonStyle.Go);
        cell._softButton.Face.Icon(Icons.Money, 48f).Pin(Anchor.Left, 8f);
        cell._softLabel = cell._softButton.Face.Text("").Fill(new Insets(56f, 2f, 14f, 2f));
        cell._eggButton = CellButton(root, "Egg", ButtonStyle.Special);
        cell._eggButton.Face.Icon(Icons.Egg, 44f);
        cell._adsButton = CellButton(root, "Video", ButtonStyle.Video).PlayingVideo();
        cell._adsButton.Button.Face.Icon(Icons.Video, 48f);
    }

    private static void Caption(Slab card, string key, TextStyle style) =>
        card.Text("", style).Localised(key).Sized(CellWidth - 70f, 38f).Pin(Anchor.Bottom, 18f);

    private static SceneObject Blank(SceneObject root, string name, ButtonStyle style, Sprite icon)
    {
        Slab card = root.Card(style).Named(name);
        card.Face.Icon(icon, 88f);
        return card.SceneObject;
    }

    private static Button CellButton(SceneObject root, string name, ButtonStyle style)
    {
        Button button = root.Part(name, new Button()).Sized(CellWidth - 36f, ButtonHeight).Pin(Anchor.Bottom, 10f);
        button.SceneObject.Add<ButtonSound>();
        Slab.Build(button, style, radius: 20f, lip: 7f);
        return button;
    }
}
