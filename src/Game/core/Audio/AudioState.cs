namespace MonsterChase.Game;

/// <summary>The last state given to <see cref="AudioManager.ChangeStateSound"/>; recorded, read by nothing.</summary>
public enum AudioState
{
    None = 0,
    Play = 1,
    Pause = 2,
}
