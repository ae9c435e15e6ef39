/*
 * Builds the honors popup, with a well for each entry of Rows. Register makes the panel, lets Row
 * fill the wells, and then adds the screen component with its close button and money slot. The
 * parts of a row go to an adapter on that row, which knows its ladder by its type.
 */
namespace Rotorwash.Content;

/// <summary>The honors popup: a row for each ladder.</summary>
internal static class HonorScreens
{
    /// <summary>
    /// The sizes depend on each other. The medal ends at 10 + 104 = 114 and the text runs from 124
    /// to 382, while the claim button takes the last 208, so a well under 590 wide would make them
    /// overlap. Downwards, the name ends at 60, the description fills 62 to 98 and the bar starts
    /// at 108.
    /// </summary>
    private const float RowHeight = 164f;
    private const float TextLeft = 124f;
    private const float TextWidth = 258f;
    private const float ClaimWidth = 196f;

    private static (eShopType Ladder, Sprite Emblem)[] Rows =>
    [
        (eShopType.Gun, Icons.Gun),
        (eShopType.Head, Icons.Cap),
        (eShopType.Body, Icons.Outfit),
        (eShopType.Leg, Icons.Trousers),
        (eShopType.Helicopter, Icons.Helicopter),
    ];

    public static void Register() => ScreenTemplates.Add(UIScreens.HonorScreen, root =>
    {
        Panel panel = root.Popup(LocalisedString.GetLocalisedString("menu_honors"), width: 692f).At(0f, -44f);
        foreach ((eShopType ladder, Sprite emblem) in Rows)
        {
            Row(panel.Well(RowHeight).Named(ladder.ToString()), ladder, emblem);
        }

        root.Add(new HornorScreen { buttonClose = panel.CloseButton, _moneyParent = root.WideStage().MoneySlot() })
            .RegisterScreenAnimator(panel.Animator);
    });

    private static void Row(Image row, eShopType ladder, Sprite emblem)
    {
        // Each disc is nested in the one before and inset from it, which leaves two rims around
        // the gold. The emblem comes last, to be drawn over them.
        Image medal = row.Picture(UiShapes.Disc, UiColors.Ink).Sized(104f).Pin(Anchor.Left, 10f);
        medal.Picture(UiShapes.Disc, ButtonStyle.Video.Lip).Fill(Pictures.EdgeWidth).Picture(UiShapes.Disc, UiColors.Gold).Fill(6f);
        medal.Icon(emblem, 74f);

        Slider bar = row.ProgressBar().Sized(TextWidth, 40f).Pin(Anchor.BottomLeft, TextLeft, 16f);
        // The gift is only the icon's first picture. The adapter also receives KindIcons, whose
        // order follows eCouponType.
        UiRect reward = row.Space(ClaimWidth, 56f).Named("Reward").Pin(Anchor.TopRight, 12f);
        Button claim = row.Button("", ButtonStyle.Go).Named("Claim").Sized(ClaimWidth, 80f).Pin(Anchor.BottomRight, 12f);
        claim.Caption.Fill(new Insets(14f, 6f)).FontSize = 30f;
        row.SceneObject.Add(new HornorItemAdapter
        {
            type = ladder,
            hornorName = row.Text("", TextStyle.Body.Left).Sized(TextWidth, 46f).Pin(Anchor.TopLeft, TextLeft, 14f),
            progressDesc = row.Text("", TextStyle.Note.Left).Sized(TextWidth, 36f).Pin(Anchor.TopLeft, TextLeft, 62f),
            progress = bar.Text("", TextStyle.Small).Fill(4f),
            _progressBar = bar,
            _couponIcon = reward.Icon(Icons.Gift, 52f).Pin(Anchor.Left, 0f),
            _couponIcons = CouponScreens.KindIcons,
            couponDesc = reward.Text("", TextStyle.Body.Left with { Size = 26f }).Fill(new Insets(58f, 0f, 0f, 0f)),
            Fetch = claim,
        });
    }
}
