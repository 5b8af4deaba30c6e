namespace MonsterChase.Game;

/// <summary>
/// Base of the swing anchors a hand can grab (tag "Interact"): the touch tests of the hand and the swing it starts.
/// The courses derive their anchors from it.
/// </summary>
public abstract class S_SwingAnchor : Behaviour
{
    public bool m_IsLimitDistance;
    public float m_DistanceLimit;
    public bool m_CheckSwingSwing = true;
    public bool m_IsTutorialSwing;
    public bool m_TutorialCanSwing;

    /// <summary>Where the player hangs.</summary>
    public Transform? m_PosPlayerSwing;

    /// <summary>Where a climb onto the anchor starts.</summary>
    public Transform? m_PosGrapeUpStart;

    /// <summary>A shot aimed at this anchor ignores "NextDoor" volumes on its way.</summary>
    public virtual bool BlocksNextDoor => false;

    public abstract void Func_StartSwing(S_HandController hand);

    public abstract void Func_StopSwing();
}
