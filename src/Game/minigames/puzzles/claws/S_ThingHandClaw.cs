namespace MonsterChase.Game;

/// <summary>A thing in the claw pit (or its twin in the box's screen); its id is the draw's, -1 when not offered.</summary>
public sealed class S_ThingHandClaw : Behaviour
{
    public const string ClawTag = "CheckPoint";
    public const float ShowUpTime = 0.5f;

    public int m_ID = -1;
    public float m_HighTest = 0.6f;
    public Transform? m_Parent;

    public bool IsShown => GameObject.ActiveSelf;

    public void Func_Show(bool shown) => GameObject.SetActive(shown);

    /// <summary>Back under its pit and dropped in from above its place.</summary>
    public void Func_ShowUp()
    {
        Transform.SetParent(m_Parent);
        Func_Show(false);
        var place = Transform.Position;
        Transform.Position = place + new Vector3(0f, m_HighTest, 0f);
        Func_Show(true);
        Transform.TweenMove(place, ShowUpTime).SetEase(Ease.OutBack);
    }
}
