namespace MonsterChase.Game;

/// <summary>Gathers the children of the listed transforms under this object when it starts.</summary>
public sealed class S_RecreateChild : Behaviour
{
    public List<Transform> m_trans = [];

    protected override void Start()
    {
        foreach (var parent in m_trans)
        {
            if (parent == null)
                continue;
            var children = new List<Transform>(parent.ChildCount);
            for (var i = 0; i < parent.ChildCount; i++)
                children.Add(parent.GetChild(i));
            foreach (var child in children)
                child.SetParent(Transform, true);
        }
    }
}
