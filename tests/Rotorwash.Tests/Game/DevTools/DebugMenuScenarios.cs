/*
 * Works through the debug menu as a tester would and checks that its entries change what they
 * name, leave the rest alone and reload the game only where needed. Scenarios open the menu, use a
 * control, then close it with CloseReloads, which also tells whether a reload followed; changes
 * such as the level number take effect only then. Several scenarios finish by winning a level, to
 * show that the game still plays with the changed settings.
 */
using Rotorwash.Playtest;
using static Rotorwash.Game.Core.GlobalSettings;

namespace Rotorwash.Tests;

public sealed class DebugMenuScenarios : DebugScenario
{
    /// <summary>All but the landscape and the test chunk, which have scenarios of their own.</summary>
    private static readonly (string Caption, Func<bool> IsOn, bool Reloads)[] Switches =
    [
        ("Frame rate", () => FpsEnabled, false),
        ("Difficulty figures", () => PrintDifficulty, false),
        ("Chunk name", () => ChunkNameEnabled, false),
        ("Hold to shoot", () => HoldShoot, false),
        ("Infinite shields", () => InfiniteShields, false),
        ("No ads", () => Preferences.GetInt("DebugNoAds") == 1, false),
        ("Kill camera", () => Preferences.GetInt("DebugKillCamera", 1) == 1, false),
        ("Non-lethal explosions", () => NonLetalExplosions, false),
        ("Non-mature death", () => NonMatureDeath, false),
        ("Hints off", () => HintsDisabled, false),
        ("Smile hints", () => UseSmileHints, false),
        ("30 frames a second", () => PerformanceTargetFps == 30, true),
        ("Half the pieces", () => PerformanceHalfPieces, true),
        ("Low effects", () => PerformanceLowEffects, true),
        ("Effects off", () => PerformanceTurnOff, true),
        ("Shield always", () => ShieldAlways, true),
        ("Decorations", () => DecorEnabled, true),
        ("Glass", () => GlassEnabled, true),
    ];

    [Fact]
    public void Each_switch_flips_its_own_setting_and_a_level_is_won_with_all_of_them_flipped()
    {
        Begin(SavedGame.AtLevel(2));
        foreach ((int index, (string caption, Func<bool> isOn, bool reloads)) in Switches.Index())
        {
            // Takes the state of all switches before the flip and inverts one, so a switch that
            // also disturbs another fails the comparison. Flips are not undone, and later rounds
            // start from the earlier ones.
            bool[] expected = [.. Switches.Select(entry => entry.IsOn())];
            expected[index] ^= true;
            Open();
            // The caption is compared with itself only so that a failure names the switch.
            Assert.Equal((caption, expected[index]), (caption, Use<Toggle>(caption).IsOn));
            Assert.Equal(expected, Switches.Select(entry => entry.IsOn()));
            Assert.Equal((caption, reloads), (caption, CloseReloads()));
        }

        // Follows from the flipped frame rate switch, which has to reach the engine and not just
        // the setting.
        Assert.Equal(30, GameTime.TargetFrameRate);
        Pilot.Win(1);
    }

    [Fact]
    public void The_lists_shape_the_next_level_and_reopen_on_their_choices()
    {
        Begin(SavedGame.AtLevel(14));
        (Func<Dropdown> List, int Entry, Func<string, bool> IsInEffect)[] lists =
        [
            (() => Menu._languageDropdown, 3, _ => VeltoKit.Language == VeltoKitLanguage.German && Var.DebugLanguage == VeltoKit.Language),
            (() => Menu._weaponsDropdown, 20, name => GetWeaponInUse().Name == name),
            (() => Menu._worldDropdown, 2, id => GetCurrentWorld().Id == id),
            (() => Menu._terroristSkinType, 3, name => $"{TerroristSkinType}" == name),
            (() => Menu._terroristSkinName, 0, name => TerroristSkinMaterialName == name),
            (() => Menu._heroicSkin, 2, name => TryGetHeroicSkin() == name),
            (() => Menu._levelDropdown, 1, _ => SceneLinks.Level.Patterns.Count == DebugMenu.GetLevelsToSelect()[0].PatternsSequence.Count),
        ];
        Open();
        foreach ((Func<Dropdown> list, int entry, Func<string, bool> isInEffect) in lists)
        {
            // The dropdown is fetched through a function on each use, because every choice here
            // reloads the game.
            string option = list().Options[entry];
            // The option must not be in effect beforehand, or the check after the reload would
            // prove nothing.
            Assert.False(isInEffect(option), option);
            Choose(list(), option);
            Assert.True(CloseReloads() && isInEffect(option), option);
            Pilot.ReachMenu();
            Open();
            // The reopened menu has to show the choice made before the reload.
            Assert.Equal(option, list().Choice);
        }

        Press("Close");
        Pilot.Win(1);
    }

    [Fact]
    public void The_difficulty_is_set_stepped_and_shown_as_it_is()
    {
        Begin(SavedGame.AtLevel(14));
        Open();
        // Ends on normal, and no entry repeats the one before it, so each round makes a real
        // change.
        foreach ((string entry, float value) in new[] { ("easy", 35f), ("hard", 45f), ("normal", 40f) })
        {
            Choose(Menu._difficultyDropdown, entry);
            // Tuple items are evaluated from left to right, so the values are read while the menu
            // is open and CloseReloads closes it last.
            Assert.Equal((value, 0, false), (Var.GameDifficultyValue, Var.WinStreak, CloseReloads()));
            Open();
            Assert.Equal(entry, Menu._difficultyDropdown.Choice);
            // Raises the difficulty above the preset and the streak to 1; the next choice must
            // bring both back.
            Press("Count a win");
            Assert.Equal((true, 1), (Var.GameDifficultyValue > value, Var.WinStreak));
        }
    }

    [Fact]
    public void A_level_number_and_a_test_chunk_apply_on_closing()
    {
        Begin(SavedGame.AtLevel(35));
        // Zero, a negative number and text are refused: closing neither reloads nor leaves level
        // 35.
        foreach (string refused in new[] { "0", "-3", "ten" })
        {
            Open();
            Type("Go to level", refused);
            Assert.Equal((false, 35), (CloseReloads(), Var.CurrentLevel));
        }

        Open();
        Type("Go to level", "5");
        // CloseReloads runs first and applies the number, so the level and the regeneration level
        // of 11 are read after the jump.
        Assert.Equal((true, 5, 11), (CloseReloads(), Var.CurrentLevel, Var.RegenerateStageStructureOnLevel));

        Pilot.ReachMenu();
        Open();
        Choose(Menu._worldDropdown, GetWorlds()[1].Id);
        Type("That chunk", "Chunk_Office");
        Use(Menu._testChunkByNameToggle);
        Assert.True(CloseReloads());
        // The typed text only has to be part of the name, but in all chunks of the level.
        Assert.All(SceneLinks.Level.Patterns, chunk => Assert.Contains("Chunk_Office", chunk.SceneObject.Name));
    }

    [Fact]
    public void Money_diamonds_and_energy_are_set_and_never_go_below_nothing()
    {
        Begin(SavedGame.AtLevel(2));
        Open();
        // Only 300 is accepted; the negative number and the text leave it standing.
        Array.ForEach(["300", "-5", "lots"], text => Type("Money", text));
        Array.ForEach(["77", "-5"], text => Type("Diamonds", text));
        Assert.Equal((300, 77), (Var.Coins, Var.Diamonds));

        // From 300, -1000 stops at 0, then +1000 and +100000 give 101,000.
        Array.ForEach(["-1000", "+1000", "+100000"], Press);
        Var.EnergyCount = 3;
        // From 3, -10 stops at 0, then +5 and +50 give 55.
        Array.ForEach(["-10", "+5", "+50"], Press);
        Assert.Equal((101_000, 55, false), (Var.Coins, Var.EnergyCount, CloseReloads()));
    }

    [Fact]
    public void Everything_is_unlocked_and_a_reset_takes_it_all_back_with_the_event()
    {
        Begin(SavedGame.AtLevel(5));
        (int, int, int) fresh = Owned();
        (int outfits, int weapons, int helicopters) = (GetCharacterInfos().Count, GetWeaponInfos().Count, GetHelicopterInfos().Count);
        Open();
        Press("Outfits");
        // Only the first count may change, so unlocking outfits must not touch weapons or
        // helicopters.
        Assert.Equal(fresh with { Item1 = outfits }, Owned());
        Press("Weapons");
        Assert.Equal((outfits, weapons, fresh.Item3), Owned());
        Press("Helicopters");
        Assert.Equal((outfits, weapons, helicopters), Owned());

        // An event has to be running beforehand, or its absence after the reset would mean
        // nothing.
        Assert.NotNull(EventManager.Instance.GetRunningEvent());
        Assert.True(Reloads(() => Press("Reset progress")));
        Assert.Equal((1, fresh, null), (Var.CurrentLevel, Owned(), EventManager.Instance.GetRunningEvent()));

        Open();
        Press("Everything");
        // The reload comes first in the tuple, so the unlocked items are counted after it and must
        // have survived.
        Assert.Equal((true, (outfits, weapons, helicopters)), (CloseReloads(), Owned()));

        static (int, int, int) Owned() => (Var.GetOwnedCharacters().Length, Var.GetOwnedWeapons().Length, Var.GetOwnedHelicopters().Length);
    }

    [Fact]
    public void A_reset_inside_an_event_level_leaves_neither_its_world_nor_its_energy()
    {
        // World, event and energy all differ from what a reset should leave, so a leftover of any
        // of them shows.
        Begin(SavedGame.AtLevel(12).Storing("CurrentWorld", "cuba").InEvent(EventType.Aliens, eventLevel: 2, energy: 20));
        Game.Click(Driver.Shown<MainMenu>()!._eventBanner.Get<Button>());
        Game.Click(Game.WaitFor<EventMainMenu>()._playButton);
        // Waits for a target so that the reset hits a level in full play and not a menu.
        Pilot.PlayUntil(() => Marksman.FindTarget() is not null, "a fight");
        Open();
        Assert.True(Reloads(() => Press("Reset progress")));
        Assert.Equal((1, RemoteConfigWrapper.WorldDefault, 0), (Var.CurrentLevel, Var.CurrentWorld, EnergyAgent.VisualEnergyCount));
    }

    [Theory]
    [InlineData("Win screen", UIScreens.LevelCompleteScreen)]
    [InlineData("Settings", UIScreens.SettingsScreen)]
    [InlineData("Guns", UIScreens.GunsScreen)]
    [InlineData("Map", UIScreens.MapGpsScreen)]
    public void A_shortcut_shows_its_screen_and_the_game_goes_on_after_it(string caption, UIScreens screen)
    {
        Begin(SavedGame.AtLevel(2));
        Open();

        // The chest room hands out keys and takes back the reload that the switch asked for.
        Use(Menu._glassToggle);
        // Counted before the chest room is pressed, which must add no screen and leave the menu
        // open.
        int screens = Driver.Screens().Count();
        List<string> warnings = [];
        Log.Written += Note;
        Press("Chest room");
        // Detached right after the press, so only warnings from the chest room shortcut are
        // collected.
        Log.Written -= Note;
        Assert.Contains(warnings, warning => warning.Contains(nameof(UIScreens.ChestRoom), StringComparison.Ordinal));
        Assert.Equal((3, screens, true), (Var.ChestKeys, Driver.Screens().Count(), IsMenuOpen));
        // For the map the glass is switched only once, before the chest room, and its shortcut
        // must still not reload the game.
        if (screen != UIScreens.MapGpsScreen)
        {
            Use(Menu._glassToggle);
        }

        Assert.False(Reloads(() => Press(caption)));
        Assert.Equal((true, false), (ScreenManager.Instance.IsScreenShown(screen), IsMenuOpen));
        // The shown screen must not block the way back to a level that can be won.
        Pilot.Win(1);

        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
            {
                warnings.Add(entry.Message);
            }
        }
    }

    [Fact]
    public void The_gun_to_try_is_the_one_that_its_video_gives()
    {
        Begin(SavedGame.AtLevel(2));
        Open();
        WeaponCustomizationConfig.SkinInfo gun = GetWeaponInfos()[4];
        Choose(Menu._tryGun, gun.Name);
        // Choosing a gun closes the menu by itself and leads to the booster screen, where the
        // click below stands for accepting the offer.
        Assert.False(IsMenuOpen);
        Game.Click(Game.WaitFor<BuyBoosterScreen>().boosterButton.Button);
        Game.WaitUntil(() => GetWeaponInUse() == gun, "the trial gun");
    }

    /// <summary>
    /// From event level 7, the first button goes to level 10, the last of the wave, and the second
    /// to 11, just past it.
    /// </summary>
    [Theory]
    [InlineData("Last level of wave", 10)]
    [InlineData("Finish wave", 11)]
    public void The_event_s_wave_is_skipped_and_its_schedule_left_alone(string caption, int eventLevel)
    {
        Begin(SavedGame.AtLevel(5));
        Event running = EventManager.Instance.GetRunningEvent()!;
        Var.NightCityEventLevel = 7;
        Open();
        Array.ForEach([.. Enum.GetNames<EventType>().Select(type => $"Start {type}"), "Finish event"], Press);
        // Neither a start button for any event type nor "Finish event" may replace the running
        // event; the same instance has to remain.
        Assert.Same(running, EventManager.Instance.GetRunningEvent());

        Assert.True(Reloads(() => Press(caption)));
        Assert.Equal((SceneNames.City, eventLevel), (Scene.Name, Var.NightCityEventLevel));
    }
}
