/*
 * Numbers the five piano colours 0 to 4, whatever their names say, and pairs them with light
 * colours.
 */
namespace MonsterChase.Game;

public enum PianoColor
{
    _0_Blue = 0,
    _1_Green = 1,
    _3_Yellow = 2,
    _4_Red = 3,
    _5_Violet = 4,
}

[Serializable]
public sealed class PianoColorLight_S
{
    public PianoColor m_PianoColorType;
    public Color m_ColorLight;
}
