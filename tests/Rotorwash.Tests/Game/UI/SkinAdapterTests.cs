/*
 * Checks what the skin adapters build and select, how a character part is joined to a skeleton,
 * and which prize the reward resolver offers next. The constructor loads the character and weapon
 * configurations, from which the tests take their skins by id. Previews are built under a fresh
 * placeholder, while the resolver tests set only the order and the ids that are owned or skipped.
 */
using Rotorwash.Content;

namespace Rotorwash.Tests;

public sealed class SkinAdapterTests : GameTest
{
    public SkinAdapterTests()
    {
        GlobalSettings.SetCharactersConfig(Resources.Require<CharacterCustomizationConfig>(CharacterCustomizationConfig.ResourcePath));
        GlobalSettings.SetWeaponConfig(Resources.Require<WeaponCustomizationConfig>(WeaponCustomizationConfig.ResourcePath));
    }

    /// <summary>
    /// Makes a new object on every read, so previews do not share a parent.
    /// </summary>
    private static Transform Placeholder => new SceneObject("Placeholder").Transform;

    [Fact]
    public void A_pair_of_guns_is_previewed_with_its_mirror_image()
    {
        var pair = new WeaponSkinInfoCustomizeAdapter(GlobalSettings.GetWeaponInfos().First(gun => gun.DoubleHanded));

        Transform[] guns = [.. pair.CreatePreview(Placeholder).FindAllInChildren<WeaponData>().Select(gun => gun.Transform)];

        Assert.Equal(2, guns.Length);
        Vector3 mirror = new(-1f, 1f, 1f);
        // The second gun has the first one's X negated and lies 50 further back: a gun at (10, 5,
        // 0) has its partner at (-10, 5, -50).
        AssertNear(guns[0].Position * mirror - Vector3.UnitZ * 50f, guns[1].Position, tolerance: 0.01f);
        AssertNear(guns[0].Forward * mirror, guns[1].Forward);
        Assert.All(guns, gun => Assert.Equal((int)Layers.Ui, gun.SceneObject.Layer));
    }

    [Fact]
    public void The_rotors_of_a_previewed_helicopter_stand_still()
    {
        SceneObject preview = new HelicopterSkinInfoCustomizeAdapter(GlobalSettings.GetHelicopterSkinInfo(1)).CreatePreview(Placeholder);
        List<Renderer> parts = preview.FindAllInChildren<Renderer>();
        // Copied into an array before the frames pass; a lazy query would read the rotations
        // afterwards and compare them with themselves.
        Quaternion[] before = [.. parts.Select(part => part.Transform.Rotation)];

        Step(5);

        Assert.Equal(before, parts.Select(part => part.Transform.Rotation));
    }

    [Fact]
    public void In_the_base_items_go_to_the_focused_floor_and_not_to_the_player()
    {
        // With a base present, Select writes to the focused floor; the equipped ids are noted
        // first to show that they stay as they were.
        EnterEmptyBase();
        ISkinInfoCustomizeAdapter[] items =
        [
            new WeaponSkinInfoCustomizeAdapter(GlobalSettings.GetWeaponSkinInfo(4)),
            new HelicopterSkinInfoCustomizeAdapter(GlobalSettings.GetHelicopterSkinInfo(5)),
        ];
        (int, int) equipped = (Var.WeaponSkinInfoId, Var.HelicopterSkinInfoId);

        Array.ForEach(items, item => item.Select());

        Assert.All(items, item => Assert.True(item.IsSelected()));
        // The gun's id 4 goes into the first place and the helicopter's id 5 into the last; the
        // outfit's 1, 2, 3 between them are untouched.
        Assert.Equal([4, 1, 2, 3, 5], MyBaseContorller.FocusedParts);
        Assert.Equal(equipped, (Var.WeaponSkinInfoId, Var.HelicopterSkinInfoId));
    }

    [Fact]
    public void The_dummy_wears_the_prize_in_place_of_its_own_part()
    {
        var dummy = Mannequins.Dummy.Instantiate<CharacterSkinDummy>();

        dummy.Init(GlobalSettings.GetCharacterSkinInfo(9)!);

        // Names are sorted, so the order of the parts does not matter. The dummy's own body is
        // missing from the list because the prize replaces it.
        Assert.Equal(
            ["OwnHead", "OwnLegs", "RangerBody"], dummy.FindAllInChildren<Renderer>().Select(part => part.SceneObject.Name).Order());
    }

    [Fact]
    public void A_bone_that_the_skeleton_lacks_is_reported_and_follows_the_root()
    {
        Skeleton skeleton = Skeleton.Build(new SceneObject("Figure"));
        Dictionary<string, Transform> bones = [];
        skeleton.Root.FillChildrenNames(bones);
        // Taking the head out of the name table imitates a skeleton without that bone.
        bones.Remove(nameof(Bone.Head));
        var part = GlobalSettings.GetCharacterSkinInfo(1)!.Prefab.Instantiate<CharacterSkinLink>();

        part.SetBones(bones);

        ExpectLogged("no bone \"Head\"");
        // The missing bone's slot is filled with the hips and not dropped, so the other bones keep
        // their index.
        Assert.Same(skeleton[Bone.Hips], part.Renderer.Bones[(int)Bone.Head]);
    }

    [Fact]
    public void The_next_outfit_passes_over_malformed_unknown_owned_and_skipped_ids()
    {
        // Walked from the left: 11 is owned, x is no number, 999 has no skin and 9 is skipped,
        // which leaves 4.
        Settings.character_skin_order = "11, x, 999, 9, 4";
        Var.SetOwnedCharacter(11);
        Var.SetSkipCharacter(9);

        Assert.Equal(4, RewardResolver.NextCharacterSkinId()?.Id);
        ExpectLogged("character_skin_order");
    }

    [Theory]
    [InlineData("1,2,3", 3)]
    [InlineData("1,999,3", null)]
    [InlineData("1,2", null)]
    public void The_next_helicopter_is_the_first_free_id_if_it_exists(string order, int? expected)
    {
        Settings.helicopter_skins_order = order;
        Var.SetOwnedHelicopters(1);
        Var.SetSkipHelicopter(2);

        Assert.Equal(expected, RewardResolver.NextHelicopterSkinId()?.Id);
    }
}
