/*
 * Sets up the night city that the event is played in: two flights over the rooftops, with a gang
 * waiting at each stop. Route supplies the roofs, the camera's yaw and the animation, and this
 * class builds the objects to match: a rig that the animation moves, and for each route a path
 * whose steps lie on its roofs. The flight and the paths share the roofs' coordinates, so their
 * root objects have to stay at the origin. The order of the routes ties a path to its animation
 * state.
 */
namespace Rotorwash.Content;

/// <summary>The live event's hub: the night city from the air, with a gang on the roof of each step.</summary>
internal static class CityScene
{
    /// <summary>
    /// Both the pad's thickness and the height of its top above the deck. The tower's collider ends
    /// there too, which keeps feet, picture and physics level.
    /// </summary>
    private const float PadHeight = 0.2f;

    /// <summary>The bomb lies this far under a gang's feet, so that it throws them up as well as apart.</summary>
    private const float BombDepth = 1.2f;

    private const float DummyScale = 1.2f;

    /// <summary>
    /// Relative to the rig, not to the city: below the camera and 6.7 ahead of it, so the
    /// helicopter stays in view wherever the rig flies.
    /// </summary>
    private static readonly Waypoint HelicopterPose = new((-0.62f, -1.56f, 6.7f), (-6f, 38f, -10f));

    /// <summary>Where a gang stands, seen from the camera; the further along the path, the more of the places are filled.</summary>
    private static readonly (float Right, float Back, EnemyIdleState Pose)[] Gang =
    [
        (0.1f, -1.3f, EnemyIdleState.StayAutomate),
        (-1.7f, 0.2f, EnemyIdleState.Stay),
        (1.8f, 0.1f, EnemyIdleState.Stay2),
        (-0.7f, 1.7f, EnemyIdleState.Thinking),
        (2.3f, -1.9f, EnemyIdleState.StayAutomate),
        (-2.4f, -1.8f, EnemyIdleState.Stay2),
    ];

    /// <summary>
    /// The disc's top is at y 0, so the markings lie around the origin and the pad is placed by its
    /// surface. The two uprights begin at 0.97 - 0.225 = 0.745, just inside the crossbar's end at
    /// 0.75, which closes the letter.
    /// </summary>
    private static readonly Model Pad = new(m => m
        .Paint(Color.Hex(0x4A468F)).Cylinder(4f, PadHeight, at: (0f, -PadHeight / 2f, 0f), sides: 20)
        .Shade(0f).Paint(Palette.Gold).At(default, default, (1f, 0.2f, 1f), ring => ring.Torus(3.4f, 0.13f, sides: 20, tubeSides: 4))
        .Paint(Color.Hex(0x8A84D0)).Box((1.5f, 0.03f, 0.45f)).Mirrored(side => side.Box((0.45f, 0.03f, 2.8f), at: (0.97f, 0f, 0f)))
        .Around(8, side => side.Paint(Palette.NeonCyan).Dome(0.16f, on: (0f, 0f, 3.8f), sides: 6)));

    /// <summary>
    /// The scale goes on the skeleton's root, so that the bones and the ragdoll built on them grow
    /// together while the object itself stays at 1.
    /// </summary>
    private static readonly Template Dummy = new(nameof(TerroristDummy), root =>
    {
        root.Layer = (int)Layers.Enemy;
        var skeleton = Skeleton.Build(root);
        var ragdoll = Ragdoll.Build(skeleton);
        skeleton.Root.LocalScale = new Vector3(DummyScale);
        root.Add(new TerroristDummy
        {
            _animator = root.Add(new Animator { Graph = EnemyAnimations.Graph }),
            _healthType = HealthType.Simple,
            _rendererObject = Figures.Enemy.Dress(root, skeleton).SceneObject,
            _skinRoot = skeleton.Root,
            _skinParent = root.AddChild("Skin").Transform,
            _headTransform = ragdoll.Head.Transform,
            _weaponPrefab = EnemyWeapons.MachineGun,
            _weaponParents = [skeleton.WeaponSocket, skeleton.LeftWeaponSocket],
            _bodyCollider = ragdoll.BodyCollider,
            _neckCollider = ragdoll.NeckCollider,
            _bodyRigidBody = ragdoll.Body,
        });
    });

    /// <summary>
    /// Built at the first use and kept, so coming back to the hub does not build the city again. It
    /// is given the roofs of both routes.
    /// </summary>
    private static Diorama City => field ??= NeonCity.FromTheAir(Worlds.Night, Route.All.SelectMany(route => route.Roofs));

    /// <summary>
    /// The fog takes the colour of the sky's horizon, so distant towers fade into the sky. Path 0
    /// here must belong to the state named Path 0 in the route's graph, which holds as both count
    /// through Route.All.
    /// </summary>
    public static void Register() => Resources.RegisterScene(SceneNames.City, scene =>
    {
        PublisherObjects.Create();
        Atmosphere air = Atmosphere.Current;
        (air.Sky, air.FogColor, (air.FogStart, air.FogEnd)) = (Worlds.Night.Sky, Worlds.Night.Sky.Horizon, Worlds.Night.Fog);
        City.AddTo(scene.Add("City"));
        scene.Add("Hub").Add(new EventSceneController
        {
            _mainCanvas = GameplayScene.Screens(scene.Add("Screens"), withPraise: false),
            _animator = Flight(scene.Add("Flight")),
            _dummyPaths = [.. Route.All.Select((route, index) => Gangs(scene.Add($"Path {index}"), route))],
            _terroristDummyPrefab = Dummy,
        });
    });

    /// <summary>
    /// The clips find their targets by name, Rig and below it Helicopter, starting from the
    /// animator, so neither the names nor the nesting may change. The controller sits beside the
    /// animator to receive the events of the clips.
    /// </summary>
    private static EventAnimatorController Flight(SceneObject root)
    {
        SceneObject rig = root.AddChild(Route.Rig, Route.Start);
        GameplayScene.Lens(rig.AddChild("Camera"));
        GameplayScene.Airframe(rig.AddChild(Route.Helicopter, HelicopterPose), Framing.FightSeat);
        return root.Add(new EventAnimatorController { _animator = root.Add(new Animator { Graph = Route.Graph }) });
    }

    private static TerroristDummyPath Gangs(SceneObject root, Route route) => root.Add(new TerroristDummyPath
    {
        _explosionPrefab = PoolItemType.BarrelSmallExplosion,
        _groupTransforms = [.. route.Roofs.Select((roof, i) => Step(root.AddChild($"Step {i + 1}", roof.Deck), route.YawAt(roof), i))],
    });

    /// <summary>
    /// Returns the group, which lies 1.2 under the pad as the centre of the blast. One more place
    /// is filled every three steps: indices 0 to 2 have three dummies, 3 to 5 four, 6 to 8 five,
    /// and the tenth step all six.
    /// </summary>
    private static Transform Step(SceneObject roof, float yaw, int index)
    {
        // A box is centred on its object, so half the shaft's height is taken off to bring its top
        // to the pad's surface. It hangs from the roof and not from the pad, whose yaw would twist
        // it out of line with the tower.
        SceneObject tower = roof.AddChild("Tower", Vector3.Up * (PadHeight - Shaft.Height / 2f));
        tower.Layer = (int)Layers.Hard;
        tower.Add(new BoxCollider { Size = new Vector3(Rooftop.Width, Shaft.Height, Rooftop.Width) });

        // Turned to the camera's yaw, so that right and back in the gang's places are as the
        // camera sees them.
        SceneObject pad = roof.AddChild("Pad", new Waypoint((0f, PadHeight, 0f), (0f, yaw, 0f)));
        pad.Show(Pad);
        SceneObject group = pad.AddChild("Group", Vector3.Down * BombDepth);
        foreach ((float right, float back, EnemyIdleState pose) in Gang.Take(3 + index / 3))
        {
            // Raised by the depth that the group was lowered, which puts the feet back on the pad.
            // 180 faces the camera, and the rest turns those at the sides inwards: at 2.3 to the
            // right the yaw is 200.7.
            group.AddChild("Point", new Waypoint((right, BombDepth, back), (0f, 180f + right * 9f, 0f)))
                .Add(new TerroristDummyPoint { IdleState = pose });
        }

        return group.Transform;
    }
}
