namespace MonsterChase.Game;

/// <summary>Which camera the player plays with.</summary>
public enum CameraView
{
    View_1st = 0,
    View_3st = 1,
}
