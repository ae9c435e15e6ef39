/*
 * Plays the real game from a saved level and checks the map in its three places: the overview
 * opened from the menu, the glimpse at the start of a level and the map on the win screen.
 * OpenOverview and WinLevel bring the game to the map, and the tests then read it through
 * Districts, Colours and AssertZoomedTo. Colours reduces a district to one letter per point, so a
 * whole stage can be compared as a string. Waits are part of the checks, since the zooms and the
 * exit must finish within them.
 */
using System.IO;
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class MapTests : ScenarioTest
{
    /// <summary>
    /// The first stage lies before the districts, so the district counts full stages behind the
    /// player, less one, and a world has twelve. Level 43 with stages of 15 has 42 levels behind
    /// it: two full stages give district 1, and the 12 left over are green before the yellow point.
    /// </summary>
    [Theory]
    [InlineData(11, 10, 1, 0, "Y---------")]
    [InlineData(130, 10, 1, 11, "GGGGGGGGGY")]
    [InlineData(131, 10, 2, 0, "Y---------")]
    [InlineData(43, 15, 1, 1, "GGGGGGGGGGGGY--")]
    [InlineData(3, 1, 1, 1, "Y")]
    public void The_overview_follows_from_the_level_whatever_the_length_of_a_stage(
        int level, int stageLength, int world, int district, string colours)
    {
        MapGpsScreen map = OpenOverview(SavedGame.AtLevel(level).Setting("levels_on_stage", stageLength))._map;

        Assert.EndsWith($" {world}", map._worldText.Text);
        // Exactly the districts before the current one are completed. At level 131 all twelve are
        // done, so the next world starts with none.
        Assert.Equal(Enumerable.Range(0, 12).Select(index => index < district), Districts(map).Select(IsCompleted));
        Assert.Equal(district, Districts(map).ToList().FindIndex(each => each.BossPoint._selectedImage.IsActiveAndEnabled));
        Assert.Equal(colours, Colours(Districts(map)[district]));
        // Points must not lie on top of each other, whatever number of them a district has to
        // place.
        Assert.Distinct(Districts(map)[district].GetMapPoints().Select(point => point.Transform.Position));

        // The islands are costly to rasterise, so a session readies those of the map that the player is on.
        HashSet<VectorTexture> ready = [.. FirstNeeds.Drawings];
        // Inactive images count too, as they may be shown later in the session. OfType drops
        // images without a sprite and textures of other kinds.
        SketchTexture[] sketches =
            [.. map.FindAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite?.Texture).OfType<SketchTexture>()];
        // Assert.All passes on an empty list, so this line keeps the check below from succeeding
        // with nothing to look at.
        Assert.NotEmpty(sketches);
        Assert.All(sketches, sketch => Assert.Contains(sketch, ready));
    }

    [Fact]
    public void Within_the_first_stage_the_glimpse_shows_the_first_district()
    {
        // Level 4 has no full stage behind it, so counting as for later levels would give district
        // -1; the map must fall back to the first.
        Launch(SavedGame.AtLevel(4));
        Pilot.ReachMenu();
        var glimpse = ScreenManager.Instance.Show<MapMainMenuScreen>(UIScreens.MapGpsScreen);
        Game.Wait(1f);
        AssertZoomedTo(glimpse._mapGps, 0);
    }

    [Fact]
    public void The_zoom_goes_in_first_and_ignores_presses_while_it_plays()
    {
        MapHomeScreen popup = OpenOverview(SavedGame.AtLevel(35));
        Game.Click(popup._zoomButton);
        // Comes while the first zoom still plays. If it counted, the map would zoom out again and
        // the check for district 2 would fail.
        Game.Click(popup._zoomButton);
        Game.Wait(1f);
        AssertZoomedTo(popup._map, 2);

        Game.Click(popup._zoomButton);
        Game.Wait(1f);
        // Zoomed out, each district shows its boss, while the roads of the district that was in
        // view are hidden.
        Assert.All(Districts(popup._map), district => Assert.True(district.BossPoint.IsActiveAndEnabled));
        Assert.DoesNotContain(Districts(popup._map)[2].GetRoads(), road => road.ActiveSelf);

        // Back is pressed while the zoom has just begun, and the popup must still give way to the
        // menu.
        Game.Click(popup._zoomButton);
        PressBack();
        Game.WaitUntil(() => Autopilot.IsAtMenu, "the menu");
    }

    [Fact]
    public void The_glimpse_at_the_start_lets_taps_through_and_closes_although_a_pause_cuts_into_its_exit()
    {
        Launch(SavedGame.AtLevel(12));
        var glimpse = Pilot.PlayTo<MapMainMenuScreen>();
        Game.Wait(1f);
        AssertZoomedTo(glimpse._mapGps, 0);
        // The glimpse lies over a running level, so its group must not swallow the taps meant for
        // the game.
        Assert.False(glimpse.Get<UiGroup>().BlocksPointer);

        // Waits for the exit animation to begin, so that the pause stops it halfway. After
        // resuming, the glimpse must still finish and remove itself.
        Game.WaitUntil(() => glimpse._mapGps._animator.IsIn("Disappear"), "the exit");
        PressBack();
        var pause = Game.WaitFor<PauseScreen>();
        Game.Wait(1f);
        Game.Click(pause._resumeButton);
        Game.WaitUntil(() => !glimpse.Exists(), "the glimpse to close", seconds: 2f);
    }

    [Fact]
    public void Leaving_the_level_during_the_glimpse_leaves_nothing_to_close_it_later()
    {
        Launch(SavedGame.AtLevel(12));
        var glimpse = Pilot.PlayTo<MapMainMenuScreen>();
        PressBack();
        Game.Click(Game.WaitFor<PauseScreen>()._homeButton);
        Game.WaitUntil(() => Autopilot.IsAtMenu, "the menu");
        // A delayed close left running could act on the menu. The three seconds that follow give
        // such a leftover time to show itself.
        Assert.False(glimpse._delayedClose!.IsRunning);
        Game.Wait(3f);

        Assert.True(Autopilot.IsAtMenu);
        Assert.Null(Driver.Shown<MapMainMenuScreen>());
    }

    [Fact]
    public void An_ordinary_win_turns_its_point_green_and_needs_no_tap()
    {
        WinScreen win = WinLevel(SavedGame.AtLevel(15));
        Game.Wait(0.5f);
        // Level 15 is the fifth of its stage: four points are green before it, and its own is
        // yellow until the win is played out.
        Assert.Equal("GGGGY-----", Colours(Districts(win._mapGps)[0]));
        Game.Wait(0.5f);
        Assert.Equal("GGGGG-----", Colours(Districts(win._mapGps)[0]));
        Game.WaitUntil(() => win._moneyPlate.IsActiveAndEnabled, "the money plate", seconds: 2f);
        Assert.False(win._mapGps.IsActiveAndEnabled);
    }

    /// <summary>
    /// After level 130, thirteen stages are complete. Without the first, that fills twelve
    /// districts, so the map moves on to world 2, district 0.
    /// </summary>
    [Theory]
    [InlineData(10, "map_unlocked", 1, 0)]
    [InlineData(20, "map_district_completed", 1, 1)]
    [InlineData(130, "map_world_completed", 2, 0)]
    public void A_beaten_boss_waits_for_a_tap_and_lays_out_the_next_stage(int level, string banner, int world, int district)
    {
        // A plain stage, planned anew when the first one is won: the next stage shows the new plan.
        WinScreen win = WinLevel(SavedGame.AtLevel(level)
            .Storing("StageStructure", "0,0,0,0,0,0,0,0,0,2").Storing("RegenerateStageStructureOnLevel", 11));
        MapGpsScreen map = win._mapGps;
        Game.WaitUntil(() => map._mapText.Transform.FindChild(banner)!.SceneObject.ActiveSelf, "the banner", seconds: 3.5f);
        // Until the tap the map still shows the old world, also after level 130, where the world
        // changes.
        Assert.EndsWith(" 1", map._worldText.Text);
        // Neither the back key nor a wait of ten seconds may stand in for the tap; the button must
        // still be there to click.
        PressBack();
        Game.Wait(10f);
        Game.Click(map._tapToContinueButton);
        // The last road marks the end of the layout, so the checks below do not read a half-built
        // stage.
        Game.WaitUntil(() => Districts(map)[district].GetRoads()[^1].ActiveSelf, "the last road", seconds: 6f);

        AssertZoomedTo(map, district);
        Assert.EndsWith($" {world}", map._worldText.Text);
        Assert.Equal(district, Districts(map).Count(IsCompleted));
        Assert.Empty(map._mapText.FindAllInChildren<Label>());
        // Nine ordinary points come before the boss, whose sprite is built differently and is left
        // out. For level 10 they stand for levels 11 to 19, and each sprite name must match the
        // type of its level in the new plan.
        Assert.Equal(
            Enumerable.Range(level + 1, 9).Select(next => $"PointGray{LevelController.GetVisualLevelType(next)}"),
            Districts(map)[district].GetMapPoints()[..^1].Select(point => Path.GetFileName(point._pointImage.Sprite!.Name)));
        Game.WaitUntil(() => win._moneyPlate.IsActiveAndEnabled, "the money plate", seconds: 4f);
    }

    /// <summary>
    /// An unknown skin falls back to entry 0. The index sets the pose: 1 is the sideways portrait
    /// mirrored by a scale of -1, 2 the other portrait, and 3 the sideways one unmirrored.
    /// </summary>
    [Theory]
    [InlineData("viking", 1, 3, true, -1f)]
    [InlineData("pirate", 2, 1, false, 1f)]
    [InlineData("nobody", 3, 0, true, 1f)]
    public void A_boss_has_its_skin_s_portrait_and_looks_as_its_index_says(string skin, int index, int entry, bool aside, float scaleX)
    {
        MainMenuMapPoint boss = Districts(OpenOverview(SavedGame.AtLevel(11))._map)[1].BossPoint;
        boss.SetBossSkin(skin, index, isSelected: false);

        Assert.Same(aside ? boss._bossSprites[entry].GrayRight : boss._bossSprites[entry].Gray, boss._bossImage.Sprite);
        Assert.Equal(scaleX, boss._bossImage.Transform.LocalScale.X);
    }

    /// <summary>
    /// Looked up on each call from the last child of the parent, so a container put in during the
    /// test is found as well.
    /// </summary>
    private static IReadOnlyList<MapDistrict> Districts(MapGpsScreen map) => map._mapParent.Children[^1].Get<MapContainer>().Districts;

    private static bool IsCompleted(MapDistrict district) => district._completedState.ActiveSelf;

    private static string Colours(MapDistrict district) => string.Concat(district.GetMapPoints().Select(point =>
    {
        // A boss shows its state in its portrait, the other points in their icon.
        Sprite shown = (point == district.BossPoint ? point._bossImage : point._pointImage).Sprite!;
        // Green is tried before yellow, and a sprite found in neither set becomes a dash.
        return IsOf(point._greenState, boss => [boss.Green, boss.GreenRight]) ? 'G'
            : IsOf(point._yellowState, boss => [boss.Yellow, boss.YellowRight]) ? 'Y' : '-';

        // Gathers each sprite that can stand for the state, from the portraits of every skin to
        // the three icons, so the caller need not know the skin or the level type.
        bool IsOf(MainMenuMapPointInner icons, Func<MapPointBossSprite, IEnumerable<Sprite>> portraits) =>
            point._bossSprites.SelectMany(portraits).Concat([icons.Simple, icons.Hostage, icons.Hard]).Contains(shown);
    }));

    private static void AssertZoomedTo(MapGpsScreen map, int index)
    {
        MapDistrict district = Districts(map)[index];
        (Rect view, Rect bounds) = (map._mapContainer.ScreenBox, district.BoundingBox.ScreenBox);
        // The district must fill the view: same centre and same width, each within half a pixel.
        // Together with the single active boss below, this tells a finished zoom from one still
        // under way.
        Assert.InRange(Vector2.Distance(view.Center, bounds.Center), 0f, 0.5f);
        Assert.Equal(view.Width, bounds.Width, tolerance: 0.5f);
        Assert.All(district.GetMapPoints(), point => Assert.True(point.IsActiveAndEnabled));
        Assert.Single(Districts(map), each => each.BossPoint.IsActiveAndEnabled);
    }

    // The back key also brings up the quit dialog.
    private void PressBack()
    {
        Game.Press(Key.Escape);
        Game.Wait(0.5f);
        // The quit dialog has to be cancelled, or it would stay over the screen that the test
        // clicks next.
        Game.Click(korrinMgr.instance.exitView!.Cancel);
    }

    private void LaunchInEnglish(SavedGame save) => Launch(save, options => options with { Language = VeltoKitLanguage.English });

    private MapHomeScreen OpenOverview(SavedGame save)
    {
        LaunchInEnglish(save);
        Pilot.ReachMenu();
        Game.Click(Driver.Shown<MainMenu>()!._mapButton.Button);
        Game.Wait(0.5f);
        return Game.WaitFor<MapHomeScreen>();
    }

    /// <summary>
    /// Returns as soon as the map on the win screen is active, so the waits in the tests count from
    /// that moment.
    /// </summary>
    private WinScreen WinLevel(SavedGame save)
    {
        LaunchInEnglish(save);
        var win = Pilot.PlayTo<WinScreen>();
        Game.WaitUntil(() => win._mapGps.IsActiveAndEnabled, "the map");
        return win;
    }
}
