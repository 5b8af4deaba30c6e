namespace MonsterChase.Game;

/// <summary>One progress mark: an empty frame, a colour, a symbol on white, or the wrong-press cross.</summary>
public sealed class S_MarkSelected : Behaviour
{
    public const float EmptyAlpha = 0.6f;

    public Image? m_MarkSelectedParent;
    public Image? m_MarkSelected;

    /// <summary>The symbol drawn in the mark.</summary>
    public Text? m_Symbol;

    /// <summary>The two bars of the cross shown for a wrong press.</summary>
    public GameObject? m_MarkSelectedWrong;

    public bool m_IsSetColor;

    public void Func_SetUpColorBegin(Color color)
    {
        Frame(EmptyAlpha);
        Show(color, "", wrong: false);
    }

    public void Func_SetColor(Color color)
    {
        Frame(1f);
        Show(color, "", wrong: false);
        m_IsSetColor = true;
    }

    public void Func_SetSprite(ColorSymbol symbol)
    {
        Show(Color.White, ColorSymbols.Glyph(symbol), wrong: false);
        m_IsSetColor = true;
    }

    public void Func_SetSelectedWrong()
    {
        Show(Color.White, "", wrong: true);
        m_IsSetColor = true;
    }

    /// <summary>The mark is the wrong-press cross.</summary>
    public bool IsWrong => m_MarkSelectedWrong != null && m_MarkSelectedWrong.ActiveSelf;

    public Color Content => m_MarkSelected != null ? m_MarkSelected.Color : Color.Clear;

    private void Frame(float alpha)
    {
        if (m_MarkSelectedParent != null)
            m_MarkSelectedParent.Color = m_MarkSelectedParent.Color.WithAlpha(alpha);
    }

    private void Show(Color color, string glyph, bool wrong)
    {
        if (m_MarkSelected != null)
            m_MarkSelected.Color = color;
        if (m_Symbol != null)
            m_Symbol.Value = glyph;
        if (m_MarkSelectedWrong != null)
            m_MarkSelectedWrong.SetActive(wrong);
    }
}
