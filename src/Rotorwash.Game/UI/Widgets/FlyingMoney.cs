namespace Rotorwash.Game.UI;

/// <summary>A stream of coins that burst out of one element and fly into another.</summary>
public sealed class FlyingMoney : Component
{
    private const float Depth = -500f;
    private const float BurstRadius = 250f;
    private const float ArrivalScale = 0.5f;

    // More would look no different, and a large enough sum would freeze the game.
    private const int MostCoins = 300;

    /// <summary>One coin. Its first child is the picture, which swings out and back on the way.</summary>
    internal Template _flyMoneyPrefab = null!;

    /// <summary>The seconds that a coin waits, by its place in the stream from 0 to 1.</summary>
    internal Curve _spawnCurve = Curve.Linear((0f, 0f), (1f, 1f));

    internal float _totalDuration = 1.4f;
    internal int _moneyPerSpawn = 10;
    internal float _spawnRadius = 105f;

    /// <summary>The tweens whose end someone may be waiting for.</summary>
    private readonly List<Tween> _awaited = [];

    private int _elementsInFlight;

    public Transform FlySource { get; set; } = null!;

    public Transform FlyTarget { get; set; } = null!;

    public Action? ElementAppearedAction { get; set; }

    /// <summary>Called when the last coin in flight has arrived.</summary>
    public Action? AllElementsDestroyed { get; set; }

    // Coins that have not appeared yet die with this component; those in flight arrive at once.
    protected override void OnDestroy()
    {
        foreach (Tween tween in _awaited.ToArray())
        {
            tween.Complete();
        }
    }

    /// <param name="amount">What the coins are worth together.</param>
    /// <param name="finished">Called when the first coin's flight is over, even if there was no coin.</param>
    public void StartMoneyFly(int amount, Action? finished = null)
    {
        Transform canvas = SceneLinks.RequiredCanvas.Transform;
        Vector3 start = canvas.InverseTransformPoint(FlySource.Position);
        Vector3 end = canvas.InverseTransformPoint(FlyTarget.Position);
        int count = Math.Min(amount / _moneyPerSpawn, MostCoins);
        for (int i = 0; i < count; i++)
        {
            float depth = Depth - i;
            float delay = _spawnCurve.Evaluate((float)i / count);
            Tweens.After(delay, () => Spawn(canvas, start with { Z = depth }, end with { Z = depth }), this);
        }

        _awaited.RemoveAll(tween => !tween.IsActive);
        _awaited.Add(Tweens.After(_totalDuration, () => finished?.Invoke()));
    }

    /// <summary>For money that was paid silently: the counter hears of it when the coins arrive.</summary>
    public void FlyIntoCounter(int amount) =>
        StartMoneyFly(amount, () => GlobalEventDispatcher.Instance.Dispatch(new MoneyAgent.MoneyAmountChangedEvent(amount)));

    /// <summary>The flight of one coin, between two points of its parent.</summary>
    internal static void Fly(Transform element, Vector3 start, Vector3 end, float spawnRadius, float seconds)
    {
        element.LocalPosition = start;
        element.LocalScale = Vector3.One;
        element.LocalEulerAngles = Vector3.UnitY * (Rng.Shared.Value() > 0.5f ? 0f : 180f);

        Transform picture = element.Children[0];
        var direction = new Vector3(Rng.Shared.InsideUnitCircle(), 0f);
        picture.LocalPosition = direction * spawnRadius;

        element.MoveLocalTo(end, 0.8f * seconds).Eased(Ease.InSine).Delayed(0.2f * seconds);
        element.ScaleTo(ArrivalScale, 0.2f * seconds).Eased(Ease.InOutSine).Delayed(0.8f * seconds);
        picture.MoveLocalTo(direction * BurstRadius, 0.4f * seconds).Eased(Ease.InOutSine).Delayed(0.15f * seconds);
        picture.MoveLocalTo(Vector3.Zero, 0.05f * seconds).Eased(Ease.InSine).Delayed(0.95f * seconds);
    }

    private void Spawn(Transform canvas, Vector3 start, Vector3 end)
    {
        Transform element = _flyMoneyPrefab.Instantiate(canvas).Transform;
        Fly(element, start, end, _spawnRadius, _totalDuration);
        _awaited.Add(Tweens.After(_totalDuration, () => Arrive(element.SceneObject)));

        _elementsInFlight++;
        ElementAppearedAction?.Invoke();
    }

    private void Arrive(SceneObject element)
    {
        element.Destroy();
        if (--_elementsInFlight == 0)
        {
            AllElementsDestroyed?.Invoke();
        }
    }
}
