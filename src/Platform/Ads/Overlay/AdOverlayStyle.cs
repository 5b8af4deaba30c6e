namespace MonsterChase.Platform;

/// <summary>The look of the ad stand-in's screens: above everything the game draws, in the reference pixels of a 1920x1080 canvas.</summary>
internal static class AdOverlayStyle
{
    /// <summary>Above every game canvas: the ad covers all of it and takes every pointer event.</summary>
    public const int FullScreenOrder = 32000;

    /// <summary>Banners sit over the game but under a full-screen ad.</summary>
    public const int BannerOrder = 31000;

    public static Vector2 Reference => new(1920f, 1080f);

    public static Color Backdrop => new(0.07f, 0.08f, 0.11f, 0.94f);
    public static Color Card => new(0.97f, 0.96f, 0.93f);
    public static Color CardEdge => new(0.45f, 0.42f, 0.38f);
    public static Color Ink => new(0.16f, 0.16f, 0.2f);
    public static Color Light => Color.White;
    public static Color Outline => new(0.1f, 0.1f, 0.14f);
    public static Color Close => new(0.9f, 0.26f, 0.24f);
    public static Color Countdown => new(0.25f, 0.55f, 0.95f);
    public static Color Reward => new(1f, 0.8f, 0.15f);
    public static Color AdTag => new(1f, 0.8f, 0.15f);

    public static Vector2 CardSize => new(1000f, 560f);
    public const float Margin = 40f;
    public const float CloseSize = 110f;
    public const float CountdownSize = 110f;
    public const float Radius = 24f;
    public const int TitleSize = 80;
    public const int LabelSize = 44;
    public const int SmallSize = 30;

    /// <summary>A banner strip in reference pixels (a phone banner of 320x50 points, scaled up).</summary>
    public static Vector2 BannerSize => new(640f, 100f);
}
