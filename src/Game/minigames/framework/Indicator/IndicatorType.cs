/*
 * Tells the indicator which pool supplies a marker and when a held one must be swapped.
 */
namespace MonsterChase.Game;

public enum IndicatorType
{
    BOX = 0,
    ARROW = 1,
}
