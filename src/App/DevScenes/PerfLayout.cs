// Shared word for word with bench/Baseline, which draws the same shapes with bare raylib: plain numbers only.
namespace MonsterChase.Perf;

/// <summary>Where the performance scenes put their cubes, figures and camera (left-handed, y up, +z forward).</summary>
internal static class PerfLayout
{
    public const int LargeCubes = 1000;
    public const int SmallCubes = 300;
    public const int Characters = 12;
    public const float FieldOfView = 50f;
    public const float CubeSize = 1f;
    public const float BodyRadius = 0.35f;
    public const float BodyHeight = 1.2f;
    public const float HeadRadius = 0.3f;
    public const float NoseRadius = 0.1f;
    public const int SphereRings = 6;
    public const int SphereSlices = 8;
    public const int CylinderSlices = 8;
    public const int LargeUi = 300;
    public const int SmallUi = 100;
    public const float UiCornerRadius = 12f;
    public const float UiOutline = 3f;
    public const int UiFontSize = 24;

    public static (float X, float Y, float Z) CameraPosition => (0f, 32f, -50f);

    public static (float X, float Y, float Z) CameraTarget => (0f, 0f, -5f);

    /// <summary>Cubes in rows of 40, 1.5 apart, centred on the origin; every third one raised.</summary>
    public static (float X, float Y, float Z) Cube(int index, int count)
    {
        const int columns = 40;
        var rows = (count + columns - 1) / columns;
        var x = ((index % columns) - ((columns - 1) / 2f)) * 1.5f;
        var z = ((index / columns) - ((rows - 1) / 2f)) * 1.5f;
        return (x, index % 3 == 0 ? 1f : 0.5f, z);
    }

    /// <summary>Figures in a ring in front of the cube field.</summary>
    public static (float X, float Z) Character(int index)
    {
        var angle = index * 2f * MathF.PI / Characters;
        return (MathF.Sin(angle) * 9f, (MathF.Cos(angle) * 2.5f) - 23f);
    }

    /// <summary>
    /// UI element i of n (a rounded panel with a short label) in 1920x1080 reference pixels from the top-left corner:
    /// 20 to a row, 90 x 56 each.
    /// </summary>
    public static (float X, float Y, float Width, float Height) UiElement(int index)
    {
        const int columns = 20;
        return (20f + ((index % columns) * 94f), 20f + ((index / columns) * 62f), 90f, 56f);
    }

    public static string UiLabel(int index) => "Item " + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Index into the prop colours.</summary>
    public static int Colour(int index) => (index * 7) % 5;
}
