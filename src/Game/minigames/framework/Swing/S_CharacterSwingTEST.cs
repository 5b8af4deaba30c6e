namespace MonsterChase.Game;

/// <summary>A test rocker: swings to 20 degrees and back without end, with one fading shake at the start.</summary>
public sealed class S_CharacterSwingTEST : Behaviour
{
    protected override void Start()
    {
        Transform.TweenRotate(new Vector3(0f, 0f, 20f), 2f).SetLoops(-1, LoopType.Yoyo);
        Transform.TweenShakeRotation(2f, new Vector3(0f, 0f, 15f), 10, 90f, true);
    }
}
