/*
 * Runs the header counters, the flying coins and the constant scale in simulated time. A test
 * places the element on the canvas, changes a balance or sends an event, and lets Step or Run pass
 * before it reads anything that is animated. The flight tests share StartFlight, which writes all
 * callbacks into one list, so that their order and number can be checked together.
 */
using Rotorwash.Content;

namespace Rotorwash.Tests;

public sealed class CounterTests : ScreenTest
{
    [Fact]
    public void Overlapping_counts_start_from_the_balance_before_each_change_and_end_on_the_last()
    {
        Var.Coins = 100;
        Label label = Screens.GetComponent(UIComponents.Money)!.Instantiate<IngameCoinsHeader>(Canvas.Transform).coinsCountText;
        Assert.Equal("100", label.Text);

        MoneyAgent.SetMoneyAmount(1000);
        Run(0.5f);
        // The count from 100 to 1000 is still under way after half a second.
        Assert.InRange(Shown(label), 101, 999);
        MoneyAgent.SetMoneyAmount(990);
        Step(2);
        // The second count starts from 1000, the balance before the change, and not from the
        // number on display. After two steps it has therefore hardly left 1000 on its way to 990.
        Assert.InRange(Shown(label), 999, 1000);

        Run(1.5f);
        Assert.Equal("990", label.Text);
        AssertNear(Vector3.One, label.Transform.LocalScale);
    }

    [Fact]
    public void A_gain_chimes_a_loss_does_not_and_a_destroyed_counter_hears_nothing()
    {
        AudioManager.Create();
        IngameDiamondHeader counter = Place(root => root.DiamondCounter());
        Step();
        int voices = Voices.Playing.Length;
        GameCore.ChangeDiamonds(5);
        GameCore.ChangeDiamonds(-2);
        // Two changes but one new voice, because only the gain makes a sound.
        Assert.Equal(voices + 1, Voices.Playing.Length);
        Run(3f);
        Assert.Equal("3", counter.coinsCountText.Text);

        counter.SceneObject.DestroyNow();
        GameCore.ChangeDiamonds(5);
        // The earlier chime has died away during the three seconds, so a count above the starting
        // one could only come from the destroyed counter.
        Assert.Equal(voices, Voices.Playing.Length);
    }

    [Fact]
    public void Energy_shows_while_an_event_runs_and_says_when_it_is_full()
    {
        EnergyAgent.SetRealEnergyCount(0);
        EnergyItemHeader counter = Place(root => root.EnergyCounter());
        // The counter is hidden until an event starts, but its number is already filled in.
        Assert.Equal((false, "0"), (counter.SceneObject.ActiveSelf, counter._energyCounter.Text));

        Bus.Dispatch(new EventStarted());
        Assert.False(counter._maxEnergyTextObject.ActiveSelf);
        EnergyAgent.SetRealEnergyCount(Settings.energy_limit);
        Assert.Equal((true, "50"), (counter._maxEnergyTextObject.ActiveInHierarchy, counter._energyCounter.Text));

        Bus.Dispatch(new EventFinished());
        Assert.False(counter.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Shields_show_while_there_are_any_until_they_are_hidden_for_good()
    {
        ShieldItemHeader counter = Place(root => root.ShieldCounter());
        Assert.Equal((false, "0"), After(0));
        Assert.Equal((true, "2"), After(2));
        KREventCenter.HideShields?.Invoke();
        // The label still follows the stock after hiding, while the object stays off although
        // there are shields.
        Assert.Equal((false, "3"), After(3));

        (bool, string) After(int shields)
        {
            Var.ShieldBoosterCount = shields;
            Bus.Dispatch(new ShouldUpdateShieldsLabelEvent());
            return (counter._shieldGO.ActiveSelf, counter._shieldsCounter.Text);
        }
    }

    /// <summary>
    /// One coin flies for each full ten, so 109 gives ten coins and 9 gives none.
    /// </summary>
    [Theory]
    [InlineData(109, 10)]
    [InlineData(9, 0)]
    public void A_flight_finishes_on_time_and_its_coins_all_arrive(int amount, int coins)
    {
        (FlyingMoney flight, List<string> calls) = StartFlight(amount);
        // At 1.35 seconds all coins have appeared but the flight has not finished; it does so by
        // 1.45.
        Run(1.35f);
        Assert.Equal(Enumerable.Repeat("coin", coins), calls);
        Run(0.1f);
        Assert.Equal("finished", calls[^1]);

        Run(0.85f);
        Vector2 target = flight.FlyTarget.LocalPosition.XY;
        // At 2.3 seconds the coins still in flight must be within 40 units of the target, and by
        // 2.5 they must be gone.
        Assert.All(CoinsInFlight(), coin => Assert.InRange(Vector2.Distance(coin.LocalPosition.XY, target), 0f, 40f));
        Run(0.2f);
        Assert.Empty(CoinsInFlight());
        // The arrival is reported once for all the coins together, and not at all if none flew,
        // whereas "finished" comes in both cases.
        Assert.Equal(Math.Min(1, coins), calls.Count(call => call == "arrived"));
    }

    [Fact]
    public void Destroying_a_flight_lands_its_coins_drops_the_rest_and_reports_once()
    {
        (FlyingMoney flight, List<string> calls) = StartFlight(100);
        Run(0.25f);
        Assert.Equal(3, CoinsInFlight().Count);
        flight.SceneObject.Destroy();
        Step(2);
        Assert.Empty(CoinsInFlight());
        Run(3f);
        // Three of the ten coins had appeared. The other seven never do, and both closing
        // callbacks still come exactly once, even after three more seconds.
        Assert.Equal(["arrived", "coin", "coin", "coin", "finished"], calls.Order());
    }

    [Fact]
    public void A_constant_scale_undoes_the_zoom_up_to_its_last_parent_and_keeps_its_minimum()
    {
        UiRect outer = Canvas.Group("Outer");
        UiRect zoomed = outer.Group("Zoomed");
        (outer.Transform.LocalScale, zoomed.Transform.LocalScale) = (new Vector3(10f), new Vector3(0.5f, 4f, 1f));
        // The scale stops at _lastParent, so the outer 10 plays no part. The inverse of 0.5, 4 and
        // 1 is 2, 0.25 and 1; doubled, that is 4, 0.5 and 2, and the 0.5 is raised to the minimum
        // of 1.
        ConstantWorldScale pin = zoomed.Part("Pin", new ConstantWorldScale { _lastParent = zoomed.Transform });
        Step();
        AssertNear(new Vector3(4f, 1f, 2f), pin.Transform.LocalScale);
    }

    private static int Shown(Label label) => int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Flying coins hang directly under the canvas and are told apart by name only, so a renamed
    /// coin would make the checks for an empty list pass for nothing.
    /// </summary>
    private List<Transform> CoinsInFlight() => [.. Canvas.Transform.Children.ToArray().Where(child => child.Name == "FlyingCoin")];

    private (FlyingMoney Flight, List<string> Calls) StartFlight(int amount)
    {
        List<string> calls = [];
        FlyingMoney flight = Place(root => root.FlyingCoins());
        flight.FlyTarget = Canvas.Space(0f, 0f).At(200f, 500f).Transform;
        // Target and callbacks are set before the flight starts, so that no coin can appear
        // unrecorded.
        flight.ElementAppearedAction = () => calls.Add("coin");
        flight.AllElementsDestroyed = () => calls.Add("arrived");
        Step();
        flight.StartMoneyFly(amount, () => calls.Add("finished"));
        return (flight, calls);
    }
}
