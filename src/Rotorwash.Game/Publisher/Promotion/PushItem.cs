/*
 * Cycles one slot through the promotions lent by the host's stock. OnClick gives the held entry
 * back, takes the next one and asks for its creative; Show then displays it and reports the
 * exposure. OnUpdate calls OnClick again when a video's time is up. Visibility needs both the wish
 * to be visible and a loaded creative, and is applied by scaling bindObj.
 */
namespace Rotorwash.Game.Publisher;

/// <summary>A slot that promotes another game. A picture stays until it is clicked; a video gives way after its time.</summary>
public sealed class PushItem : Component
{
    internal Image mediaPlayer = null!;
    internal Image iconRawImage = null!;
    internal SceneObject bindObj = null!;
    internal string pushKey = "";

    /// <summary>In real seconds.</summary>
    internal int loopTime;

    private PushData? xyxItem;
    private int dataIndex = -1;
    /// <summary>
    /// The scale of bindObj before it was first hidden. It is captured once, because a later
    /// reading could return the zero that hiding sets.
    /// </summary>
    private Vector3? showScaleV3;
    private XYXFileType fileType;
    private bool isVisible;
    private bool isLoaded;
    private float unscaledTime;

    public enum XYXFileType
    {
        Video,
        Image,
    }

    private static IPushDataManager? Stock => Zt.AndroidBridge.Activity?.Promotions;

    protected override void OnEnable() => SetVisible(true);

    protected override void OnStart()
    {
        Log.Info("PushItem Start~~~~~~~~~~");
        OnClick(isHandleClick: false);
    }

    protected override void OnUpdate()
    {
        // The time is added last in the condition, so it stands still while the slot is hidden or
        // loading.
        if (isVisible && isLoaded && fileType == XYXFileType.Video && (unscaledTime += GameTime.RealDelta) >= loopTime)
        {
            OnClick(isHandleClick: false);
        }
    }

    protected override void OnDisable() => SetVisible(false);

    protected override void OnDestroy() => GiveBack();

    public void SetVisible(bool visible)
    {
        Log.Info($"SetVisible : {visible}");
        isVisible = visible;
        ApplyVisibility();
    }

    /// <summary>Goes on to the next entry, after reporting a click on this one if there was one.</summary>
    public void OnClick(bool isHandleClick)
    {
        Log.Info($"OnClick {isHandleClick}");
        if (isHandleClick && xyxItem is not null)
        {
            Log.Info($"handleClick : {dataIndex}");
            Stock?.handleClick(xyxItem);
        }

        // Clearing the entry here also makes Show ignore a creative still loading for it.
        GiveBack();
        (isLoaded, unscaledTime) = (false, 0f);
        ApplyVisibility();
        // Without a stock or a free entry the slot stays hidden and holds nothing until OnClick
        // runs again.
        if (Stock is { } stock && (dataIndex = stock.GetEnablePushIndex(pushKey)) >= 0)
        {
            // The entry is stored before loading starts, since LoadCreative may call Show at once
            // and Show compares against it.
            PushData entry = xyxItem = stock.GetPushData(dataIndex, pushKey);
            Log.Info($"PushItem OnClick : {entry.icon}");
            stock.LoadCreative(entry.icon, creative => Show(entry, creative));
        }
    }

    private void Show(PushData entry, Sprite creative)
    {
        // The item may have moved on while the creative was on its way.
        if (!ReferenceEquals(entry, xyxItem))
        {
            return;
        }

        // The ending is matched by exact case: "a.mp4" is a video, "a.MP4" a picture.
        fileType = entry.icon.EndsWith("mp4", StringComparison.Ordinal) ? XYXFileType.Video : XYXFileType.Image;
        mediaPlayer.SceneObject.SetActive(fileType == XYXFileType.Video);
        iconRawImage.SceneObject.SetActive(fileType == XYXFileType.Image);
        (fileType == XYXFileType.Video ? mediaPlayer : iconRawImage).Sprite = creative;
        isLoaded = true;
        Stock?.Exposure(entry.linkUrl, entry.adShowUrl);
        ApplyVisibility();
    }

    private void GiveBack()
    {
        if (dataIndex >= 0)
        {
            Stock?.PushToEnablePushData(dataIndex, pushKey);
        }

        (dataIndex, xyxItem) = (-1, null);
    }

    private void ApplyVisibility()
    {
        showScaleV3 ??= bindObj.Transform.LocalScale;
        bindObj.Transform.LocalScale = isVisible && isLoaded ? showScaleV3.Value : Vector3.Zero;
    }
}
