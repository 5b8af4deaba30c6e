namespace MonsterChase.Game;

/// <summary>Sets one animator trigger after resetting up to two others, so a stale trigger cannot fire after it.</summary>
public static class AnimatorTriggers
{
    public static void Set(Animator? anim, string trigger, string? resetA = null, string? resetB = null)
    {
        if (anim == null)
            return;
        if (resetA != null)
            anim.ResetTrigger(resetA);
        if (resetB != null)
            anim.ResetTrigger(resetB);
        anim.SetTrigger(trigger);
    }
}
