/*
 * Plays one egg from the shot to the gun: the pilot breaks it, a video reveals the code, the
 * keypad redeems it, and a relaunch without a given save shows that the gun is in use and the code
 * spent.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class EggScenarios : ScenarioTest
{
    [Fact]
    public void An_egg_that_is_shot_leads_through_its_code_to_a_gun_that_is_kept()
    {
        Launch(SavedGame.AtLevel(3));
        Pilot.HuntsSpheres = true;
        Pilot.PlayUntil(() => GameCore.eggBroken, "a broken egg");

        EggCodeScreen reveal = Pilot.PlayTo<EggCodeScreen>();
        Game.Click(reveal._videoButton);
        Game.WaitUntil(() => reveal.normal.ActiveSelf, "the whole code");
        // The egg is not known beforehand, so it is looked up by the code in the text, which is
        // complete only after the wait above.
        BonusEggItem egg = BonusEggData.instance.data.Single(item => reveal._codeText.Text.Contains(item.code, StringComparison.Ordinal));
        Game.Click(reveal._exchangeButton);

        BonusEggScreen keypad = Game.WaitFor<BonusEggScreen>();
        egg.code.ToList().ForEach(digit => Game.Click(keypad.Keys.FindChild($"{digit}")!.Get<Button>()));
        Game.Click(keypad._exchangeButton);
        Pilot.Win(1);

        Launch();
        Pilot.ReachMenu();
        Assert.Equal(egg.weaponId, GlobalSettings.GetWeaponInUse().Id);
        Assert.DoesNotContain(egg.code, BonusEggData.instance.GetValidBonusEggCode());
    }
}
