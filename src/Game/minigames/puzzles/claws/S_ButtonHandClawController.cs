namespace MonsterChase.Game;

/// <summary>The claw's grab button: an open button shakes under the hand's press and drops the claw.</summary>
public sealed class S_ButtonHandClawController : S_PuzzleButton
{
    public const float ShakeTime = 0.2f;

    public S_ClawsCarnageManager? m_ClawsCarnageManager;
    public bool m_CanClick;

    protected override void Pressed()
    {
        if (!m_CanClick || m_ClawsCarnageManager == null)
            return;
        m_CanClick = false;
        Shake(ShakeTime);
        m_ClawsCarnageManager.Func_GrapeDown();
    }
}
