namespace MonsterChase.Game;

/// <summary>
/// What the swing player needs of its course: whether the round is in play, the loss, the opening monster, and the
/// grape tutorial's shoot-button pulse. The long-legs round manager derives from it.
/// </summary>
public abstract class S_SwingCourse : Behaviour
{
    /// <summary>The round runs: the player's shots count.</summary>
    public abstract bool IsPlaying { get; }

    /// <summary>The monster the opening turn looks at, and the point of it the view aims at first.</summary>
    public abstract Transform? Monster { get; }

    public abstract Transform? MonsterUpperPos { get; }

    public abstract void Func_Lose();

    public abstract void Func_StartMonsterIntro(float seconds);

    public abstract void Func_ShowTutorialAlert();

    public abstract void Func_ShowDistanceTrack();

    public abstract void Func_ActiveAnimButtonShootHand();

    public abstract void Func_DeactiveAnimButtonShootHand();
}
