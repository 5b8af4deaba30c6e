namespace MonsterChase.Game;

/// <summary>A shot: the next hand flies at the point under the screen centre.</summary>
public partial class S_PlayerHandController
{
    /// <summary>The shoot button (and the key F): one shot, then a short cooldown.</summary>
    public void Func_HandShoot()
    {
        if (!m_CanShootHand)
            return;
        Event_OnHandShoot?.Invoke();
        StartCoroutine(ShootCooldown());
        if (m_CameraTrans == null)
            return;
        if (!Physics.Raycast(m_CameraTrans.Position, m_CameraTrans.Forward, out var hit, float.PositiveInfinity, ~m_IgnoreLayerMark.Value))
            return;
        if (Vector3.Distance(hit.Point, Transform.Position) < m_MinDistance)
        {
            // Too close to stretch into: the hand goes to a fixed point in front of the view.
            FireNextHand(Transform.Position - (Transform.Forward * m_MinDistance));
            PlaySound(SFXType._0_HandPush);
            return;
        }
        var anchor = hit.Collider.GetComponent<S_SwingAnchor>();
        var next = NextHand;
        if (anchor != null && anchor.BlocksNextDoor && next != null)
            next.m_BlockNextDoor = true;
        FireNextHand(hit.Point);
    }

    /// <summary>The hand that fires next: right while <see cref="m_CanShootRightHand"/> is set.</summary>
    public S_HandController? NextHand => m_CanShootRightHand ? m_RightHand : m_LeftHand;

    private void FireNextHand(Vector3 target)
    {
        var hand = NextHand;
        m_CanShootRightHand = !m_CanShootRightHand;
        if (hand != null)
            hand.Func_PushHand(target);
    }
}
