namespace MonsterChase.Game;

/// <summary>The whack scene's sound table: the keys this minigame plays, and the music.</summary>
internal static class WhackAudio
{
    private static readonly (SFXType Key, string Sound)[] Table =
    [
        (SFXType._0_HandPush, "whoosh"),
        (SFXType._1_HandPull, "pop"),
        (SFXType._22_MiniWumbleDead, "hit"),
        (SFXType._31_WinMiniGames, "win"),
        (SFXType._53_FireWork, "coin"),
    ];

    public static S_MiniGameAudioManager Build() => MinigameAudio.Build(Table);

    /// <summary>A sound table of the given keys and synthesised sounds, and the music.</summary>
    public static S_MiniGameAudioManager Build(IReadOnlyList<(SFXType Key, string Sound)> table) => MinigameAudio.Build(table);
}
