/*
 * Gives each puzzle kind's win event its own parameterless void delegate type, which
 * S_GameKubboManager's events use and raise.
 */
namespace MonsterChase.Game;

public delegate void CircleOfDestinyWinHandler();

public delegate void DeathlyLightWinHandler();

public delegate void PianoCursedWinHandler();

public delegate void ArrowOfFateWinHandler();

public delegate void MysticMazeWinHandler();

public delegate void ClawsCarnageWinHandler();

public delegate void JigsawWinHandler();
