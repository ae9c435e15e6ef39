namespace Rotorwash.Content;

/// <summary>Words for the two answers to an offer.</summary>
public static class OfferButtons
{
    private const float FlySeconds = 1.4f;

    private static readonly AnimatorGraph Pumping = new(nameof(Pumping), graph =>
    {
        const string Pump = SimpleRewardedButtonHandler.PumpParameter;
        Clip pumping = Clip.Loop(1f, clip => clip.At("Body").Scale((0f, 1f), (0.5f, 1.06f), (1f, 1f)));
        graph.State("Still", Clip.Pose(clip => clip.At("Body").Scale(1f))).When(Condition.True(Pump), "Pump");
        graph.State("Pump", pumping).When(Condition.False(Pump), "Still", fade: 0.15f);
        AddEntrance(graph);
    });

    private static readonly AnimatorGraph Entering = new(nameof(Entering), graph =>
    {
        graph.State("Still");
        AddEntrance(graph);
    });

    private static readonly AnimatorGraph Rising = new(nameof(Rising), graph =>
    {
        Clip rising = Clip.Once(FlySeconds, clip =>
        {
            clip.At("Box").Scale((0f, 0.6f), (0.2f, 1f, Ease.OutBack))
                .AnimateOffset(Animated.AnchoredPosition, (0f, Vector2.Zero), (FlySeconds, new Vector2(0f, 130f), Ease.OutCubic));
            clip.Root.Animate(Animated.GroupAlpha, (0f, 1f), (1f, 1f), (FlySeconds, 0f));
        });
        graph.State("Rise", rising).Then(UiMotion.Finished);
        graph.State(UiMotion.Finished, Clip.Pose(clip => clip.Root.Animate(Animated.GroupAlpha, (0f, 0f))));
    });

    /// <summary>A <see cref="FlyText"/>: a note that rises from where it is put, and fades.</summary>
    public static Template FlyingNote { get; } = FlyingNoteOf(width: 360f);

    public static Template FlyingNoteOf(float width) => new(nameof(FlyText), root =>
    {
        root.Sized(width, 68f).Box(UiColors.Ink, Pictures.Pill).Text("").Fill(new Insets(24f, 8f));
        root.Add<FlyText>()._animator = root.Playing(Rising);
    });

    extension(SceneElement parent)
    {
        /// <summary>The yellow button with the play badge. Its owner gives it a placement.</summary>
        public SimpleRewardedButtonHandler VideoButton(string caption = "") => parent.Button(caption, ButtonStyle.Video).PlayingVideo();

        /// <summary>Only words, or with a style a thick button. It says "no, thanks" until it is told otherwise.</summary>
        public ButtonNoThanks NoThanksButton(ButtonStyle? style = null)
        {
            Button button = style is { } thick ? parent.Button("", thick) : parent.TextButton("", TextStyle.Heading).Tall(84f);
            Label big = button.Named("NoThanks").Caption;
            Label small = big.Transform.Parent!.Text("", style is null ? TextStyle.Plain.OverScene : null).Fill(new Insets(20f, 10f)).Hidden();
            var noThanks = new ButtonNoThanks { _button = button, _bigLabel = big, _smallLabel = small };
            noThanks.SetTextToNoThanks();
            button.WithEntrance();
            return button.SceneObject.Add(noThanks);
        }
    }

    /// <summary>Makes a video button of any thick button.</summary>
    public static SimpleRewardedButtonHandler PlayingVideo(this Button button) => button.SceneObject.Add(new SimpleRewardedButtonHandler
    {
        _button = button,
        _animator = button.Playing(Pumping),
        _adsNotAvailableText = FlyingNote,
    });

    /// <summary>Lets it swell and shrink while <see cref="SimpleRewardedButtonHandler.PumpParameter"/> is set.</summary>
    public static Button WithPump(this Button button)
    {
        button.Playing(Pumping);
        return button;
    }

    /// <summary>Lets a <see cref="ButtonEntrance"/> pop it in. Video and no-thanks buttons can do so already.</summary>
    public static Button WithEntrance(this Button button)
    {
        button.Playing(Entering);
        return button;
    }

    private static void AddEntrance(GraphBuilder graph)
    {
        graph.State("In", Clip.Once(0.25f, clip => clip.Root.Scale((0f, 0.4f), (0.25f, 1f, Ease.OutBack)))).Then("Still");
        graph.AnyState.On(ButtonEntrance.InTrigger, "In").On(ButtonEntrance.RestTrigger, "Still");
    }
}
