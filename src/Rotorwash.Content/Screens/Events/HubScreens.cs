/*
 * Builds the two layers of the event's hub: the menu, with its title, play button and side
 * buttons, and the row of steps in the current wave. Both fill their root and pass their parts to
 * a component, EventMainMenu or EventProgress, that drives them. Each step is an EventMenuPoint
 * with three faces and an animator of its own, which runs the Popping graph.
 */
namespace Rotorwash.Content;

/// <summary>What stands over the event's hub: its title, and along the bottom its progress and its buttons.</summary>
internal static class HubScreens
{
    private const float DotSide = 50f;

    private static readonly AnimatorGraph Popping = new(nameof(Popping), graph =>
    {
        graph.State("Still", Clip.Pose(clip => clip.Root.Scale(1f)));
        // The pop overshoots to 1.7 and ends at 1, the scale that Still holds, so the change of
        // state does not show.
        graph.State("Pop", Clip.Once(0.5f, clip => clip.Root.Scale((0f, 0.5f), (0.2f, 1.7f), (0.5f, 1f)))).Then("Still");
        graph.AnyState.On(EventMenuPoint.CompleteTrigger, "Pop");
    });

    public static void Menu(SceneObject root)
    {
        var menu = root.Fill().Add<EventMainMenu>();
        UiRect stage = root.Stage();
        // The group has no height, so its children hang from the top edge, and moving the group
        // for the safe area carries them all.
        UiRect top = stage.Group("Top").Tall(0f).Across(Anchor.Top);
        top.SceneObject.Add<AdjustToSafeArea>().align = SafeAreaAlign.Top;
        top.Playing(UiMotion.Fade);
        Image plate = top.Card(ButtonStyle.Special).At(0f, 0f).Sized(260f, 100f).Pin(Anchor.Top).Face;
        menu._timerDescriptionText = plate.Text("").Fill(new Insets(14f, 4f));
        menu._timerText = top.Text("", TextStyle.Plain.OverScene).At(Anchor.Top, 0f, -160f).Hidden();

        UiRect bottom = stage.Group("Bottom").Tall(200f).Across(Anchor.Bottom);
        bottom.Playing(UiMotion.FromBottom);
        menu._backButton = bottom.IconButton(Icons.Home).Pin(Anchor.BottomLeft, Placement.Margin, 54f);
        menu._infoButton = bottom.IconButton(Icons.Gift, ButtonStyle.Special).Pin(Anchor.BottomRight, Placement.Margin, 54f);

        Button play = menu._playButton = bottom.Button("", ButtonStyle.Go).Localised("event_play").Named("Play").Sized(438f, 136f);
        // The caption's right inset of 176 clears the energy counter, which is 136 wide and 22
        // from the edge: 158 in all, with 18 to spare.
        play.Pin(Anchor.Bottom, 44f).Caption.Fill(new Insets(24f, 10f, 176f, 10f)).FontSize = 60f;
        (Image pill, Image icon, menu._energyText) = play.Face.Counter(Icons.Energy);
        pill.Wide(136f).Pin(Anchor.Right, 22f);
        FlyingMoney energy = play.FlyingCoins(Icons.Energy);
        (energy.FlyTarget, energy._moneyPerSpawn, energy._totalDuration) = (icon.Transform, 1, 0.8f);
        energy._spawnCurve = Curve.Linear((0f, 0f), (1f, 0.4f));
        // Only the lower group is listed, so the title at the top is not among the things toggled
        // for the energy screen.
        menu._objectsToToggleOnNoEnergyScreen = [bottom.SceneObject];
    }

    public static void Progress(SceneObject root)
    {
        var progress = root.Fill().Add<EventProgress>();
        root.Playing(UiMotion.Fade);
        Image pill = root.Box(UiColors.Smoke, Pictures.Pill).At(0f, 0f).Sized(220f, 52f).At(Anchor.Bottom, 0f, 304f);
        progress._waveText = pill.Text("").Fill(new Insets(18f, 4f));
        RowLayout row = root.ProgressRow(widest: 700f).At(Anchor.Bottom, 0f, 236f);
        // Index 0 is step 1. The gift is added after the dots and so ends the row.
        progress._points = [.. Enumerable.Range(1, Var.EventLevelsOnWave).Select(step => Dot(row, step))];
        row.Icon(Icons.Gift, 60f);
    }

    private static EventMenuPoint Dot(RowLayout row, int step)
    {
        Image dot = row.Picture(UiShapes.Disc, UiColors.Ink).Named($"Step {step}").Sized(DotSide);
        // The faces lie on top of one another, each inset by the edge width so that the dark disc
        // shows as a rim. None is hidden here; the point receives all three to choose from.
        Image Face(ButtonStyle style) => dot.Picture(UiShapes.Disc, style.Face).Fill(Pictures.EdgeWidth);
        (Image gray, Image yellow, Image green) = (Face(ButtonStyle.Disabled), Face(ButtonStyle.Video), Face(ButtonStyle.Go));
        gray.Text($"{step}", TextStyle.Note with { Color = UiColors.Ink }).Fill(4f);
        yellow.Icon(Icons.Crosshair, 40f).Playing(UiMotion.Pulsing);
        green.Icon(Icons.Tick, 32f);
        return dot.SceneObject.Add(new EventMenuPoint
        {
            _grayState = gray.SceneObject,
            _yellowState = yellow.SceneObject,
            _greenState = green.SceneObject,
            _animator = dot.Playing(Popping),
        });
    }
}
