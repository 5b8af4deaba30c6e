namespace MonsterChase.Game;

/// <summary>A face's lamp: a glowing part whose colour a puzzle sets; shown while lit.</summary>
public sealed class S_FaceLamp : Behaviour
{
    public Material? m_Material;

    public Color Color
    {
        get => m_Material != null ? m_Material.Color : Color.White;
        set
        {
            if (m_Material == null)
                return;
            m_Material.Color = value;
            m_Material.EmissionColor = value * 0.8f;
        }
    }

    public bool IsLit => GameObject.ActiveSelf;

    public void Func_Light(bool on) => GameObject.SetActive(on);
}
