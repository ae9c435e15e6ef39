namespace Rotorwash.Content;

// The words for a room's fight. Times are fractions of the camera's lap, which takes nine seconds at the default speed.
internal sealed partial class Chunk
{
    /// <summary>An enemy who is given no facing looks this much of a lap ahead of where the camera is when he notices it.</summary>
    private const float GlanceAhead = -0.12f;

    private const float RestoreSeconds = 0.1f;

    /// <summary>The share of every room's slow motion that is taken away again: the one dial for how hurried all fights feel.</summary>
    private const float Haste = 0.25f;

    private static readonly Part ArmourLesson = new("Armour lesson", root => root.Add(new ArmoredTutorial { Type = TutorialType.Armored }));

    private readonly OrderedDictionary<Placing, Fighter> _fighters = [];
    private readonly List<(float From, float To, float Speed)> _stretches = [];
    private readonly List<Spot> _hostages = [];

    /// <summary>Everything that is timed by the lap. The street has a fight of its own in its place.</summary>
    private readonly Placing _fight = new(Street.ElsewhereOnly);

    private float _start = 0.5f;

    private Fighter Latest
    {
        get => _fighters.GetValueOrDefault(_latest) ?? throw Mistake("says of a thing what only an enemy can do");
        set => _fighters[_latest] = value;
    }

    /// <summary>Begins the lap at 0 (north), 0.5 (south, the default), 0.75 (east), or anywhere from 0.5 to 1.</summary>
    public Chunk StartsFrom(float turn)
    {
        _start = turn;
        return this;
    }

    /// <summary>Dies of one hit and has one shot.</summary>
    public Chunk Enemy(Spot at, float notices, float fires, Posture? pose = null, float? facing = null) =>
        Post(Fighter.Ordinary, at, (notices, fires), pose ?? Posture.Standing, facing);

    public Chunk Armoured(Spot at, float notices, float fires, Posture? pose = null, float? facing = null) =>
        Post(Fighter.Armoured, at, (notices, fires), pose ?? Posture.Rifleman, facing);

    /// <summary>His skin may bring poses of its own.</summary>
    public Chunk Boss(Spot at, float notices, float fires, Posture? pose = null, float? facing = null) =>
        Post(Fighter.Boss, at, (notices, fires), pose ?? Posture.Gunner, facing);

    /// <summary>Gives the enemy before a further attack.</summary>
    public Chunk Again(float notices, float fires)
    {
        Latest = Latest with { Attacks = [.. Latest.Attacks, (notices, fires)] };
        return this;
    }

    /// <summary>The enemy before takes part only then.</summary>
    public Chunk OnlyOn(Difficulties difficulties)
    {
        Latest = Latest with { Appears = difficulties };
        return this;
    }

    /// <summary>The ordinary enemy before strolls <see cref="WalkAhead.Distance"/> straight ahead as the lap begins.</summary>
    public Chunk Walks() => Recast(Fighter.Walker);

    /// <summary>The ordinary enemy before has a jetpack and flies there: to and fro, or once when he notices the player.</summary>
    public Chunk Flies(Spot to, float seconds = 2f, bool once = false)
    {
        Recast(Fighter.Flyer);
        Vector3 way = Quaternion.Euler(0f, -Latest.Facing, 0f) * (to.Point - Latest.At.Point);
        return Set(node =>
        {
            AirEnemyMovement flight = node.Find<AirEnemyMovement>() ?? node.Add<AirEnemyMovement>();
            (flight.EndPoint, flight.MovementCurve) = (way, Curve.Smooth((0f, 0f), (seconds, 1f)));
            (flight.Loop, flight.StartOnAttention) = (!once, once);
        });
    }

    /// <summary>Kneels, or stands and waves.</summary>
    public Chunk Hostage(Spot at, float facing = South, bool waving = false)
    {
        _hostages.Add(at);
        return Place(waving ? "HostageWaving" : "Hostage", at, facing);
    }

    /// <summary>Slows the game towards <paramref name="speed"/> while any enemy lives who has noticed the player by its end.</summary>
    public Chunk SlowMotion(float from, float to, float speed = 0.4f)
    {
        _stretches.Add((from, to, float.Lerp(speed, 1f, Haste)));
        return this;
    }

    /// <summary>Freezes the game and points at the enemy or the explosive before, until the player has passed the lesson once.</summary>
    public Chunk Lesson(TutorialType type, float at)
    {
        Placing target = _latest;
        _fight.Add(new Placing($"{type} lesson")).Setup =
            (node, find) => node.Add(new Tutorial { Type = type, StartProgress = at, TargetObject = find(target) });
        return this;
    }

    /// <summary>Explains armour at the first hit that an enemy survives.</summary>
    public Chunk TeachesArmour() => Add(new Placing(ArmourLesson), _fight);

    /// <summary>Hangs an energy sphere there, and freezes the game for it at that point of the lap.</summary>
    public Chunk TeachesEnergy(Spot sphere, float at) =>
        Add(new Placing(EnergySpheres.Lesson, sphere), _fight).Set(node => node.Get<EnergySphereTutorial>().StartProgress = at);

    private static Placing Stretch(float from, float to, Curve speed, IEnumerable<Placing> enemies) => new("Slow motion")
    {
        Setup = (node, find) => node.Add(new PathSegment
        {
            SegmentStart = from,
            SegmentEnd = to,
            RestoreTime = RestoreSeconds,
            TimeCurve = speed,
            LinkedEnemies = [.. enemies.Select(enemy => find(enemy).Get<Enemy>())],
        }),
    };

    // Health is saved under an enemy's path, so each stands under a parent with a name of its own.
    private static Placing Stand(Fighter fighter, Placing fight) =>
        fight.Add(new Placing($"Post {fight.Children.Count + 1}")).Add(new Placing(fighter.Template, fighter.At, fighter.Facing));

    private Chunk Post(string template, Spot at, (float Notices, float Fires) attack, Posture pose, float? facing)
    {
        var fighter = new Fighter(template, at, facing ?? -360f * (_start + attack.Notices + GlanceAhead), pose, [attack]);
        Placing enemy = _latest = Stand(fighter, _fight);
        _fighters.Add(enemy, fighter);
        return Set(node => _fighters[enemy].ApplyTo(node));
    }

    private Chunk Recast(string template)
    {
        Latest = Latest.Template == Fighter.Ordinary ? Latest with { Template = template } : throw Mistake("moves the wrong enemy");
        _latest.Part = template;
        return this;
    }

    private void StageFight()
    {
        if (_fighters.Count == 0 || _stretches.Count == 0)
        {
            throw Mistake("needs an enemy and a stretch of slow motion");
        }

        // Every enemy belongs to exactly one stretch, because it is the stretches that take out those of other difficulties.
        ILookup<int, Placing> members = _fighters.Keys.ToLookup(enemy =>
            _stretches.SkipLast(1).TakeWhile(stretch => stretch.To < _fighters[enemy].Attacks[0].Notices).Count());
        _fight.Children.AddRange(_stretches.Select((stretch, i) => Stretch(
            stretch.From, stretch.To, Curve.Smooth((0f, 1f), (0.15f, stretch.Speed), (0.9f, stretch.Speed), (1f, 0.7f)), members[i])));
        _root.Add(_fight);
        if (Building == Building.Storey)
        {
            StageStreetFight();
        }
    }

    private void StageStreetFight()
    {
        Placing street = _root.Add(new Placing(Street.Only));
        List<Placing> enemies = [];
        foreach (Fighter fighter in Street.Cast([.. _fighters.Values], _hostages))
        {
            enemies.Add(Stand(fighter, street));
            enemies[^1].Setup = (node, _) => fighter.ApplyTo(node);
        }

        street.Add(Stretch(Street.SlowFrom, 1f, Street.Speed, enemies));
        street.Children.AddRange(Street.Shopfront(_lining));
    }
}
