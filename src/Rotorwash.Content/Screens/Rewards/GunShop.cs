/*
 * Builds the gun shop as one hidden group holding three hidden sheets, for two guns, for one and
 * for none. Build makes the sheets and hands their plates to a WeaponShop, which has to show both
 * the group and a sheet before anything is seen. Plate divides a sheet into slots, and Slot
 * prepares the window, turntable, button and labels that a WeaponShopSlot switches between. The
 * leave button comes from the caller and is not made here.
 */
namespace Rotorwash.Content;

/// <summary>The gun shop: a plate of two guns, of one, or of none.</summary>
internal static class GunShop
{
    private const float PlateWidth = 680f;

    /// <summary>
    /// The key at 4 seconds repeats the one at 0, so the loop closes without a jump.
    /// </summary>
    private static readonly AnimatorGraph Swaying = AnimatorGraph.Playing(
        nameof(Swaying), Clip.Loop(4f, clip => clip.Root.Turn((0f, 0f, -14f, 0f), (2f, 0f, 14f, 3f), (4f, 0f, -14f, 0f))));

    public static WeaponShop Build(SceneElement parent, ButtonNoThanks leave)
    {
        UiRect root = parent.Group(nameof(WeaponShop)).Hidden();
        Panel soldOut = Sheet(root, "ComingSoon");
        soldOut.Icon(Icons.Gun, 220f);
        soldOut.Text("", TextStyle.Body with { Size = 48f }).Localised("gunshop_coming_soon");
        return root.SceneObject.Add(new WeaponShop
        {
            _noThanksButton = leave,
            _twoSlotsPlate = Plate(Sheet(root, "TwoSlots"), slots: 2, zoom: 1.6f),
            _oneSlotPlate = Plate(Sheet(root, "OneSlot"), slots: 1, zoom: 2.3f),
            _comingSoonPlatePlate = soldOut.SceneObject.Add<WeaponShopPlate>(),
        });
    }

    private static Panel Sheet(UiRect root, string name)
    {
        Panel panel = root.Panel(LocalisedString.GetLocalisedString("gunshop_title"), PlateWidth).Named(name).At(0f, 70f).Hidden();
        panel.Playing(UiMotion.PoppingUp);
        return panel;
    }

    /// <summary>
    /// Needs a panel that came from Sheet, because the slots are given the animator that Sheet's
    /// call to Playing put there.
    /// </summary>
    private static WeaponShopPlate Plate(Panel panel, int slots, float zoom)
    {
        RowLayout row = panel.Row(spacing: 16f);
        // Only the gaps between slots are taken off, so the 16 must match the row's spacing. An
        // item width of 600 would give two slots of 292, or one of 600.
        float width = (panel.ItemWidth - 16f * (slots - 1)) / slots;
        return panel.SceneObject.Add(new WeaponShopPlate
        {
            _slots = [.. Enumerable.Range(0, slots).Select(_ => Slot(row.Space(width, 560f), zoom, panel.Get<Animator>()))],
        });
    }

    private static WeaponShopSlot Slot(UiRect root, float zoom, Animator plate)
    {
        UiRect window = root.Named("Slot").Group("Window").Fill(new Insets(0f, 136f, 0f, 0f));
        // Both grounds fill the same window, one for each state. The turntable and the name are
        // their siblings, not their children, and so remain whichever ground is shown.
        SceneObject forSale = Ground(window, ButtonStyle.Neutral).SceneObject;
        Slab bought = Ground(window, ButtonStyle.Go);
        bought.Icon(Icons.Check, 72f).Pin(Anchor.BottomRight, 14f, 20f);
        // The sway moves this object, and the preview stand made under it below is carried along.
        SceneObject turntable = window.Space(0f, 0f).At(0f, -30f).SceneObject.AddChild("Turntable");
        turntable.Playing(Swaying);

        // A slot narrower than 400 gets a button of its own width, and a wider one stops at 400.
        float buttonWidth = Math.Min(root.Size.X, 400f);
        Button buy = root.Button("", ButtonStyle.Go, Icons.Money).Named("Buy").Wide(buttonWidth).Pin(Anchor.Bottom, 0f).WithPump();
        Label equipped = root.Text("", TextStyle.Body with { Size = 42f }).Localised("reward_equipped");
        return root.SceneObject.Add(new WeaponShopSlot
        {
            _defaultState = forSale,
            _boughtState = bought.SceneObject,
            _gunSlot = turntable.PreviewStand(SkinInfoType.Weapon, zoom),
            _nameTextField = window.Text("", TextStyle.Heading).Wide(root.Size.X - 32f).Pin(Anchor.Top, 16f),
            _buyButton = buy,
            _buyTextField = buy.Caption,
            _equippedTextField = equipped.Wide(buttonWidth).At(Anchor.Bottom, 0f, 60f),
            _notEnoughMoneyPrefab = OfferButtons.FlyingNote,
            _plateAnimator = plate,
        });
    }

    private static Slab Ground(UiRect window, ButtonStyle style)
    {
        Slab card = window.Card(style, radius: 28f);
        card.Face.SceneObject.Add<ClipArea>();
        // The rays share the turntable's offset of -30, so they spread from behind the gun, and
        // the clip area cuts them at the card's edge.
        card.Face.Sunburst(400f).At(0f, -30f);
        return card;
    }
}
