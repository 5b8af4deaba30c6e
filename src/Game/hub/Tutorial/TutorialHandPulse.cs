namespace MonsterChase.Game;

/// <summary>Makes a tutorial hand breathe while it shows, in real time so it also runs in a frozen screen.</summary>
public sealed class TutorialHandPulse : Behaviour
{
    protected override void OnEnable()
    {
        Tween.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        Transform.TweenScale(new Vector3(1.15f, 1.15f, 1f), 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetUpdate(true);
    }

    protected override void OnDisable() => Tween.Kill(Transform);
}
