namespace MonsterChase.Game;

/// <summary>The colour memory sounds: presses, a tone for each entry the screens read out, the attack and the win.</summary>
internal static class ColorMemoryAudio
{
    public static readonly (SFXType Key, string Sound)[] Table =
    [
        (SFXType._0_HandPush, "whoosh"),
        (SFXType._1_HandPull, "pop"),
        (SFXType._18_ClickRightColor, "coin"),
        (SFXType._19_ClickWrongColor, "hit"),
        (SFXType._20_TockoLoose, "hit"),
        (SFXType._54_ButtonColorShow, "pop"),
        (SFXType._31_WinMiniGames, "win"),
        (SFXType._53_FireWork, "coin"),
        .. Voices(),
    ];

    /// <summary>Every entry the screens read aloud has a tone.</summary>
    private static IEnumerable<(SFXType, string)> Voices() =>
        Enum.GetValues<ColorSymbol>().Select(ColorSymbols.Voice).Where(v => v != null).Select(v => (v!.Value, "click"));
}
