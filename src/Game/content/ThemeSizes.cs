namespace MonsterChase.Game;

/// <summary>Sizes of the interface in pixels of the 1920x1080 reference canvas, and its timings.</summary>
public static class ThemeSizes
{
    public static Vector2 Reference => new(1920f, 1080f);

    public const float SafeMargin = 40f;

    /// <summary>The top-right banner strip is 100 px tall: what sits in that corner starts below it.</summary>
    public const float BannerClearance = 120f;

    public const float PanelRadius = 24f;
    public const float Outline = 4f;
    public const float ShadowSoftness = 16f;
    public static Vector2 ShadowOffset => new(0f, -10f);

    public const int TitleSize = 84;
    public const int HeadingSize = 56;
    public const int LabelSize = 44;
    public const int SmallSize = 30;
    public const float TextOutlineWidth = 3f;

    /// <summary>Main buttons are at least 120 px tall.</summary>
    public static Vector2 PrimaryButton => new(420f, 130f);
    public static Vector2 SecondaryButton => new(340f, 110f);
    public const float ButtonRadius = 28f;
    public const int ButtonLabelSize = 48;
    public const float PressedScale = 0.95f;

    public const float CloseButton = 96f;

    /// <summary>How far the close button's centre sits inside the panel's top-right corner.</summary>
    public const float CloseInset = 16f;

    public static Vector2 Popup => new(1100f, 760f);
    public static Vector2 SmallPopup => new(860f, 560f);

    public static Vector2 CurrencyPill => new(300f, 84f);
    public const float CurrencyIcon = 64f;
    public const int CurrencyTextSize = 44;

    public const float IconTileRadius = 18f;

    public static Vector2 Slider => new(560f, 44f);
    public const float SliderHandle = 72f;

    public const float DimAlpha = 0.5f;

    /// <summary>Popups enter with a short scale-up in unscaled time.</summary>
    public const float PopupEnterSeconds = 0.25f;
}
