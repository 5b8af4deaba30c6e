namespace MonsterChase.Game.Vision;

/// <summary>
/// A monster that its vision cones send after what they meet: the chase mode's path monster answers it. A call
/// while it already holds a target changes nothing; a call with none drops the target.
/// </summary>
public interface IEnemyFollower
{
    void EnemyFollow(GameObject? target);
}
