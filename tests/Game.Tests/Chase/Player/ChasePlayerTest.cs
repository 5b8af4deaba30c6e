namespace MonsterChase.Game.Tests.Chase.Player;

/// <summary>
/// Base of the chase player tests: a 1920x1080 screen, a floor, and builders for the player, its controls and its
/// camera rig as the chase scene makes them. Pointer helpers feed the mouse and step one frame.
/// </summary>
public abstract class ChasePlayerTest : GameTest
{
    protected ChasePlayerTest()
    {
        MonsterChase.Engine.Screen.SetSize(1920, 1080);
        Block("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f));
    }

    protected const float Frame = HeadlessHost.DefaultFrameTime;

    /// <summary>A static box collider (floor, wall, killing geometry).</summary>
    protected static GameObject Block(string name, Vector3 centre, Vector3 size, string? tag = null)
    {
        var go = new GameObject(name);
        if (tag != null)
            go.Tag = tag;
        go.Transform.Position = centre;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    /// <summary>The player standing on the floor with physics on, as after the level start.</summary>
    protected static PlayerControl Player(Vector3? at = null, float yaw = 0f)
    {
        var player = ChasePlayerFactory.Create(at ?? Vector3.Zero);
        player.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        player.GetComponent<Rigidbody>()!.IsKinematic = false;
        return player;
    }

    protected static ChaseControls Controls(PlayerControl player)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var controls = ChaseControlsFactory.Create(canvas);
        controls.Attach(player);
        return controls;
    }

    /// <summary>An item as the level spawns it: tagged "Key", a trigger box, a glow child and its item component.</summary>
    protected static GameObject Item(Vector3 at)
    {
        var item = new GameObject("Item") { Tag = KeyManger.ItemTag };
        item.Transform.Position = at;
        var box = item.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(0.6f, 0.6f, 0.6f);
        var key = item.AddComponent<KeyManger>();
        key.EffectItem = new GameObject("Glow");
        key.EffectItem.Transform.SetParent(item.Transform, false);
        return item;
    }

    protected static Vector2 CentreOf(Component ui) => ((RectTransform)ui.Transform).ScreenRect.Center;

    /// <summary>Goes there first, as a real pointer does, so the device's own drag axes see no jump across the screen.</summary>
    protected void PointerDown(Vector2 at)
    {
        InputSimulator.MoveMouse(at);
        Host.Step();
        InputSimulator.PressMouse(at);
        Host.Step();
    }

    protected void PointerMove(Vector2 to)
    {
        InputSimulator.MoveMouse(to);
        Host.Step();
    }

    protected void PointerUp()
    {
        InputSimulator.ReleaseMouse();
        Host.Step();
    }

    protected void Hold(KeyCode key, int frames)
    {
        InputSimulator.Press(key);
        Host.Step(frames);
        InputSimulator.Release(key);
        Host.Step();
    }

    protected void Tap(KeyCode key)
    {
        InputSimulator.Tap(key);
        Host.Step();
    }

    public override void Dispose()
    {
        InputSimulator.ReleaseAll();
        base.Dispose();
    }
}
