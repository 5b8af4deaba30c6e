using System.Collections;

namespace MonsterChase.Game;

/// <summary>A pressable part that glows in its own colour for a while, then goes dark again.</summary>
public abstract class S_GlowButton : S_PuzzleButton
{
    public Material? m_Renderer;
    public Color m_LightUpColor = Color.White;

    [NonSerialized]
    private Coroutine? lightDown;

    public bool IsGlowing => m_Renderer != null && m_Renderer.EmissionColor != Color.Black;

    /// <summary>Glows for <paramref name="seconds"/>; a new glow restarts the time.</summary>
    protected void Glow(float seconds)
    {
        if (m_Renderer != null)
            m_Renderer.EmissionColor = m_LightUpColor;
        if (lightDown != null)
            StopCoroutine(lightDown);
        lightDown = StartCoroutine(LightDownLater(seconds));
    }

    private IEnumerator LightDownLater(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        lightDown = null;
        Func_LightDown();
    }

    public void Func_LightDown()
    {
        if (m_Renderer != null)
            m_Renderer.EmissionColor = Color.Black;
    }
}
