namespace MonsterChase.Game;

/// <summary>
/// A purple monster's endless loop: it appears from nothing, grows, shrinks back, vanishes and turns up at another
/// spawn point. Its tweens are its own transform's, and only those stop when it is disabled.
/// </summary>
public sealed class PurPleMonterPulse : Behaviour
{
    public const float ShrinkBackTime = 3f;

    public Vector3 scale_1 = Vector3.One;
    public Vector3 scale_2 = new(1.4f, 1.4f, 1.4f);
    public EnemyVer_Prismo? enemyVer_2;
    public bool canRandomPos = true;
    public float _timeOut = 4f;
    public float _timeOn = 3f;
    public float _delay;

    protected override void Start()
    {
        // The first appearance waits out the delay; after it one endless sequence of the transform's own, built once,
        // runs grow, shrink back, vanish, relocate and appear again without making new tweens every round.
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(scale_1, _timeOut).SetEase(Ease.Linear).SetDelay(_delay).OnComplete(Loop);
    }

    private void Loop() =>
        Tween.Sequence()
            .Append(Transform.TweenScale(scale_2, _timeOn).SetEase(Ease.Linear))
            .Append(Transform.TweenScale(scale_1, ShrinkBackTime).SetEase(Ease.Linear))
            .Append(Transform.TweenScale(Vector3.Zero, _timeOn).SetEase(Ease.Linear))
            .AppendCallback(Relocate)
            .Append(Transform.TweenScale(scale_1, _timeOut).SetEase(Ease.Linear))
            .SetTarget(Transform)
            .SetLoops(-1);

    private void Relocate()
    {
        if (canRandomPos && enemyVer_2 != null)
            enemyVer_2.RandomPosEnemyPurple();
    }

    protected override void OnDisable() => Tween.Kill(Transform);
}
