/*
 * Builds the debug menu's popup and ties its controls to one DebugMenu component. The template
 * adds that component first, then runs through the page table; each fill method receives the
 * component and a DebugPage that lays out lines in that page's scroll list. Controls reach the
 * menu in two ways: some are stored in its fields for it to read or set, others call a handler
 * when used, and many switches do both. No starting value or list option is set here. A new
 * control that the menu must read therefore needs its field assigned in a fill method.
 */
namespace Rotorwash.Content;

/// <summary>The debug menu: six scrolling pages. It is in English, whatever the game's language.</summary>
internal static class DebugMenuScreen
{
    private const float PageHeight = 850f;

    /// <summary>
    /// The order here is the order of the tabs, which fill the three-column bar row by row, so six
    /// pages make two rows. Each name serves as both the tab's caption and the name of its scroll
    /// view.
    /// </summary>
    private static readonly (string Name, Action<DebugMenu, DebugPage> Fill)[] Pages =
        [("Level", Level), ("Play", Play), ("Looks", Looks), ("Display", Picture), ("Wallet", Wallet), ("Screens", Screens)];

    public static Template Template { get; } = new(nameof(DebugMenu), root =>
    {
        var menu = root.Add<DebugMenu>();
        Panel panel = root.Popup("Debug", width: 692f).At(0f, -16f);
        panel.CloseButton.Clicked += menu.Close;
        GridLayout bar = panel.Grid(columns: 3, cellWidth: 194f, cellHeight: 72f, spacing: 10f).Named("Tabs");
        // The spread runs the whole query at once, so every page is filled, and the menu fields it
        // sets are assigned, before the version line is added under the pages.
        menu.tabs = [.. Pages.Select(page =>
        {
            ScrollView view = panel.ScrollList(PageHeight, spacing: 10f).Named(page.Name);
            page.Fill(menu, new DebugPage(view.Content, panel.ItemWidth));
            Button button = DebugPage.SmallButton(bar, page.Name, ButtonStyle.Neutral);
            // This card lies over the button and repeats its caption, since it is added after the
            // button's own label. It must come after SmallButton, which finds the label to resize
            // by searching the button's children and would otherwise have two to choose from.
            Slab mark = button.Card(ButtonStyle.Video, radius: 30f);
            mark.Face.Text(page.Name, TextStyle.Body with { Size = 30f }).Fill(6f);
            return new TabWithButton(view.SceneObject, button, mark.SceneObject);
        })];
        menu._versionText = panel.Text("", TextStyle.Note).Named("Version");
    });

    private static void Level(DebugMenu menu, DebugPage page)
    {
        page.Heading("Now");
        page.Buttons(("Win", menu.OnWinButton), ("Lose", menu.OnLoseButton), ("Restart", menu.OnRestartButton));
        page.Buttons(
            ("Next level", menu.OnNextLevelButton), ("Next stage", menu.OnNextStageButton), ("Next bonus", menu.OnNextBonusButton));
        page.Heading("When the menu closes");
        // From here on the page only stores controls in the menu's fields. None of them has a
        // handler, so changing one does nothing until the menu reads it.
        menu._goToLevel = page.Field("Go to level", "number");
        menu._worldDropdown = page.List("World");
        menu._levelDropdown = page.List("Fixed level");
        menu._testChunkByNameToggle = page.Switch("Build from one chunk");
        menu._testChunkNameInput = page.Field("That chunk", "Chunk_Office");
        menu._chunksText = page.Paragraph(lines: 8);
    }

    private static void Play(DebugMenu menu, DebugPage page)
    {
        menu._weaponsDropdown = page.List("Weapon");
        menu._tryGun = page.List("Offer a trial of");
        menu._difficultyDropdown = page.List("Difficulty");
        // Handlers written with the type name are static and need no menu instance; those written
        // with the parameter are bound to the menu being built.
        page.Buttons(("Count a win", DebugMenu.DifficultySimulateWin), ("Count a loss", DebugMenu.DifficultySimulateLose));
        menu._holdShootToggle = page.Switch("Hold to shoot", DebugMenu.OnHoldShootToggle);
        menu._shieldAlwaysToggle = page.Switch("Shield always", menu.OnShieldAlwaysToggle);
        menu._infiniteShieldsToggle = page.Switch("Infinite shields", DebugMenu.OnInfiniteShields);
        menu._nonLetalExplosionsToggle = page.Switch("Non-lethal explosions", DebugMenu.OnNonLetalExplosionsToggle);
        menu._noAdsModeToggle = page.Switch("No ads", DebugMenu.OnNoAdsModeToggle);
    }

    private static void Looks(DebugMenu menu, DebugPage page)
    {
        menu._languageDropdown = page.List("Language");
        menu._terroristSkinType = page.List("Enemy skin type");
        menu._terroristSkinName = page.List("Enemy skin set");
        menu._heroicSkin = page.List("Boss skin");
        menu._killcamToggle = page.Switch("Kill camera", DebugMenu.OnKillcamToggle);
        menu._nonMatureDeathToggle = page.Switch("Non-mature death", DebugMenu.OnNonMatureDeathToggle);
        menu._hintsDisabledToggle = page.Switch("Hints off", DebugMenu.OnHintsDisabledToggle);
        menu._smileHintsToggle = page.Switch("Smile hints", DebugMenu.OnSmileHintsToggle);
    }

    private static void Picture(DebugMenu menu, DebugPage page)
    {
        menu._hudToggle = page.Switch("HUD", DebugMenu.OnToggleHud);
        menu._landscapeToggle = page.Switch("Landscape", DebugMenu.OnLandscapeToggle);
        page.Heading("Overlays");
        menu._fpsToggle = page.Switch("Frame rate", DebugMenu.OnToggleFps);
        menu._printDifficultyToggle = page.Switch("Difficulty figures", DebugMenu.OnTogglePrintDifficulty);
        menu._chunkNameToggle = page.Switch("Chunk name", DebugMenu.OnToggleChunkName);
        page.Heading("Performance");
        // The switches under this heading call the menu instance, while those above it call static
        // handlers.
        menu._targetFps30Toggle = page.Switch("30 frames a second", menu.OnTargetFps30);
        menu._halfPieceToggle = page.Switch("Half the pieces", menu.OnHalfPieces);
        menu._lowEffectToggle = page.Switch("Low effects", menu.OnLowEffects);
        menu._turnOffEffectToggle = page.Switch("Effects off", menu.OnTurnOffEffects);
        menu._decorToggle = page.Switch("Decorations", menu.OnDecorToggle);
        menu._glassToggle = page.Switch("Glass", menu.OnGlassToggle);
    }

    private static void Wallet(DebugMenu menu, DebugPage page)
    {
        // The field is not kept in the menu, so this subscription is the only way its text gets
        // there.
        page.Field("Money", "amount").EditEnded += DebugMenu.OnMoneyEndEdit;
        // Each amount becomes a signed caption and the argument of the handler, so these read
        // -1000, +1000 and +100000.
        page.Steps(DebugMenu.OnPlusCoins, -1000, 1000, 100_000);
        page.Field("Diamonds", "amount").EditEnded += DebugMenu.OnDiamondEndEdit;
        page.Heading("Energy");
        page.Steps(DebugMenu.OnAddEnergy, -10, 5, 50);
        page.Heading("Unlock");
        page.Buttons(("Outfits", menu.UnlockAllSkins), ("Weapons", menu.UnlockAllWeapons), ("Helicopters", menu.UnlockAllHelicopters));
        page.Buttons(("Everything", menu.UnlockAll));
        page.Heading("Wipe the saved game");
        page.Buttons(ButtonStyle.Close, ("Reset progress", DebugMenu.OnResetProgress));
    }

    private static void Screens(DebugMenu menu, DebugPage page)
    {
        page.Heading("Show");
        page.Buttons(("Win screen", menu.OnWinScreen), ("Settings", menu.OnSettingsScreen), ("Guns", menu.OnCustomizeScreen));
        page.Buttons(("Map", menu.OnMapScreen), ("Chest room", menu.OnChestRoom));
        page.Heading("Running event");
        page.Buttons(("Last level of wave", DebugMenu.GoToLastLevelOnWave), ("Finish wave", DebugMenu.FinishWave));
        page.Heading("Event schedule (no effect: the order is fixed)");
        // Two event types share a row. With an odd number of types the last chunk holds one, and
        // its button takes the full width: three types give rows of two and one.
        foreach (EventType[] pair in Enum.GetValues<EventType>().Chunk(2))
        {
            // Each lambda captures its own type, so a button keeps the event named in its caption.
            // The cast to Action gives the tuples the element type that Buttons takes.
            page.Buttons([.. pair.Select(type => ($"Start {type}", (Action)(() => DebugMenu.StartDebugEvent((int)type))))]);
        }

        page.Buttons(("Finish event", DebugMenu.FinishEvent));
    }
}
