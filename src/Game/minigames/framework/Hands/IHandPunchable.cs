namespace MonsterChase.Game;

/// <summary>Something on an "Enemy" body that a hand punches back when it touches it.</summary>
public interface IHandPunchable
{
    void Func_PunchByHand();
}
