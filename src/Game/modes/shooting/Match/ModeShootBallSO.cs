namespace MonsterChase.Game.Shooting;

/// <summary>The shooter's levels, one list per difficulty (easy, normal, hard, crazy).</summary>
public sealed class ModeShootBallSO
{
    public List<ModeShootBall> listModeData = [];
}

/// <summary>The levels of one difficulty.</summary>
public sealed class ModeShootBall
{
    public List<ShootBallSO> modeData = [];
}

/// <summary>One level's tuning: seconds between spawns, hits a monster takes, seconds it clings before it jumps.</summary>
public sealed class ShootBallSO
{
    public Vector2 delaySpawn = new(2f, 4f);
    public int countHpEnemy = 1;
    public float delayAttack = 3f;

    public string Signature() => FormattableString.Invariant($"{delaySpawn.X}-{delaySpawn.Y}/{countHpEnemy}/{delayAttack}");
}
