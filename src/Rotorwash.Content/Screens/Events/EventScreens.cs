/*
 * Registers the builders of the event's screens and builds three of them: the announcement, the
 * reward and the offer of more energy. Each builder makes the visible parts and assigns them to
 * fields of the screen component, which is left to fill the empty texts and show the hidden parts.
 * Poster, Banner and Prize are shared by the announcement and the reward, so a change to one
 * alters both. The hub's two screens are built by HubScreens and only registered here.
 */
namespace Rotorwash.Content;

/// <summary>The live event's popups. No event runs out, so their timers stay hidden.</summary>
internal static class EventScreens
{
    private static readonly Color NightSky = Color.Hex(0x2A2170);

    public static void Register()
    {
        // Panels.Popup hands its builder a ready screen and panel. The builders registered without
        // it receive the bare root and must add their own component.
        ScreenTemplates.Add(UIScreens.EventPopup, Panels.Popup<EventPopup>("event_title_christmas", Announcement));
        ScreenTemplates.Add(UIScreens.EventNoEnergy, Panels.Popup<NotEnoughEnergyScreen>("not_enough_energy", NoEnergy));
        ScreenTemplates.Add(UIScreens.EventReward, Reward);
        ScreenTemplates.Add(UIScreens.EventMain, HubScreens.Menu);
        ScreenTemplates.Add(UIScreens.EventProgress, HubScreens.Progress);
    }

    private static void Announcement(EventPopup popup, Panel panel)
    {
        (popup._centerAnimator, popup._buttonClose, popup._headerText) = (panel.Animator, panel.CloseButton, panel.Title!);
        Image poster = Poster(panel, height: 270f);
        // Every event type gets an emblem on the same spot of the poster, paired with its type so
        // that the right one can be picked. None is hidden here.
        popup._typeToImages = [.. Enum.GetValues<EventType>().Select(type =>
            new TypeToImage(type, poster.Icon(EventEmblems.Of(type), 240f).SceneObject))];
        popup._timerIcon = poster.Icon(Icons.Clock, 48f).Pin(Anchor.TopLeft, 12f).Hidden().SceneObject;
        popup._timerText = poster.Text("", TextStyle.Small.Left).Wide(140f).Pin(Anchor.TopLeft, 66f, 20f).Hidden();
        popup._lastChanceObject = Banner(poster, "event_last_chance");
        popup._eventOverRibbon = Banner(poster, "event_over");
        popup._descriptionText = panel.Text("", TextStyle.Body with { Size = 32f }, lines: 3);

        RowLayout plate = panel.Row(spacing: 15f).Named("Rewards");
        (Transform Slot, SceneObject Money)[] cells = [.. Enumerable.Range(1, WaveRewards.Waves).Select(wave => RewardCell(plate, wave))];
        popup._rewardPlate = plate.SceneObject;
        // Both arrays keep the order of the cells, so index 0 belongs to wave 1 and the same index
        // in each means the same wave.
        popup._rewardSlots = Array.ConvertAll(cells, cell => cell.Slot);
        popup._moneyIcons = Array.ConvertAll(cells, cell => cell.Money);
        // An empty caption still creates a label, which the next line relies on: Caption throws if
        // the button has none.
        popup._continueButton = panel.Button("", ButtonStyle.Go).Named("Begin");
        popup._continueButtonText = popup._continueButton.Caption;
    }

    /// <summary>The night city, with rays for whatever stands before it.</summary>
    private static Image Poster(Panel panel, float height)
    {
        Image poster = panel.Well(height);
        poster.Color = NightSky;
        poster.Sunburst(height * 1.02f, Palette.NeonPink);
        float[] storeys = [5f, 3f, 7f, 4f, 2f, 2f, 2f, 3f, 6f, 4f, 5f];
        for (int i = 0; i < storeys.Length; i++)
        {
            // Towers are 44 wide and stand 46 apart, which leaves a gap of 2. The eleven of them
            // reach from 24 to 528, and one of 7 storeys is 182 high.
            Image tower = poster.Box(Color.Hex(i % 2 == 0 ? 0x151245 : 0x463A9E), radius: 4f).Named("Tower").At(0f, 0f)
                .Sized(44f, storeys[i] * 26f).Pin(Anchor.BottomLeft, 24f + i * 46f, 0f);
            // Lights every second floor, counted from the top, and starts one lower on odd towers.
            // The first tower, with 5 storeys, lights floors 0 and 2; the sixth, with 2, starts at
            // floor 1 and stays dark.
            for (int floor = i % 2; floor < storeys[i] - 1f; floor += 2)
            {
                // The remainder puts a window left of the middle, on it or right of it, at -11, 0
                // or 11. On the first tower, floor 0 gives -11 and floor 2 gives 11.
                tower.Box(Palette.WarmLight, radius: 2f).At(Anchor.Top, (i + floor) % 3 * 11f - 11f, -18f - floor * 26f).Sized(10f, 13f);
            }
        }

        return poster;
    }

    /// <summary>
    /// Placing and hiding act on the parent of the localised text, so that the ribbon goes with its
    /// words. The announcement's two banners share this one spot.
    /// </summary>
    private static SceneObject Banner(Image poster, string key) =>
        poster.Ribbon("", 480f, UiShapes.RedRibbon).Localised(key).Transform.Parent!.At(Anchor.Bottom, 0f, 30f).Hidden().SceneObject;

    private static (Transform Slot, SceneObject Money) RewardCell(RowLayout plate, int wave)
    {
        Image cell = plate.Well(222f).Wide(174f);
        cell.Box(ButtonStyle.Special.Face, Pictures.Pill).At(0f, 0f).Sized(154f, 38f).At(Anchor.Top, 0f, -28f)
            .Text(EventHelper.WaveTitle(wave), TextStyle.Small).Fill(new Insets(10f, 2f));
        // A point without size, a little below the cell's middle, from which the prize is laid
        // out.
        return Prize(cell.Space(0f, 0f).At(0f, -22f), scale: 1f);
    }

    private static (Transform Slot, SceneObject Money) Prize(UiRect place, float scale)
    {
        UiRect slot = place.Space(0f, 0f).Named("Slot");
        // The slot is scaled as a whole, so whatever is later put in it grows too. The money is
        // its sibling, not its child, and multiplies its own measures instead: at 2.1 the icon is
        // 235.2 wide and its text 71.4 high. Either can be shown without the other.
        slot.Transform.LocalScale = new Vector3(scale);
        Image money = place.Icon(Icons.Money, 112f * scale).At(0f, 16f * scale);
        money.Text("", TextStyle.Plain with { Size = 34f * scale }).Wide(150f * scale).At(0f, -72f * scale);
        return (slot.Transform, money.SceneObject);
    }

    private static void Reward(SceneObject root)
    {
        // The title is empty but needed, because its label becomes the screen's wave text.
        Panel panel = root.Popup("");
        var screen = root.Add(new EventRewardScreen { _centerAnimator = panel.Animator, _waveText = panel.Title! });
        Image poster = Poster(panel, height: 460f);
        (screen._rewardSlot, screen._moneyIcon) = Prize(poster.Space(0f, 0f).At(0f, 20f), scale: 2.1f);
        screen._eventCompletedRibbon = Banner(poster, "event_completed");
        screen._descriptionText = panel.Text("", TextStyle.Body, lines: 3);
        screen._continueButton = panel.Button("", ButtonStyle.Go).Localised("winscreen_continue").Named("Continue");
        // The two bursts mirror each other, in place and in lean, about the middle of the screen.
        root.Part("Confetti", new Confetti { Lean = 20f }).Sized(0f).At(-395f, -360f);
        root.Part("Confetti", new Confetti { Lean = -20f }).Sized(0f).At(395f, -360f);
    }

    private static void NoEnergy(NotEnoughEnergyScreen screen, Panel panel)
    {
        (screen._centerAnimator, screen._closeButton, screen._headerText) = (panel.Animator, panel.CloseButton, panel.Title!);

        RowLayout offers = panel.Row(spacing: 16f).Named("Offers");
        (Button video, Label caption, screen._freeEnergyText) = Offer(offers, ButtonStyle.Video, bolts: 3);
        // The badge is added by hand because Offer starts from a blank button, which gets none
        // from its video style. The caption is then narrowed and moved right to make room for it.
        video.Face.Icon(Icons.Video).Pin(Anchor.BottomLeft, 18f, 14f);
        caption.Localised("event_energy_video").Wide(150f).Pin(Anchor.BottomRight, 16f, 20f);
        screen._freeEnergyButton = video.Named("Video").PlayingVideo();
        (screen._payedEnergyButton, screen._payedEnergyButtonText, screen._payedEnergyText) = Offer(offers, ButtonStyle.Go, bolts: 1);

        screen._descriptionText = panel.Text("", TextStyle.Body, lines: 3);
        // The description must exist before this line, since one assignment gives it and the title
        // the same two sprites in the same order.
        screen._headerText.Sprites = screen._descriptionText.Sprites = [Resources.Require<Sprite>("Art/Events/Sphere"), Icons.Energy];
        screen._playRegularLevelsButton = panel.Button("", ButtonStyle.Neutral, Icons.Helicopter).Wide(540f);
        screen._playRegularLevelsButton.Localised("event_regular_levels");
    }

    /// <summary>A tall button with a heap of energy and its amount over the caption.</summary>
    private static (Button Button, Label Caption, Label Amount) Offer(RowLayout offers, ButtonStyle style, int bolts)
    {
        Button button = offers.BlankButton(style).Sized(262f, 320f);
        Image heap = button.Face.Box(NightSky, 20f).Fill(new Insets(12f, 100f, 12f, 12f));
        heap.Glow(190f, Palette.NeonCyan);
        for (int i = 0; i < bolts; i++)
        {
            // Counts from the middle of the heap. Three bolts give -1, 0 and 1: sizes 92, 116 and
            // 92, tilts 16, 0 and -16, and offsets -62, 0 and 62. A single bolt gives 0 and stands
            // upright in the middle.
            float side = i - (bolts - 1) / 2f;
            heap.Icon(Icons.Energy, 116f - 24f * MathF.Abs(side)).Tilted(side * -16f).At(side * 62f, 26f);
        }

        Label caption = button.Face.Text("", TextStyle.Heading).Sized(220f, 60f).Pin(Anchor.Bottom, 20f);
        return (button, caption, heap.Text("", TextStyle.Title).Wide(200f).Pin(Anchor.Bottom, 4f));
    }
}
