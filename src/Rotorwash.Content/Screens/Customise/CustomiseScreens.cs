/*
 * Registers the shops for guns, characters and helicopters. Shop returns the builder they share:
 * it creates the screen, lays out the sheet with its grid, adds the money slot and the free-money
 * button, and calls fillHeader last. A shop therefore supplies only its cell and what stands in
 * its header.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Content;

/// <summary>The three shops of the main menu.</summary>
internal static class CustomiseScreens
{
    public static void Register()
    {
        ScreenTemplates.Add(UIScreens.GunsScreen, Shop<CustomizeScreen>(ItemGrids.Cell, (screen, header) =>
        {
            // The right inset of 330 keeps a long name clear of the figures, which take 312 plus a
            // margin of 4.
            screen._gunNameText = header.Text("", TextStyle.Heading.Left).Fill(new Insets(16f, 8f, 330f, 8f));
            // The width is that of two recesses of 150 and the gap of 12, so a third figure needs
            // a wider row and a larger inset for the name.
            RowLayout figures = header.Row(spacing: 12f).Sized(312f, 76f).Pin(Anchor.Right, 4f);
            screen._bulletDamageText = Figure(figures, "customise_damage");
            screen._bulletCountText = Figure(figures, "customise_bullets");
        }));
        ScreenTemplates.Add(UIScreens.CharactersScreen, Shop<CharactersScreen>(ItemGrids.Cell, (screen, header) =>
            screen._tabs = header.Tabs(SkinType.Head, SkinType.Body, SkinType.Legs)));
        ScreenTemplates.Add(UIScreens.HelicopterCustomiseScreen, Shop<HelicopterCustomiseScreen>(ItemGrids.HelicopterCell, (_, header) =>
            header.Text("", TextStyle.Title).Localised("customise_hangar").Fill(6f)));
    }

    /// <summary>
    /// The screen is created inside the returned action, so each root that is built gets its own.
    /// </summary>
    private static Action<SceneObject> Shop<TScreen>(Template cell, Action<TScreen, UiRect> fillHeader)
        where TScreen : ShopPopup, new() => root =>
    {
        var screen = new TScreen { _notEnoughMoneyPrefab = ItemGrids.CellNote };
        (UiRect header, UiRect footer) = root.GridSheet(screen, cell, hasFooter: true);
        screen._moneyParent = root.MoneySlot();
        Button video = FreeMoney(footer.UnlessCoupons(eCouponType.Money));
        screen._shopBottomContainer = footer.SceneObject.Add(new ShopBottom { watchVideo = video });
        fillHeader(screen, header);
    };

    /// <summary>
    /// Measured from the right, the amount takes 16 to 124 and the coin 128 to 188, and the caption
    /// stops at 196. A longer amount would run into the coin.
    /// </summary>
    private static Button FreeMoney(UiRect footer)
    {
        Button button = footer.BlankButton(ButtonStyle.Video).Named("FreeMoney").Sized(540f, 78f);
        button.Face.Icon(Icons.Video, 56f).Pin(Anchor.Left, 16f);
        button.Face.Text("").Localised("customise_free_money").Fill(new Insets(84f, 6f, 196f, 6f));
        button.Face.Icon(Icons.Money, 60f).Pin(Anchor.Right, 128f);
        button.Face.Text($"+{ShopPopup.VideoMoney}").Sized(108f, 48f).Pin(Anchor.Right, 16f);
        return button;
    }

    /// <summary>A named number in a recess.</summary>
    private static Label Figure(RowLayout row, string key)
    {
        Image recess = row.Space(150f, 76f).Box(ButtonStyle.Neutral.Lip, radius: 20f);
        recess.Text("", TextStyle.Note with { Size = 22f, Color = UiColors.Well }).Localised(key).Sized(134f, 28f).Pin(Anchor.Top, 4f);
        return recess.Text("", TextStyle.Plain with { Color = UiColors.Gold }).Sized(134f, 44f).Pin(Anchor.Bottom, 4f);
    }
}
