namespace Rotorwash.Game.UI;

/// <summary>A grid that also sells, for money or for a video, while the camera shows what is being changed.</summary>
public abstract class ShopPopup : GridPopup
{
    internal const int VideoMoney = 500;

    /// <summary>Height over width, up to which a window counts as a tablet's.</summary>
    private const float TabletRatio = 1.51f;

    /// <summary>A <see cref="FlyText"/>.</summary>
    internal Template _notEnoughMoneyPrefab = null!;

    internal Transform _moneyParent = null!;
    internal ShopBottom _shopBottomContainer = null!;

    protected static bool IsTablet => (float)Display.Height / Display.Width <= TabletRatio;

    /// <summary>Names the shop in the statistics.</summary>
    protected abstract string ShopName { get; }

    /// <summary>Names the screen as the source of what is unlocked on it.</summary>
    protected abstract string ScreenLabel { get; }

    /// <summary>The main camera's triggers.</summary>
    protected abstract (string In, string Out) CameraTriggers { get; }

    public override void Show()
    {
        base.Show();
        SceneLinks.MainCameraAnimator?.SetTrigger(CameraTriggers.In);
        SetUpShopBottom();
    }

    /// <summary>Sorts by an id's place in the list; those that it lacks come last.</summary>
    protected static int PlaceIn(ReadOnlySpan<int> order, int id) => order.IndexOf(id) is var place and >= 0 ? place : int.MaxValue;

    protected override void OnClosing()
    {
        base.OnClosing();
        SceneLinks.MainCameraAnimator?.SetTrigger(CameraTriggers.Out);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GlobalEventDispatcher.Instance.AddListener<MoneyAgent.MoneyAmountChangedEvent>(OnMoneyChanged);
    }

    protected override void OnDestroy() => GlobalEventDispatcher.Instance.RemoveListener<MoneyAgent.MoneyAmountChangedEvent>(OnMoneyChanged);

    protected override Dictionary<UIComponents, Transform> GetUsedComponentsDictionary() => new() { [UIComponents.Money] = _moneyParent };

    protected override CustomizeGridElementState LockedState(ISkinInfoCustomizeAdapter item) =>
        item.IsAvailableEggs() ? CustomizeGridElementState.AvailableForEgg : CustomizeGridElementState.AvailableForSoft;

    protected override void OnCellAdded(CustomizeGridElement cell)
    {
        cell.PurchaseAttempted += OnPurchaseAttempted;
        cell.VideoWatchedSuccess += watched => GrantForVideo(watched, ScreenLabel);
    }

    private void OnPurchaseAttempted(CustomizeGridElement cell)
    {
        int price = cell.SkinInfo.GetPrice();
        if (cell.State == CustomizeGridElementState.AvailableForEgg)
        {
            _notEnoughMoneyPrefab.Instantiate(cell.Transform).FindInChildren<Label>()?.Text = "彩蛋获得";
        }
        else if (MoneyAgent.GetCurrentAmountOfMoney() >= price)
        {
            cell.SkinInfo.SetOwned(VeltoKitInternal.SourceType.SoftCurrency, ScreenLabel);
            MoneyAgent.ChangeMoneyAmount(-price, MoneyAgent.MoneyChangeSource.Outcome);
            cell.Select();
        }
        else
        {
            KREventCenter.ShowMessage?.Invoke("没有足够的绿票");
        }
    }

    private void OnMoneyChanged(MoneyAgent.MoneyAmountChangedEvent change) => SetUpShopBottom();

    private void SetUpShopBottom() => _shopBottomContainer.Init(ShopName, VideoMoney);
}
