/*
 * Drives the running game and checks what the player would see. One test starts a fight and
 * measures its framing in viewport coordinates; the other two load a save, reach the menu and work
 * the camera animator or the outfit settings from there. Camera changes need game time to play
 * out, so a wait follows each zoom or trigger before anything is measured.
 */
using Rotorwash.Content;
using Rotorwash.Playtest;
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Tests;

public sealed class GameplaySceneTests : FightTest
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    public void The_room_and_the_gunner_are_in_view_and_the_helicopter_stays_below_the_floor(int width, int height)
    {
        StartFight();
        Display.Resize(width, height);
        Camera camera = SceneLinks.MainCamera!;
        Transform rig = SceneLinks.Level.CameraParent;
        SceneLinks.Level.CameraTransformManager.MoveSpeed = 0f;

        foreach (float zoom in (float[])[0f, 1f])
        {
            ZoomCameraAnimator.SetZoom(zoom);
            Game.Wait(2f);

            // Figures in the corners of a room that is seen along its diagonal.
            const float Corner = 3.2f;
            // The left corner must keep clear of the window's edge and not cross its middle: at
            // 540 wide, it must lie between about 16 and 270 pixels.
            Assert.InRange(Seen(-Corner, 1f, 0f).X, 0.03f, 0.5f);
            // Head minus feet in the far corner: at 960 high, a figure must span at least 80
            // pixels.
            Assert.InRange(Seen(0f, Skeleton.Height, Corner).Y - Seen(0f, 0f, Corner).Y, 1f / 12f, 1f);
            float rotor = camera.WorldToViewport(rig.FindDescendant("MainRotor")!.Position).Y;
            // The upper bound is the near corner's floor as seen at this zoom, so the rotor must
            // stay under it.
            Assert.InRange(rotor, 0.3f, Seen(0f, 0f, -Corner).Y);
            Assert.True(camera.WorldToViewport(Gunner.Transform.Position) is { X: > 0.3f and < 0.7f, Y: > 0.08f and < 0.3f });
        }

        Vector3 Seen(float x, float y, float z) => camera.WorldToViewport(rig.TransformPoint(new Vector3(x, y, z)));
    }

    [Fact]
    public void Each_showcase_lifts_the_gunner_above_its_screen_and_returns_to_the_menu_shot()
    {
        Launch(SavedGame.AtLevel(1));
        Pilot.ReachMenu();
        Transform lens = SceneLinks.Level.CameraParent.FindDescendant(CameraMoves.Lens)!;
        Vector3 menuShot = lens.LocalPosition;

        foreach (string trigger in (string[])["ShopIn", "CharacterIn", "CharacterIn43", "HelicopterIn", "HelicopterIn43"])
        {
            Play(trigger);
            Assert.NotEqual(menuShot, lens.LocalPosition);
            Assert.InRange(SceneLinks.MainCamera!.WorldToViewport(Gunner.Transform.Position).Y, 0.5f, 0.8f);
            // Cuts the name at "In", so CharacterIn and CharacterIn43 both leave by CharacterOut.
            Play($"{trigger[..trigger.IndexOf("In", StringComparison.Ordinal)]}Out");
            Assert.Equal(menuShot, lens.LocalPosition);
        }

        void Play(string trigger)
        {
            SceneLinks.MainCameraAnimator!.SetTrigger(trigger);
            Game.Wait(1f);
        }
    }

    [Fact]
    public void Every_outfit_and_helicopter_that_the_settings_list_can_be_put_on_in_place_of_the_last()
    {
        Launch(SavedGame.AtLevel(1));
        Pilot.ReachMenu();
        HelicopterSkinChanger changer = Scene.Find<HelicopterSkinChanger>()!;

        foreach ((int index, int id) in Ids(VeltoKit.gameConfig.character_skin_order).Index())
        {
            SkinInfo part = GlobalSettings.GetCharacterSkinInfo(id)!;
            // The list must run in threes, in the order of SkinType: the entry at index 4 has to
            // be of type 1.
            Assert.Equal((SkinType)(index % 3), part.Type);
            Gunner.SetSkin(part);
        }

        foreach (int id in Ids(VeltoKit.gameConfig.helicopter_skins_order))
        {
            Var.HelicopterSkinInfoId = id;
            GlobalEventDispatcher.Instance.Dispatch(new HelicopterSkinChangedEvent());
            Assert.Equal(id, Var.HelicopterSkinInfoId);
        }

        Game.Step();
        // However many parts were put on, three are left, so each must have taken the place of an
        // earlier one.
        Assert.Equal(3, Gunner.FindAllInChildren<CharacterSkinLink>().Count);
        string model = Assert.Single(changer._modelParent.Children.ToArray()).Name;
        Assert.Equal(GlobalSettings.GetCurrentHelicopterSkinInfo().HelicopterPrefab.Name, model);

        static IEnumerable<int> Ids(string list) => list.Split(',').Select(int.Parse);
    }
}
