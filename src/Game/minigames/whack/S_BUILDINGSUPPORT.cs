namespace MonsterChase.Game;

/// <summary>A level-building aid: a loop's sewer list becomes the positions of the active sewers of the map.</summary>
public sealed class S_BUILDINGSUPPORT : Behaviour
{
    public SewerLoop_S _Element = new();
    public List<S_SewerController> m_SewerArray = [];

    protected override void Start()
    {
        _Element.m_SewerIndex.Clear();
        for (var i = 0; i < m_SewerArray.Count; i++)
        {
            if (m_SewerArray[i] != null && m_SewerArray[i].GameObject.ActiveSelf)
                _Element.m_SewerIndex.Add(i);
        }
    }
}
