/*
 * Builds the two chest rooms, ordinary and boss, as hidden steps of the win screen. Ordinary and
 * Boss first call Room, which makes the best prize, three cards and the controls under them, and
 * then Chests, which stands animated toys on the cards that Room stored. The lists in a room run
 * in the order of Places, so one index means the same card, mark, button and chest throughout.
 * When a chest opens, its clip calls the listener on the toy at BurstTime.
 */
namespace Rotorwash.Content;

/// <summary>The chest rooms: the best prize above a row of three chests.</summary>
internal static class ChestRooms
{
    private const float CardWidth = 228f;
    private const float CardHeight = 340f;
    private const float RowHeight = 46f;
    private const float PrizeHeight = 72f;
    private const float BurstTime = 0.6f;
    /// <summary>
    /// Card gives the lit card this name and Boss finds it again by it.
    /// </summary>
    private const string LitCard = "BackOrange";
    /// <summary>
    /// A path from the toy down to the lid, which hangs under the body. It has to match the nodes
    /// that Chest.AddTo creates.
    /// </summary>
    private const string Lid = $"{Chest.BodyName}/{Chest.LidName}";

    /// <summary>
    /// The middles of the cards. Steps of 240 with cards 228 wide leave gaps of 12.
    /// </summary>
    private static readonly float[] Places = [-240f, 0f, 240f];

    /// <summary>
    /// A chest lands, then fidgets in a loop until the open trigger comes. Open leads to no further
    /// state, so a chest opens once.
    /// </summary>
    private static readonly AnimatorGraph Opening = new(nameof(Opening), graph =>
    {
        graph.State("Land", Clip.Once(0.3f, clip => clip.At(Chest.BodyName).Scale((0f, 0.1f), (0.3f, 1f, Ease.OutBack)))).Then("Wait");
        graph.State("Wait", Clip.Loop(2f, Fidget)).On(ChestOffer.OpenTrigger, "Open");
        graph.State("Open", Clip.Once(1f, ShakeAndBurst));
    });

    public static ChestOffer Ordinary(SceneElement parent, ButtonNoThanks leave)
    {
        ChestOffer room = Room(parent, new ChestOffer(), leave, "chests_title", UiShapes.Ribbon, ButtonStyle.Neutral);
        room._chestAnimators = Chests(room, Chest.Wooden);
        return room;
    }

    public static BossChestOffer Boss(SceneElement parent, ButtonNoThanks leave)
    {
        BossChestOffer room = Room(parent, new BossChestOffer(), leave, "chests_boss_title", UiShapes.RedRibbon, ButtonStyle.Special);
        // Chests runs twice over the same cards, so each card gets a hidden blue toy and a hidden
        // golden one, and the screen can show either.
        room._blueChests = Chests(room, Chest.Blue);
        room._goldenChests = Chests(room, Chest.Golden);
        room._starParticles = [.. room._chests.Select(card =>
            card.Transform.FindChild(LitCard)!.Stars(radius: 104f).At(0f, PrizeHeight).Hidden().SceneObject)];
        return room;
    }

    /// <summary>A slowly turning ring of stars, to stand round a prize.</summary>
    public static UiRect Stars(this SceneElement parent, float radius)
    {
        // Large and small stars alternate, so the count has to stay even or two large ones would
        // meet.
        const int Count = 8;
        UiRect ring = parent.Space(0f, 0f).Named(nameof(Stars));
        ring.Playing(UiMotion.Turning);
        for (int i = 0; i < Count; i++)
        {
            (float x, float y) = MathF.SinCos(MathF.Tau * i / Count);
            // SinCos gives the sine first, so x is the sine and the ring runs clockwise from the
            // top. At radius 104, star 0 is at (0, 104) and star 2 at (104, 0).
            ring.Icon(Icons.Star, i % 2 == 0 ? 48f : 32f).At(x * radius, y * radius).Playing(UiMotion.Pulsing);
        }

        return ring;
    }

    private static T Room<T>(SceneElement parent, T room, ButtonNoThanks leave, string titleKey, Sprite cloth, ButtonStyle cards)
        where T : ChestOffer
    {
        parent.Part(typeof(T).Name, room).Fill().Hidden().Playing(UiMotion.PoppingUp);
        room._continueButton = leave;
        // Ribbon returns its label, so the parent, the cloth, is what has to be moved.
        room.Ribbon("", 620f, cloth).Localised(titleKey).Transform.Parent!.At(0f, 486f);

        Image panel = room.Box(UiColors.Smoke, radius: 40f).Named("BestPrize").At(0f, 324f).Sized(620f, 164f);
        room._bestOfferTitle = panel.Text("", TextStyle.Heading with { Color = UiColors.Gold }).Sized(300f, 120f).At(-135f, 0f);
        room._bestOfferIcon = BestPrize(panel.Space(0f, 0f).At(160f, 0f));

        // The spread builds the cards at once and a single time. Left as a lazy query, each pass
        // over it would build them again. Chests and Boss read this list, so Room must finish
        // before they use it.
        room._chests = [.. Places.Select(x => Card(room, x, cards))];
        room._completeMarks = [.. Places.Select(x => UnderCard(room.Icon(Icons.Tick), x).Sized(84f).SceneObject)];
        room._openFreeButtons = [.. Places.Select(x =>
            UnderCard(room.Button("", ButtonStyle.Go).Localised("chests_free").Named("Free").WithEntrance(), x))];
        room._rewardedButtons = [.. Places.Select(x => UnderCard(room.VideoButton().Localised("chests_open"), x))];
        return room;
    }

    /// <summary>
    /// The middle lies at 46 - 170 - 62 = -186. The card ends at -124 and a control 96 high starts
    /// at -138, which leaves a gap of 14. Mark, free button and video button share this place and
    /// start hidden, so that one can be shown at a time.
    /// </summary>
    private static T UnderCard<T>(T element, float x) where T : SceneElement =>
        element.Sized(CardWidth - 8f, 96f).At(x, RowHeight - CardHeight / 2f - 62f).Hidden();

    // Which skin it is stays a secret until its chest opens.
    private static PrizeDisplay BestPrize(UiRect place)
    {
        place.Sunburst(250f);
        PrizeDisplay prize = Prize(place);
        // The pictures go into the item container, which Prize hides at first, so they appear when
        // the prize is an item and not when it is money.
        SceneObject items = prize._iconGunContainer;
        items.Icon(Icons.Outfit, 84f).At(-84f, 12f).Tilted(16f);
        items.Icon(Icons.Helicopter, 92f).At(84f, 12f).Tilted(-16f);
        items.Icon(Icons.Gift, 124f).Playing(UiMotion.Pulsing);
        return prize;
    }

    private static PrizeDisplay Prize(UiRect place)
    {
        // Money and item are alternatives on the same spot, and both start hidden until the prize
        // is known.
        UiRect sum = place.Space(0f, 0f).Named("IconMoney").Hidden();
        UiRect item = place.Space(0f, 0f).Named("IconGunContainer").Hidden();
        sum.Playing(UiMotion.PoppingUp);
        item.Playing(UiMotion.PoppingUp);
        return place.SceneObject.Add(new PrizeDisplay
        {
            _iconMoney = sum.SceneObject,
            _icon = sum.Icon(Icons.Money, 120f).Named("Icon").At(0f, 16f),
            _amount = sum.Text("", TextStyle.Title).Wide(200f).At(0f, -44f),
            _iconGunContainer = item.SceneObject,
        });
    }

    private static ChestCard Card(ChestOffer room, float x, ButtonStyle style)
    {
        UiRect root = room.Space(CardWidth, CardHeight).Named("Chest").At(x, RowHeight);
        root.Card(style, radius: 32f).Face.Glow(260f, Color.White.WithAlpha(0.7f));
        Slab lit = root.Card(ButtonStyle.Video with { Face = Palette.Orange }, radius: 32f).Named(LitCard).Hidden();
        // The rays, 340 across, are wider than the card's 228 and reach past its top, so the face
        // has to clip them.
        lit.Face.SceneObject.Add<ClipArea>();
        lit.Face.Sunburst(340f).At(0f, PrizeHeight / 2f);
        root.ModelStand(scale: 172f, yaw: -20f).At(0f, -78f);

        PrizeDisplay prize = Prize(root.Space(0f, 0f).Named("Prize").At(0f, PrizeHeight));
        var confetti = new Confetti { Count = 28, Speed = 2000f, Spread = 26f, Seconds = 1.5f };
        // The confetti hangs on the room, not on the card, and so repeats the card's x and
        // RowHeight; move one and the other must follow. Part has to run before
        // confetti.SceneObject is read below.
        room.Part("Burst", confetti).Sized(0f).At(x, RowHeight).Hidden().Transform.LocalPosition += Vector3.UnitZ * -1f;
        return root.SceneObject.Add(new ChestCard
        {
            _prize = prize,
            _coins = root.FlyingCoins(),
            _burst = [lit.SceneObject, confetti.SceneObject],
            _itemStand = prize._iconGunContainer.PreviewStand(SkinInfoType.Weapon, zoom: 1.2f),
            _helicopterStand = prize._iconGunContainer.PreviewStand(SkinInfoType.Helicopter, zoom: 1.2f),
        });
    }

    private static Animator[] Chests(ChestOffer room, Chest design) =>
    [
        .. room._chests.Select(card =>
        {
            // The toy goes on the stand that Card made, which is looked up by name. It needs the
            // body and lid from the design for the clips, and the listener for the event in the
            // opening clip.
            SceneObject toy = card.Transform.FindChild("Stand")!.SceneObject.AddChild("Toy").Hidden();
            design.AddTo(toy);
            toy.Add<ChestAnimationEventsListener>();
            return toy.Playing(Opening);
        }),
    ];

    private static void Fidget(ClipBuilder clip)
    {
        // The wobble is over after 0.4 seconds and the last key holds the rest pose until 2, the
        // length of the loop, so the chest keeps still for 1.6 seconds in between.
        clip.At(Chest.BodyName).Rotation((0f, 0f), (0.1f, 0f, 0f, 4f), (0.2f, 0f, 0f, -4f), (0.3f, 0f, 0f, 2f), (0.4f, 0f), (2f, 0f));
        clip.At(Lid).Rotation((0f, 0f), (0.15f, 9f, 0f, 0f), (0.35f, 0f), (2f, 0f));
    }

    private static void ShakeAndBurst(ClipBuilder clip)
    {
        const int Jolts = 9;
        // The rocking swaps sides and grows with each jolt: -1.5 at 0.055 seconds, 3 at 0.11, and
        // 12 at 0.44. The keys must stay in order of time before the upright one at 0.52, which
        // allows ten jolts at most.
        ClipKey[] rocking = [.. Enumerable.Range(0, Jolts).Select(i => (ClipKey)(0.055f * i, 0f, 0f, (i % 2 == 0 ? 1.5f : -1.5f) * i))];
        // The chest swells, squashes flat at 0.52, then stretches as it hops, and shrinks while it
        // sinks.
        clip.At(Chest.BodyName)
            .Rotation([.. rocking, (0.52f, 0f)])
            .Scale((0f, 1f), (0.42f, 1.08f), (0.52f, 1.2f, 0.76f, 1.2f), (0.64f, 0.9f, 1.2f, 0.9f), (0.9f, 0.8f))
            .Offset((0f, 0f), (0.52f, 0f), (0.66f, 0f, 0.2f, 0f, Ease.OutQuad), (0.9f, 0f, -0.38f, 0f, Ease.InQuad));
        // The lid stays shut until the squash at 0.52 and is thrown open by 0.75, so the reward
        // event at 0.6 falls while it is swinging.
        clip.At(Lid).Rotation((0f, 0f), (0.52f, 0f), (0.75f, 115f, 0f, 0f, Ease.OutBack));
        clip.Event<ChestAnimationEventsListener>(BurstTime, listener => listener.ShowRewardEvent());
    }
}
