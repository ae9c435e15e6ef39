namespace Rotorwash.Content;

/// <summary>Words for the counters that follow what the player holds, and for the coins that fly into them.</summary>
public static class Counters
{
    public const float Width = 196f;
    public const float Height = 60f;

    private const float NarrowWidth = 140f;

    private static readonly AnimatorGraph Bouncing = new(nameof(Bouncing), graph =>
    {
        graph.State("Still", Clip.Pose(clip => clip.Root.Scale(1f)));
        graph.State("Bounce", Clip.Once(0.3f, clip => clip.Root.Scale((0f, 1f), (0.1f, 1.2f), (0.3f, 1f)))).Then("Still");
        graph.AnyState.On(EnergyItemHeader.ChangedTrigger, "Bounce");
    });

    /// <summary>The recipe of <see cref="UIComponents.Money"/>. Its root stands on the icon, where flying coins land.</summary>
    internal static void Money(SceneObject root) => root.Add<IngameCoinsHeader>().coinsCountText = OnIcon(UiRect.Of(root), Icons.Money);

    extension(SceneElement parent)
    {
        /// <summary>The place of the money counter, by default in the top right corner.</summary>
        public Transform MoneySlot() => Slot(parent, "Money").Transform;

        /// <summary>Stands where the money counter would; place its parent to move it.</summary>
        public IngameDiamondHeader DiamondCounter()
        {
            UiRect root = Slot(parent, "Diamonds").Group("Header");
            return root.SceneObject.Add(new IngameDiamondHeader { coinsCountText = OnIcon(root, Icons.Diamond) });
        }

        public EnergyItemHeader EnergyCounter()
        {
            (Image pill, _, Label amount) = parent.Counter(Icons.Energy);
            Label full = pill.Text("", (TextStyle.Small with { Color = UiColors.Gold }).OverScene).Localised("energy_max");
            return pill.Named("Energy").Wide(NarrowWidth).SceneObject.Add(new EnergyItemHeader
            {
                _energyCounter = amount,
                _energyAnimator = pill.Playing(Bouncing),
                _maxEnergyTextObject = full.Sized(80f, 28f).At(Anchor.BottomRight, -44f, -2f).SceneObject,
            });
        }

        /// <summary>The header listens from the parent, so that a column closes the gap while the pill is hidden.</summary>
        public ShieldItemHeader ShieldCounter()
        {
            (Image pill, _, Label amount) = parent.Counter(Icons.Shield);
            return parent.SceneObject.Add(new ShieldItemHeader
            {
                _shieldGO = pill.Named("Shields").Wide(NarrowWidth).SceneObject,
                _shieldAnimator = pill.Playing(Bouncing),
                _shieldsCounter = amount,
            });
        }

        public LevelBarItemAdapter CouponCounter(eCouponType type)
        {
            (Image pill, _, Label amount) = parent.Counter(CouponScreens.IconOf(type));
            pill.Named($"{type}Coupons").Wide(NarrowWidth);
            return pill.SceneObject.Add(new LevelBarItemAdapter { type = type, num = amount, _animator = pill.Playing(Bouncing) });
        }

        /// <summary>Lets coins, or that icon, stream out of this element. Whoever starts them names their target.</summary>
        public FlyingMoney FlyingCoins(Sprite? icon = null) => parent.SceneObject.Add(new FlyingMoney
        {
            FlySource = parent.Transform,
            _flyMoneyPrefab = new Template("FlyingCoin", root => root.Sized(0f).Icon(icon ?? Icons.Money, 88f)),
        });
    }

    private static UiRect Slot(SceneElement parent, string name) =>
        parent.Space(Width, Height).Named(name).Pin(Anchor.TopRight, Placement.Margin, 40f);

    private static Label OnIcon(UiRect root, Sprite sprite)
    {
        (Image pill, Image icon, Label amount) = root.Counter(sprite);
        root.Stretch().Pivot = new Vector2(icon.Rect.AnchoredPosition.X / Width, 0.5f);
        root.Stretch();
        pill.Fill();
        return amount;
    }
}
