namespace MonsterChase.Game;

/// <summary>Draws a <see cref="PipeSprite"/> from shapes: an arm per side it reaches and a hub, in one material.</summary>
public sealed class S_PipeImage : Behaviour
{
    /// <summary>The arm parts by <see cref="PipeSide"/> value.</summary>
    public GameObject[] m_Arms = [];
    public GameObject? m_Hub;
    public Material? m_Material;
    public PipeSprite? m_Sprite;

    public PipeSprite? Sprite
    {
        get => m_Sprite;
        set
        {
            m_Sprite = value;
            var any = false;
            for (var i = 0; i < m_Arms.Length; i++)
            {
                var on = value != null && value.Reaches((PipeSide)i);
                m_Arms[i].SetActive(on);
                any |= on;
            }
            if (m_Hub != null)
                m_Hub.SetActive(any);
        }
    }

    public Color Color
    {
        get => m_Material != null ? m_Material.Color : Color.Clear;
        set
        {
            if (m_Material != null)
                m_Material.Color = value;
        }
    }
}
