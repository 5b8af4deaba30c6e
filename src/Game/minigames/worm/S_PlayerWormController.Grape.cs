namespace MonsterChase.Game;

/// <summary>Hanging from a swinging grape, being pulled up by another, and letting go with a push.</summary>
public sealed partial class S_PlayerWormController
{
    /// <summary>Called by a swinging grape: the player moves to its hang point in 0.5 s, then hangs there.</summary>
    public void Func_StartSwing(Transform swingPoint, S_WormGrapeController grape, Vector3 lookTarget)
    {
        ArgumentNullException.ThrowIfNull(swingPoint);
        var tutorial = m_GameWormManager != null && m_GameWormManager.m_UIWormController != null ? m_GameWormManager.m_UIWormController.m_GrapeTutorialUI : null;
        if (tutorial != null)
            tutorial.Func_ActiveAnimButtonShootHand();
        m_GrapeController = grape;
        m_GrapeTrans = swingPoint;
        m_StopUpdate = true;
        KillMove();
        m_PullUpSequence = Transform.TweenMove(swingPoint.Position, MoveToSwingTime).OnComplete(ArriveAtGrape);
    }

    /// <summary>Called by a pull-up grape: the player is carried to the point and stays there until it lets go.</summary>
    public void Func_PullUpPos(Vector3 position, float time, S_WormGrapeController grape)
    {
        KillLook();
        m_LookAtSequence = Transform.TweenRotateQuaternion(Quaternion.LookRotation(new Vector3(0f, 0f, -1f) - Transform.Position, Vector3.Up), 1f);
        m_GrapeController = grape;
        m_StopUpdate = true;
        KillMove();
        m_PullUpSequence = Transform.TweenMove(position, time);
    }

    /// <summary>Lets go: the control back and, after a grape, a push away from it.</summary>
    public void Func_Pull() => LetGo();
}
