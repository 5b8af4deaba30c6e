/*
 * Lists a monster's phases; only hits taken during cling count.
 */
namespace MonsterChase.Game.Shooting;

public enum ActionStatus
{
    cling = 0,
    fall = 1,
    attack = 2,
}
