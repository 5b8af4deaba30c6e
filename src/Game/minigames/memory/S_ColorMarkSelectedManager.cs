namespace MonsterChase.Game;

/// <summary>The row of progress marks at the top of the screen, one per entry of the turn, filled in order.</summary>
public sealed class S_ColorMarkSelectedManager : Behaviour
{
    public S_MarkSelected? m_MarkSelectedTemplate;

    [NonSerialized]
    public List<S_MarkSelected> m_ListMarkSelected = [];

    public void Func_SetUpMarkSelected(int n)
    {
        Func_DeleteAllMark();
        if (m_MarkSelectedTemplate == null)
            return;
        for (var i = 0; i < n; i++)
        {
            var mark = Instantiate(m_MarkSelectedTemplate, Transform);
            mark.Transform.LocalScale = Vector3.One;
            mark.Func_SetUpColorBegin(new Color(0f, 0f, 0f, 1f));
            mark.GameObject.SetActive(true);
            m_ListMarkSelected.Add(mark);
        }
        GameObject.SetActive(true);
    }

    public void Func_DeleteAllMark()
    {
        GameObject.SetActive(false);
        foreach (var mark in m_ListMarkSelected)
            Destroy(mark.GameObject);
        m_ListMarkSelected.Clear();
    }

    public void Func_SelectColor(Color color) => Next()?.Func_SetColor(color);

    public void Func_SetlectTexture(ColorSymbol symbol) => Next()?.Func_SetSprite(symbol);

    public void Func_SelectedColorWrong() => Next()?.Func_SetSelectedWrong();

    /// <summary>The first mark not yet filled, or null when all are.</summary>
    private S_MarkSelected? Next() => m_ListMarkSelected.Find(m => !m.m_IsSetColor);
}
