namespace MonsterChase.Game;

/// <summary>
/// Asks, at start, for a resolution scaled down from the screen's. The desktop window keeps its own size, so the
/// request is recorded (<see cref="scaledWidth"/>, <see cref="scaledHeight"/>) and not applied.
/// </summary>
public sealed class AvoidMobileNativeResolution : Behaviour
{
    public float overideScale = 1f;
    public int perfectFps = 60;
    public bool fullScreen = true;

    [NonSerialized]
    public int screenWidth;

    [NonSerialized]
    public int screenHeight;

    [NonSerialized]
    public int scaledWidth;

    [NonSerialized]
    public int scaledHeight;

    protected override void Start()
    {
        screenWidth = Screen.Width;
        screenHeight = Screen.Height;
        scaledWidth = (int)(screenWidth * overideScale);
        scaledHeight = (int)(screenHeight * overideScale);
    }
}
