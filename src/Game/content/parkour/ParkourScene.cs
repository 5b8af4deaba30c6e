/*
 * Puts the parkour scene together in code, in one pass through Build. The courses, player, camera
 * and screen are made first and then handed to two managers, whose objects stay inactive until
 * their fields are filled. The map manager is switched on before the game-play manager that refers
 * to it. Last comes a small behaviour whose Start asks the game-play manager for the opening view,
 * and the play button is wired to end that view.
 */
namespace MonsterChase.Game;

/// <summary>
/// Builds the parkour scene: light and sky, the course list, the map loader that builds the visit's course, the
/// player, the orbit camera, the scene manager and the screen. The opening view plays when the scene starts; play
/// begins with its end or the play button.
/// </summary>
public static class ParkourScene
{
    public const string Name = ParkourCourses.SceneName;
    public static readonly Vector3 Spawn = new(0f, 0.05f, 0f);

    public static void Build()
    {
        var shapes = new ChaseShapes();
        SceneLight.Apply(new Vector3(50f, -35f, 0f), ParkourPalette.Sun, 0.85f, ParkourPalette.Ambient, ParkourPalette.Sky, 40f, 110f);
        var builder = new ParkourCourseBuilder(shapes);
        // The spread runs the builder over all ten courses here, so the list is complete before
        // the map manager receives it.
        var list = new LevelParkour { levelParkours = [.. ParkourCourses.All.Select(builder.Build)] };

        var mapObject = Inactive("ParkourMapManager");
        var map = mapObject.AddComponent<ParkourMapManager>();
        map.levelParkour = list;
        map.soundStar = HomeSounds.Attach(ChaseShapes.Node("SoundStar", mapObject.Transform, Vector3.Zero), "coin");

        var player = ParkourPlayerFactory.Create(Spawn);
        // The controller starts disabled, so the runner takes no control while the opening view
        // plays.
        player.Enabled = false;
        var camera = CameraRig(player);
        var (ui, controls, inPlay, play) = ParkourScreen.Build();
        player.joystick = controls.Joystick;
        player.touchfield = controls.RotateArea;

        var managerObject = Inactive("ParkourGamePlayManager");
        var manager = managerObject.AddComponent<ParkourGamePlayManager>();
        manager.player = player;
        manager.mapManager = map;
        manager.cameraParkour = camera;
        manager.miniParkourUI_Manager = ui;
        manager.UiController = inPlay;
        manager.btnEndIntro = play;
        manager.fxWin = Confetti(player.Transform);
        play.GetComponent<Button>()!.OnClick.AddListener(manager.EndIntro);

        // Activation comes after the wiring, so components that wake here find their references
        // set. The map goes first because the manager holds a reference to it.
        mapObject.SetActive(true);
        managerObject.SetActive(true);
        // The field is set after AddComponent on an active object; that is in time because Start
        // is deferred, while an Awake would run too early to see it.
        new GameObject("ParkourStart").AddComponent<OpeningView>().manager = manager;
    }

    /// <summary>
    /// The rig is returned inactive, and its owner is the manager, through cameraParkour. It sits
    /// at the spawn point raised by the look-at height, 0.05 + 1.5 = 1.55, with the lens as a child
    /// behind it.
    /// </summary>
    private static CameraParkour CameraRig(PlayerParKourController player)
    {
        var rig = new GameObject("CameraParkour");
        rig.SetActive(false);
        rig.Transform.Position = Spawn + (Vector3.Up * ParkourPlayerFactory.LookAtHeight);
        var lens = ChaseShapes.Node("Camera", rig.Transform, new Vector3(0f, 0f, -8f));
        lens.Tag = Camera.MainCameraTag;
        var camera = lens.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.ClearColor = ParkourPalette.Sky;
        var orbit = rig.AddComponent<CameraParkour>();
        orbit.PlayerTarget = player;
        orbit.mCamera = camera;
        orbit.rotxtarget = 15f;
        orbit.Distance = 5f;
        orbit.Y_adjust = 0.9f;
        return orbit;
    }

    private static ParticleBurst Confetti(Transform player)
    {
        var node = ChaseShapes.Node("WinConfetti", player, new Vector3(0f, 2f, 0f));
        var burst = node.AddComponent<ParticleBurst>();
        burst.Count = 60;
        burst.Lifetime = 0.8f;
        burst.Speed = 5f;
        burst.StartColor = ParkourPalette.Star;
        return burst;
    }

    private static GameObject Inactive(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    /// <summary>Plays the course's opening view once the course is built.</summary>
    private sealed class OpeningView : Behaviour
    {
        public ParkourGamePlayManager? manager;

        protected override void Start()
        {
            if (manager != null)
                manager.ShowIntro();
        }
    }
}
