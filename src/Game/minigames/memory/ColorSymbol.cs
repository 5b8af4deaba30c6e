namespace MonsterChase.Game;

/// <summary>What a button carries: 0..7 are colours, 8..17 symbols on a white button, <see cref="NONE"/> nothing.</summary>
public enum ColorSymbol
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Violet = 3,
    Yellow = 4,
    Black = 5,
    White = 6,
    Orange = 7,
    J = 8,
    Heart = 9,
    Pi = 10,
    QuestionMask = 11,
    G = 12,
    E = 13,
    Om = 14,
    Fronzen = 15,
    Lamda = 16,
    Omega = 17,
    NONE = 18,
}

/// <summary>Colour and symbol facts every part of the room agrees on.</summary>
public static class ColorSymbols
{
    public static bool IsColour(ColorSymbol c) => c >= ColorSymbol.Red && c <= ColorSymbol.Orange;

    public static bool IsSymbol(ColorSymbol c) => c >= ColorSymbol.J && c <= ColorSymbol.Omega;

    /// <summary>The voice line that reads an entry aloud; black has none.</summary>
    public static SFXType? Voice(ColorSymbol c) => c switch
    {
        ColorSymbol.Red => SFXType._15_ReadColor_Red,
        ColorSymbol.Green => SFXType._7_ReadColor_Green,
        ColorSymbol.Blue => SFXType._4_ReadColor_Blue,
        ColorSymbol.Violet => SFXType._50_ReadColor_Violet,
        ColorSymbol.Yellow => SFXType._17_ReadColor_Yellow,
        ColorSymbol.White => SFXType._51_ReadColor_White,
        ColorSymbol.Orange => SFXType._12_ReadColor_Orange,
        ColorSymbol.J => SFXType._9_ReadColor_J,
        ColorSymbol.Heart => SFXType._8_ReadColor_Heart,
        ColorSymbol.Pi => SFXType._13_ReadColor_Pi,
        ColorSymbol.QuestionMask => SFXType._14_ReadColor_QuestionMask,
        ColorSymbol.G => SFXType._6_ReadColor_G,
        ColorSymbol.E => SFXType._5_ReadColor_E,
        ColorSymbol.Om => SFXType._11_ReadColor_Omega,
        ColorSymbol.Fronzen => SFXType._16_ReadColor_SnowFlake,
        ColorSymbol.Lamda => SFXType._10_ReadColor_Lamda,
        ColorSymbol.Omega => SFXType._49_ReadColor_Theta,
        _ => null,
    };

    /// <summary>The sign drawn for a symbol; colours have none.</summary>
    public static string Glyph(ColorSymbol c) => c switch
    {
        ColorSymbol.J => "J",
        ColorSymbol.Heart => "\u2665",
        ColorSymbol.Pi => "\u03c0",
        ColorSymbol.QuestionMask => "?",
        ColorSymbol.G => "G",
        ColorSymbol.E => "E",
        ColorSymbol.Om => "\u0950",
        ColorSymbol.Fronzen => "*",
        ColorSymbol.Lamda => "\u03bb",
        ColorSymbol.Omega => "\u03a9",
        _ => "",
    };
}
