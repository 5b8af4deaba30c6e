namespace MonsterChase.Game;

/// <summary>Puts its object at a fixed place among its siblings.</summary>
public sealed class TransformGetSiblingIndex : Component
{
    public int m_IndexNumber;

    public void SetIndex() => Transform.SetSiblingIndex(m_IndexNumber);
}
